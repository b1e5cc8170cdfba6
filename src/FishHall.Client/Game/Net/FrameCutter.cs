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
        frame = null;
        if (buffer is null)
        {
            if (!Fill(headBuffer, ref bytes))
            {
                return false;
            }

            buffer = new byte[HeadLength + BinaryPrimitives.ReadUInt16BigEndian(headBuffer)];
            headBuffer.CopyTo(buffer, 0);
        }

        if (!Fill(buffer, ref bytes))
        {
            return false;
        }

        frame = buffer;
        buffer = null;
        bufferOffset = 0;
        return true;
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
