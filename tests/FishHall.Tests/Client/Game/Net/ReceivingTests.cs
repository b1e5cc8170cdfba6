/*
 * Checks what happens to frames from the server: which handler hears them, how they are put
 * together from the stream, and what bad input does to the connection. The wire's server side
 * sends raw bytes or ready frames, and wire.Hear collects the data its handlers are given.
 * Handlers belong to one connection, so they are registered after Connect. Deliver is used where
 * the client must have dealt with the frames before the test goes on.
 */
using System.Net;
using FishHall.Client.Game.Net;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Game.Net;

public sealed class ReceivingTests : IDisposable
{
    private const uint Route = 196611;

    private readonly Wire wire = new();

    private ServerClient Client => wire.Client;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_handler_gets_the_pushes_of_its_route_until_it_is_removed_or_the_connection_ends()
    {
        // Without a connection, on returns 0 and registers nothing. Numbers start at 1 again with
        // each new connection.
        Assert.Equal(0u, Client.on(Route, wire.Hear));
        wire.Connect();
        Assert.Equal((1u, 2u), (Client.on(Route, wire.Hear), Client.on(Route + 1, wire.Hear)));

        // Only the first is heard: route 5 has no handler, and an id of 8 marks a reply, not a
        // push.
        wire.Deliver(Wire.Data(Route, 0, """{"n":1}"""), Wire.Data(5, 0, """{"n":2}"""), Wire.Data(Route, 8, """{"n":3}"""));
        Client.removeOn(1);
        // An unknown number is ignored.
        Client.removeOn(77);
        wire.Deliver(Wire.Data(Route, 0, """{"n":4}"""), Wire.Data(Route + 1, 0, "null"));
        Client.onDisconnect();
        Assert.Equal(0u, Client.on(Route, wire.Hear));
        wire.Connect();
        // The handler for this route went with the old connection, so 5 is not heard.
        wire.Deliver(Wire.Data(Route + 1, 0, """{"n":5}"""));

        Assert.Equal(["""{"n":1}""", "null"], wire.Heard);
        Assert.Equal(1u, Client.on(Route, wire.Hear));
    }

    [Fact]
    public void Frames_arrive_whole_when_dribbled_or_as_long_as_a_length_can_say()
    {
        wire.Connect();
        Client.on(Route, wire.Hear);
        // The two-byte length goes up to 65535, of which the type takes 1 and leaves 65534 for the
        // body. The JSON around the x's takes 39 bytes.
        var longest = $$"""{"a":"{{new string('x', 65534 - 39)}}"}""";
        var frame = Wire.Data(Route, 0, longest);
        Assert.Equal([0xFF, 0xFF], frame[..2]);

        // Sends one byte at a time, so a read can end inside the length, the type or the body.
        foreach (var single in Wire.Data(Route, 0, "{}"))
        {
            wire.Server.Send([single]);
        }

        wire.Server.Send(frame);
        Wire.Until(() => wire.Heard.Count == 2);

        Assert.Equal(["{}", longest], wire.Heard);
    }

    [Fact]
    public void Reading_goes_on_after_random_bodies_unknown_types_and_a_handler_that_throws()
    {
        // A fixed seed makes the noise the same in every run.
        var random = new Random(4);
        wire.Connect();
        Client.on(1, _ => throw new InvalidOperationException("broken handler"));
        Client.on(Route, wire.Hear);
        // Type 5 is not in the list because a kick would end the connection. Type 4 stands three
        // times to make data frames more frequent.
        var noise = Enumerable.Range(0, 500).Select(_ => PackageProtocol.encode(
            (PackageType)random.GetItems([0, 1, 2, 3, 4, 4, 4, 9, 255], 1)[0], RandomBytes(random, random.Next(200))));

        wire.Deliver([.. noise, Wire.Data(1, 0, "{}"), Wire.Data(Route, 0, "{}")]);

        Assert.Equal(["{}"], wire.Heard);
        Assert.Empty(wire.States);
        // Exactly two errors, the handler's message and its stack trace. None of the 500 noise
        // frames may add one.
        Assert.Collection(
            wire.Log.At(LogLevel.Error),
            message => Assert.Equal("broken handler", message),
            trace => Assert.Contains(nameof(ReceivingTests), trace));
    }

    [Fact]
    public void A_stream_of_random_bytes_ends_in_a_closed_connection()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            wire.Connect();
            wire.Server.Send(RandomBytes(new Random(seed), 60_000));

            // The clock has to move while polling, since a reader stuck on a bad length is ended
            // only by the heartbeat's limit. Random bytes may also happen to form a kick, so
            // either state is accepted.
            Wire.Until(() =>
            {
                wire.Pass(3000);
                return Client.Traffic is null;
            });

            Assert.True(Client.netWorkState is NetWorkState.TIMEOUT or NetWorkState.KICK);
        }

        Assert.Empty(wire.Log.At(LogLevel.Error));
    }

    [Fact]
    public void Traffic_counts_a_frame_only_when_its_handler_has_returned()
    {
        Assert.Null(Client.Traffic);
        wire.Connect();
        var port = ((IPEndPoint)wire.Server.RemoteEndPoint!).Port;
        Traffic? whileHandling = null;
        Client.on(Route, _ => whileHandling = Client.Traffic);
        Client.notify(1, []);
        wire.Pass(3000);

        wire.Deliver(Wire.Frame(3, "{}"), Wire.Data(Route, 0, "{}"));

        // Sent are the notify and one heartbeat. Received is the heartbeat frame alone, as the
        // data frame is still being handled. A count of n therefore means that n frames are done
        // with.
        Assert.Equal(new Traffic(port, FramesSent: 2, FramesReceived: 1), whileHandling);
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
