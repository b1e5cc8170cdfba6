/*
 * Checks requests and notifies: what is sent, how replies find their callers, and that time-outs
 * answer the rest. A request gets an id counted from 1 in each connection, and either the reply
 * with that id or a timer after 8 seconds answers it. The wire's clock decides when timers run, so
 * the tests can stop a millisecond before one is due. The last tests send too much for one frame
 * or for a server that does not read.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Game.Net;

public sealed class RequestTests : IDisposable
{
    private readonly Wire wire = new();

    private ServerClient Client => wire.Client;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void The_leave_seat_notify_is_the_first_bytes_of_a_connection()
    {
        wire.Connect();

        // Without an action the request sends nothing, or its frame would come before the
        // notify's.
        Client.request(1, [], action: null);
        Client.notify(MsgRouteDef.MSG_FISH_LEAVE_SEAT_REQUEST, []);

        Assert.Equal(
            "0022047B22726F757465223A3139363631302C226964223A302C2264617461223A7B7D7D", Convert.ToHexString(wire.NextFrame()));
    }

    [Fact]
    public void The_game_requests_are_answered_on_the_main_thread_in_the_order_of_their_replies()
    {
        // Stands in for the main thread: callbacks collect here and run when the test drains the
        // queue.
        var mainThread = new ConcurrentQueue<Action>();
        var requests = new NetworkInterface(Client, mainThread.Enqueue);
        var data = new JsonObject { ["a"] = 1 };
        var answers = new List<string>();
        Action<JsonObject?> Note(string name) => reply => answers.Add($"{name} {reply?["errCode"]}");

        // Made before the connection exists, so it is answered with 1001 and uses up no id. The
        // enter request below still gets id 1.
        requests.SendFireRequest(data, Note("early"));
        wire.Connect();
        requests.SendEnterGameRequest(data, Note("enter"));
        requests.SendTakeASeatRequest(data, Note("seat"));
        requests.SendFireRequest(data, Note("fire"));
        requests.SendExchangeCoinRequest(data, Note("exchange"));

        foreach (var (route, id) in new (uint, uint)[] { (131073, 1), (196609, 2), (196612, 3), (196615, 4) })
        {
            Assert.Equal(Wire.Data(route, id, """{"a":1}"""), wire.NextFrame());
        }

        // Replies are matched by id, and their route 0 plays no part. Number 2, the seat request,
        // gets none and ends with 1001 when its time is up.
        wire.Deliver(Wire.Data(0, 3, """{"errCode":3}"""), Wire.Data(0, 1, """{"errCode":1}"""), Wire.Data(0, 4, "null"));
        wire.Pass(8000);
        Assert.Empty(answers);

        mainThread.ToList().ForEach(action => action());
        // The exchange was answered with null data, which leaves its code empty.
        Assert.Equal(["early 1001", "fire 3", "enter 1", "exchange ", "seat 1001"], answers);
    }

    [Fact]
    public void A_request_times_out_after_eight_seconds_and_its_late_reply_is_dropped()
    {
        wire.Connect();
        // The first callback throws on its time-out, which must neither keep the second from being
        // answered nor log an error.
        Client.request(1, [], _ => throw new InvalidOperationException("must not escape the timer"));
        Client.request(1, [], wire.Hear);

        wire.Pass(7999);
        Assert.Empty(wire.Heard);
        wire.Pass(1);
        // Id 2 has already timed out and 99 was never given, so neither reply reaches a handler.
        wire.Deliver(Wire.Data(1, 2, "{}"), Wire.Data(1, 99, "{}"));

        Assert.Equal([Wire.Unanswered], wire.Heard);
        Assert.Empty(wire.Log.At(LogLevel.Error));
    }

    [Fact]
    public void Replies_that_race_their_time_outs_answer_each_request_once()
    {
        const int Requests = 2000;
        var answers = new int[Requests];
        wire.Connect();
        foreach (var i in Enumerable.Range(0, Requests))
        {
            // The reader or a timer may call this, so the count is raised atomically.
            Client.request(1, [], _ => Interlocked.Increment(ref answers[i]));
        }

        wire.Pass(7999);
        // The replies go out just before the last millisecond sets off the timers. Reverse order
        // makes the two sides start from opposite ends.
        wire.Server.Send([.. Enumerable.Range(1, Requests).Reverse().SelectMany(id => Wire.Data(1, (uint)id, "{}"))]);
        wire.Pass(1);
        // Frames are counted after their handlers return, so at this number no reply is still
        // being handled.
        Wire.Until(() => Client.Traffic?.FramesReceived == Requests);

        Assert.All(answers, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_timer_from_before_a_reconnect_leaves_the_new_request_with_its_id_alone()
    {
        wire.Connect();
        Client.request(1, [], wire.Hear);
        wire.Pass(5000);
        Client.onDisconnect();
        wire.Connect();
        Client.request(2, [], wire.Hear);
        Assert.Equal(Wire.Data(2, 1, "{}"), wire.NextFrame());

        // The old timer falls due 3 seconds into this wait. It must not answer the new request,
        // which has the same id 1.
        wire.Pass(7999);
        Assert.Empty(wire.Heard);
        wire.Pass(1);

        Assert.Equal([Wire.Unanswered], wire.Heard);
    }

    [Fact]
    public void A_request_too_long_for_a_frame_throws_sends_nothing_and_times_out()
    {
        wire.Connect();

        // The text alone is one byte over the longest body. The request is registered all the
        // same, so its caller still hears of a time-out.
        Assert.Throws<OverflowException>(() => Client.request(1, new JsonObject { ["a"] = new string('x', 32768) }, wire.Hear));
        Assert.Equal(0, Client.Traffic?.FramesSent);
        wire.Pass(8000);

        Assert.Equal([Wire.Unanswered], wire.Heard);
    }

    [Fact]
    public void Threads_that_send_to_a_server_that_is_not_reading_neither_block_nor_mix_their_frames()
    {
        const int Frames = 600;
        static string Filler(uint route) => new((char)('a' + route), 30_000);
        wire.Connect();

        // About 18 million characters are sent before the server reads any, so a notify that
        // waited for the server would hang here.
        Parallel.For(0, Frames, i => Client.notify((uint)i % 4, new JsonObject { ["a"] = Filler((uint)i % 4) }));

        for (var i = 0; i < Frames; i++)
        {
            var message = PackageProtocol.decode(wire.NextFrame(), wire.Log).message!;
            // The order of the frames is free, but each must hold nothing except its own route's
            // letter, such as b for route 1.
            Assert.Equal(Filler(message.route), (string?)message.data!["a"]);
        }
    }
}
