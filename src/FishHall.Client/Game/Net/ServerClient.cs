using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>
/// One game's client of its game server. Listeners, reply actions and push handlers are called on whichever thread has
/// the news, so they should do no more than post their work to the main thread.
/// </summary>
public sealed partial class ServerClient(TimeProvider clock, ILogger log) : IDisposable
{
    private volatile NetWorkState state = NetWorkState.CLOSED;
    private Connection? connection;

    /// <summary>Raised whenever a state is set, also one that equals the last. Listeners outlive connections.</summary>
    public event Action<NetWorkState>? NetWorkStateChangedEvent;

    public NetWorkState netWorkState => state;

    /// <summary>What has crossed the open connection, or null without one. Any thread may ask.</summary>
    public Traffic? Traffic => Current?.Traffic;

    private Connection? Current => Volatile.Read(ref connection);

    private bool Connected => state == NetWorkState.CONNECTED;

    public void RegisteNetworkChangeListener(Action<NetWorkState> listener) => NetWorkStateChangedEvent += listener;

    /// <summary>
    /// Sends a request. The action gets the reply's data, or error 1001 when there is no connection or no reply within
    /// 8 s. It is called once at most, and never if the connection closes first.
    /// </summary>
    public void request(uint route, JsonObject? msg, Action<JsonObject?>? action)
    {
        if (action is null)
        {
            return;
        }

        if (Current is { } open && Connected)
        {
            open.Request(route, msg, action);
            return;
        }

        action(ErrCode.ErrUnknowResponse());
    }

    /// <summary>Sends a message that gets no reply. Without a connection it is dropped.</summary>
    public void notify(uint route, JsonObject? msg)
    {
        if (Connected)
        {
            Current?.Notify(route, msg);
        }
    }

    /// <summary>
    /// Registers a push handler for the life of the connection and returns its id, or 0 without a connection. The handler
    /// runs under a lock, and must not call <see cref="on"/> or <see cref="removeOn"/>.
    /// </summary>
    public uint on(uint eventName, Action<JsonObject?> action) => Current?.eventManager.AddOnEvent(eventName, action) ?? 0;

    public void removeOn(uint handler) => Current?.eventManager.RemoveOnEvent(handler);

    /// <summary>Closes at the game's own wish, and tells the listeners.</summary>
    public void onDisconnect() => End(Current, NetWorkState.CLOSED);

    /// <summary>Closes without a change of state.</summary>
    public void disconnect() => Dispose();

    public void Dispose() => Close(Current);

    internal void processMessage(Connection source, Message msg)
    {
        if (msg.IsPush())
        {
            source.eventManager.InvokeOnEvent(msg.route, msg.data);
        }
        else
        {
            source.Answer(msg.id, msg.data);
        }
    }

    internal void onKick(Connection source) => Lose(source, NetWorkState.KICK);

    internal void onNetworkError(Connection source) => Lose(source, NetWorkState.ERROR);

    internal void onHeartbeatTimeout(Connection source) => Lose(source, NetWorkState.TIMEOUT);

    private void Lose(Connection lost, NetWorkState reason)
    {
        // A server may kick or reset as soon as it accepts; CONNECTED must not come after that and undo it.
        lost.timeoutEvent.Wait();
        if (lost == Current)
        {
            End(lost, reason);
        }
    }

    private void End(Connection? ending, NetWorkState reason)
    {
        try
        {
            NetWorkChanged(reason);
        }
        finally
        {
            Close(ending);
        }
    }

    private void Close(Connection? ending)
    {
        // A listener may have had a new connection opened by now, which must stay.
        Interlocked.CompareExchange(ref connection, null, ending);
        ending?.Dispose();
    }

    private void NetWorkChanged(NetWorkState newState)
    {
        state = newState;
        NetWorkStateChangedEvent?.Invoke(newState);
    }
}
