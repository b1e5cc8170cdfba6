/*
 * Checks the wire format at its two levels: PackageProtocol puts a length and a type before a
 * body, and MessageProtocol writes and reads the JSON inside. FrameCutter does the reverse of
 * framing and rebuilds frames from a byte stream cut at arbitrary places. Most cases are fixed
 * texts or sizes at a limit, while the cutter is tried with generated bodies and read sizes.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using FishHall.Client.Game.Net;
using FishHall.Tests.Harness;
using Microsoft.Extensions.Logging;

namespace FishHall.Tests.Client.Game.Net;

public sealed class CodecTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the line counts below start from zero.
    /// </summary>
    private readonly TestLog log = new();

    [Theory]
    [InlineData(0, "000104")]
    [InlineData(255, "010004")]
    [InlineData(32767, "800004")]
    public void The_length_counts_the_type_and_the_body(int bodyLength, string header)
    {
        var frame = PackageProtocol.encode(PackageType.PKG_DATA, new byte[bodyLength]);

        // The header is a two-byte length, high byte first, and the type 04. The length covers
        // type and body but not itself: 255 bytes give 256, written 0100, in a frame of 258.
        Assert.Equal((header, bodyLength + 3), (Convert.ToHexString(frame, 0, 3), frame.Length));
    }

    /// <summary>
    /// One byte more than the longest body that encode accepts, 32767.
    /// </summary>
    [Fact]
    public void A_body_of_32768_bytes_gives_no_frame() =>
        Assert.Throws<OverflowException>(() => PackageProtocol.encode(PackageType.PKG_DATA, new byte[32768]));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_message_is_the_same_compact_text_in_every_culture(string culture)
    {
        // German writes a decimal comma and Turkish has its own casing of i, so text formatted by
        // culture would show up here.
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var body = MessageProtocol.encode(196612, 7, new JsonObject { ["nick"] = "海王", ["angle"] = -12.5f });

        Assert.Equal("""{"route":196612,"id":7,"data":{"nick":"海王","angle":-12.5}}"""u8, body);
    }

    /// <summary>
    /// The route may be a number or a numeric string, and the members may come in any order. A data
    /// member of null is accepted but a missing one is not, and ids span the range of uint, so
    /// 4294967295 passes and -1 fails.
    /// </summary>
    [Theory]
    [InlineData("""{"route":"196611","id":0,"data":{"a":1}}""", """route: 196611 id: 0 JsonObject:{"a":1}""")]
    [InlineData("""{"data":null,"id":4294967295,"route":1}""", "route: 1 id: 4294967295 JsonObject:null")]
    [InlineData("""{"route":196611,"id":0}""", null)]
    [InlineData("""{"route":196611,"id":0,"data":[1]}""", null)]
    [InlineData("""{"route":196611,"id":-1,"data":null}""", null)]
    [InlineData("""{"route":null,"id":0,"data":null}""", null)]
    [InlineData("""{"route":1,"route":2,"id":0,"data":null}""", null)]
    [InlineData("""{"\ud800":1}""", null)]
    [InlineData("[]", null)]
    [InlineData("", null)]
    public void A_body_decodes_or_is_logged_in_one_line(string body, string? expected)
    {
        var message = MessageProtocol.decode(Encoding.UTF8.GetBytes(body), log);

        Assert.Equal(expected, message?.ToString());
        // Entries are split at line breaks, so a refusal logged over several lines fails as well.
        Assert.Equal(expected is null ? 1 : 0, log.At(LogLevel.Information).SelectMany(entry => entry.Split('\n')).Count());
    }

    [Fact]
    public void The_log_text_of_a_message_leaves_out_the_password()
    {
        var message = new Message(1, 131073, new JsonObject { ["account"] = "ann", ["passwd"] = "secret" });

        Assert.DoesNotContain("secret", message.ToString());
        // The password is left out of the text only. The data must keep it, since the same object
        // is what a login sends.
        Assert.Equal("secret", (string?)message.data!["passwd"]);
    }

    [Fact]
    public void Frames_come_out_whole_wherever_the_reads_end()
    {
        // Bodies of 0 to 3 bytes let one read hold several frames, and those of 250 to 3000 need
        // both length bytes. Reads of 1 to 4 bytes can end inside a header.
        var bodies = Gen.OneOf(Gen.Byte.Array[0, 3], Gen.Byte.Array[250, 3000]).Array[1, 6];
        var readSizes = Gen.OneOf(Gen.Int[1, 4], Gen.Int[1, 1024]).Array[1, 8];

        Gen.Select(bodies, readSizes).Sample((contents, sizes) =>
        {
            var frames = contents.Select(body => PackageProtocol.encode(PackageType.PKG_DATA, body)).ToList();
            ReadOnlySpan<byte> stream = [.. frames.SelectMany(frame => frame)];
            var cutter = new FrameCutter();
            var cut = new List<byte[]>();

            // The read sizes are used in rotation until the stream is empty, which it will be
            // because each is at least 1.
            for (var i = 0; !stream.IsEmpty; i++)
            {
                var read = stream[..Math.Min(sizes[i % sizes.Length], stream.Length)];
                stream = stream[read.Length..];
                // TryCut moves read past the bytes it has used and is called until it yields no
                // more. An unfinished frame has to stay in the cutter for the next read.
                while (cutter.TryCut(ref read, out var frame))
                {
                    cut.Add(frame);
                }
            }

            Assert.Equal(frames, cut);
        });
    }
}
