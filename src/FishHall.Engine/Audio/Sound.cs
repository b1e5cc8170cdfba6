/*
 * Holds one sound as the bytes of its WAV file and shows the part after the header as samples,
 * without copying it. The constructor checks the few header fields that the rest leans on, and
 * ToWav writes the same 44-byte layout, so its output can be read back if it has at least one
 * sample and a positive rate.
 */
namespace FishHall.Engine.Audio;

/// <summary>A sound from a bundle: mono, 16 bits a sample.</summary>
public sealed class Sound
{
    private const int HeaderLength = 44;

    private readonly byte[] wav;

    /// <summary>Reads a plain WAV file, as <see cref="ToWav"/> writes it.</summary>
    public Sound(string name, byte[] wav)
    {
        // At least one sample and a positive rate are required because Voice reads the sample at
        // position 0 straight away and steps by the rate.
        if (wav.Length < HeaderLength + sizeof(short) || !wav.AsSpan().StartsWith("RIFF"u8) || !wav.AsSpan(36).StartsWith("data"u8)
            || BitConverter.ToInt32(wav, 24) <= 0)
        {
            throw new InvalidDataException($"The sound \"{name}\" is no plain WAV file.");
        }

        this.wav = wav;
        Name = name;
        SampleRate = BitConverter.ToInt32(wav, 24);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<short> Samples => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderLength));

    /// <summary>Writes samples from -1 to 1 as a WAV file.</summary>
    public static byte[] ToWav(float[] samples, int sampleRate)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF length leaves out its own first 8 bytes: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderLength - 8 + (samples.Length * BytesPerSample));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            // Without the clamp a sample beyond full scale would not fit a short. The cast drops
            // the fraction, so 0.5 becomes 16383.
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return file.ToArray();
    }
}
