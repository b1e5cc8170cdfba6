using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Tests of a player whose game server sends spoilt messages.</summary>
public abstract class BadGameServerTest : IAsyncLifetime
{
    private Playground hall = null!;

    protected TestClient Client { get; private set; } = null!;

    protected ScriptedGameServer Server { get; private set; } = null!;

    protected Variant Game => Client.Game.Variant;

    public async Task InitializeAsync()
    {
        hall = await Playground.StartAsync();
        Client = hall.NewClient().Launch().SignInAsVisitor();
        Array.ForEach([.. Mangler.Refusals], Client.Log.Expect);
    }

    public async Task DisposeAsync()
    {
        await hall.DisposeAsync();
        Server?.Dispose();
    }

    /// <summary>From the hall to the point where the client asks to enter the game.</summary>
    protected void Connect(Variant game)
    {
        Server?.Dispose();
        Server = new ScriptedGameServer(Client, game);
    }

    /// <summary>Lets time pass, with enough from the server to keep the connection alive.</summary>
    protected void Idle(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            KeepAlive();
            Client.Wait(1);
        }
    }

    protected void KeepAlive()
    {
        Server.Heard();
        Server.Push(route: 0, "{}");
    }

    /// <summary>Clicks seat 1 of a table and gives the request, unless the client itself turns the player away.</summary>
    protected Message? AskForSeat(string table = "101")
    {
        KeepAlive();
        Client.Click(Client.ShowTable(table).Child("Sofa1"));
        return Server.Heard().SingleOrDefault();
    }
}
