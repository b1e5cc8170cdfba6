/*
 * Checks how an established connection ends: by silence, a kick, a reset or the game's own close.
 * The constructor connects the wire, so each test starts with a live connection and an empty list
 * of states. Time moves through wire.Pass, which drives heartbeats and time-outs without real
 * waiting. On the server's side, a Receive that returns 0 shows that the client has closed.
 */
using System.Net.Sockets;
using FishHall.Client.Game.Net;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Game.Net;

public sealed class ConnectionLossTests : IDisposable
{
    private readonly Wire wire = new();

    public ConnectionLossTests() => wire.Connect();

    private ServerClient Client => wire.Client;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_silent_server_gets_four_heartbeats_and_is_dropped_at_the_fifth_tick()
    {
        // The ticks at 3, 6, 9 and 12 seconds send heartbeats, and the one at 15 drops the
        // connection. One millisecond short of that nothing is reported, and the long wait
        // afterwards adds no second state.
        wire.Pass(14_999);
        Assert.Empty(wire.States);
        wire.Pass(30_000);

        Assert.Equal([NetWorkState.TIMEOUT], wire.States);
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal([0x00, 0x03, 0x03, 0x7B, 0x7D], wire.NextFrame());
        }

        Assert.Equal(0, wire.Server.Receive(new byte[1]));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(9, false)]
    public void Only_heartbeats_and_data_frames_break_the_silence(byte type, bool staysUp)
    {
        // The two waits make 22 seconds, past the limit of 15. The connection survives only if the
        // frame at 11 seconds restarts the count.
        wire.Pass(11_000);
        wire.Deliver(Wire.Frame(type, "{}"));
        wire.Pass(11_000);

        Assert.Equal(staysUp ? NetWorkState.CONNECTED : NetWorkState.TIMEOUT, Client.netWorkState);
    }

    [Fact]
    public void Setting_the_system_clock_does_not_end_the_connection()
    {
        // Silence measured by date would now seem an hour long and end the connection at the next
        // tick.
        wire.Clock.DateShift = TimeSpan.FromHours(1);
        wire.Pass(3000);

        Assert.Empty(wire.States);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_of_no_length_or_a_server_that_hangs_up_is_left_to_the_heartbeat(bool hangsUp)
    {
        Client.on(1, wire.Hear);
        if (hangsUp)
        {
            wire.Server.Shutdown(SocketShutdown.Send);
        }
        else
        {
            // The good frame behind the zero length must stay unheard, because reading stops at
            // the bad one.
            wire.Server.Send([0, 0, .. Wire.Data(1, 0, "{}")]);
            Wire.Until(() => wire.Log.At(LogLevel.Information).Length == 1);
        }

        wire.Pass(15_000);

        // The state comes from the heartbeat's limit and is TIMEOUT, not ERROR.
        Assert.Equal([NetWorkState.TIMEOUT], wire.States);
        Assert.Empty(wire.Heard);
    }

    [Fact]
    public void A_kick_drops_pending_requests_and_the_frames_behind_it()
    {
        Client.on(1, wire.Hear);
        Client.request(2, [], wire.Hear);

        // Sent in one piece, so the push and the reply to request 1 are already there when the
        // kick is handled.
        wire.Server.Send([.. Wire.Frame(5, ""), .. Wire.Data(1, 0, "{}"), .. Wire.Data(2, 1, "{}")]);
        wire.NextFrame();
        Assert.Equal(0, wire.Server.Receive(new byte[1]));
        // Long enough for the request's 8 seconds and the heartbeat's 15, neither of which may
        // report anything now.
        wire.Pass(20_000);
        Client.onDisconnect();

        Assert.Equal([NetWorkState.KICK, NetWorkState.CLOSED], wire.States);
        Assert.Empty(wire.Heard);
        Assert.Empty(wire.Log.At(LogLevel.Error));
    }

    [Fact]
    public void A_reset_is_an_error_and_closes_even_if_a_listener_throws()
    {
        Client.RegisteNetworkChangeListener(_ => throw new InvalidOperationException("broken listener"));

        // Closing with a timeout of 0 resets the connection instead of ending it in order.
        wire.Server.Close(timeout: 0);
        Wire.Until(() => Client.Traffic is null);

        Assert.Equal([NetWorkState.ERROR], wire.States);
    }

    [Fact]
    public void A_close_by_the_game_is_quiet_and_lets_the_last_notify_through()
    {
        // The first notify is sent before the close and must still arrive. The second comes after
        // it and is dropped.
        Client.notify(1, []);
        Client.onDisconnect();
        Client.notify(2, []);

        Assert.Equal(Wire.Data(1, 0, "{}"), wire.NextFrame());
        Assert.Equal(0, wire.Server.Receive(new byte[1]));
        wire.Pass(20_000);
        Assert.Equal([NetWorkState.CLOSED], wire.States);
        Assert.Empty(wire.Log.At(LogLevel.Error));
    }
}
