namespace FishHall.Engine.Storage;

/// <summary>A protected place for one block of bytes.</summary>
public interface IVault
{
    /// <summary>What was last written; empty if nothing was.</summary>
    /// <exception cref="IOException">It cannot be reached, or is damaged.</exception>
    byte[] Read();

    /// <exception cref="IOException">It cannot be reached.</exception>
    void Write(byte[] secret);
}
