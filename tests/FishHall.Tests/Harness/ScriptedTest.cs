namespace FishHall.Tests.Harness;

/// <summary>Tests of one client, not yet launched, that reaches the local server through a scripted one.</summary>
public abstract class ScriptedTest : IAsyncLifetime
{
    protected Playground Hall { get; private set; } = null!;

    protected ScriptedServer Server { get; private set; } = null!;

    protected TestClient Client { get; private set; } = null!;

    public virtual async Task InitializeAsync()
    {
        Hall = await Playground.StartAsync();
        Server = await ScriptedServer.StartAsync(Hall.Server.Port);
        Client = Hall.NewClient(Server.Port);
    }

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        await Hall.DisposeAsync();
    }

    /// <summary>Closes the client, and launches another on its data folder.</summary>
    protected void Restart()
    {
        Hall.Close(Client);
        Client = Hall.NewClient(Server.Port, Client.World.Device.DataFolder).Launch();
    }

    /// <summary>Does something that sends a request, which the server keeps waiting until the test gives the body.</summary>
    protected TaskCompletionSource<string> Held(string name, Action send)
    {
        var (reply, before) = (Server.Hold(name), Server.Received(name).Count);
        Client.WaitsForRequests = false;
        send();
        Patience.Until(() => Server.Received(name).Count > before, $"No \"{name}\" came.");
        return reply;
    }

    /// <summary>Answers a request that was kept waiting, and lets the client see the answer.</summary>
    protected void Release(TaskCompletionSource<string> reply, string body)
    {
        reply.SetResult(body);
        Client.WaitsForRequests = true;
        Client.Step(3);
    }
}
