using System.Buffers.Binary;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>A frame: a big-endian 16-bit length that counts what follows it, a type byte, and the body.</summary>
public static class PackageProtocol
{
    public const int HEADER_LENGTH = 3;

    private const int TypeOffset = 2;

    /// <summary>Builds the frame for a body.</summary>
    /// <exception cref="OverflowException">The body is longer than 32767 bytes.</exception>
    public static byte[] encode(PackageType type, ReadOnlySpan<byte> body)
    {
        var length = checked((short)body.Length);
        var frame = new byte[HEADER_LENGTH + length];
        BinaryPrimitives.WriteUInt16BigEndian(frame, (ushort)(length + 1));
        frame[TypeOffset] = (byte)type;
        body.CopyTo(frame.AsSpan(HEADER_LENGTH));
        return frame;
    }

    /// <summary>Decodes one whole frame, length bytes included.</summary>
    /// <exception cref="IndexOutOfRangeException">The frame has no type byte.</exception>
    public static Package decode(ReadOnlySpan<byte> buf, ILogger log) =>
        new((PackageType)buf[TypeOffset], MessageProtocol.decode(buf[HEADER_LENGTH..], log));
}
