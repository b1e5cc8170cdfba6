using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace FishHall.Client.Game.Net;

/// <summary>Cuts a byte stream into frames, wherever its reads happen to end.</summary>
public sealed class FrameCutter
{
    /// <summary>The number of length bytes before each frame's type.</summary>
    public const int HeadLength = 2;

    private readonly byte[] headBuffer = new byte[HeadLength];
    private byte[]? buffer;
    private int bufferOffset;

    /// <summary>
    /// Takes bytes off the front until a frame is whole, and gives it in an array of its own, length bytes included.
    /// False when the bytes run out first; they are kept for the next call.
    /// </summary>
    public bool TryCut(ref ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out byte[]? frame)
    {
        frame = (buffer ??= readHead(ref bytes)) is { } begun ? readBody(begun, ref bytes) : null;
        return frame is not null;
    }

    /// <summary>Gives the array for the next frame, once both of its length bytes have come.</summary>
    private byte[]? readHead(ref ReadOnlySpan<byte> bytes)
    {
        if (!Fill(headBuffer, ref bytes))
        {
            return null;
        }

        var pkgLength = BinaryPrimitives.ReadUInt16BigEndian(headBuffer);
        var frame = new byte[HeadLength + pkgLength];
        headBuffer.CopyTo(frame, 0);
        return frame;
    }

    /// <summary>Gives the frame once it is whole, and makes ready for the next.</summary>
    private byte[]? readBody(byte[] frame, ref ReadOnlySpan<byte> bytes)
    {
        if (!Fill(frame, ref bytes))
        {
            return null;
        }

        (buffer, bufferOffset) = (null, 0);
        return frame;
    }

    private bool Fill(byte[] target, ref ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(target.Length - bufferOffset, bytes.Length);
        bytes[..count].CopyTo(target.AsSpan(bufferOffset));
        bytes = bytes[count..];
        bufferOffset += count;
        return bufferOffset == target.Length;
    }
}
