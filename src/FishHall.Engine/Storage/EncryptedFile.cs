/*
 * Encrypts one block of bytes with AES-GCM and stores it as nonce, tag and ciphertext, in that
 * order. Read and Write both get the key from Key, which makes one when needed. A failed
 * decryption surfaces as the IOException that IVault promises.
 */
using System.Security.Cryptography;

namespace FishHall.Engine.Storage;

/// <summary>A file under AES-GCM, whose random key lies in a second file that only the user can read.</summary>
public sealed class EncryptedFile(string folder) : IVault
{
    private const int KeyLength = 32, NonceLength = 12, TagLength = 16, HeaderLength = NonceLength + TagLength;

    private readonly string path = Path.Combine(folder, "passwords.bin");
    private readonly string keyPath = Path.Combine(folder, "passwords.key");

    internal bool Exists => File.Exists(path);

    public byte[] Read()
    {
        if (!Exists)
        {
            return [];
        }

        var file = File.ReadAllBytes(path);
        try
        {
            using var cipher = new AesGcm(Key(), TagLength);
            // A file of 20 bytes gives 0 here, not -8, so that the slicing below fails with the
            // ArgumentOutOfRangeException that is caught.
            var secret = new byte[Math.Max(0, file.Length - HeaderLength)];
            cipher.Decrypt(file.AsSpan(..NonceLength), file.AsSpan(HeaderLength..), file.AsSpan(NonceLength..HeaderLength), secret);
            return secret;
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentOutOfRangeException)
        {
            throw new IOException($"{path} is damaged, or its key is lost.", fault);
        }
    }

    public void Write(byte[] secret)
    {
        var file = new byte[HeaderLength + secret.Length];
        // GCM must not meet the same nonce twice under one key, so each write draws a new one.
        RandomNumberGenerator.Fill(file.AsSpan(..NonceLength));
        using var cipher = new AesGcm(Key(), TagLength);
        cipher.Encrypt(file.AsSpan(..NonceLength), secret, file.AsSpan(HeaderLength..), file.AsSpan(NonceLength..HeaderLength));
        AtomicFile.Write(path, file);
    }

    internal void Delete()
    {
        // The key goes last: a kill in between leaves a key without data, which Read takes as
        // empty.
        File.Delete(path);
        File.Delete(keyPath);
    }

    private byte[] Key()
    {
        // A key of the wrong length is replaced, after which older contents no longer decrypt.
        if (!File.Exists(keyPath) || new FileInfo(keyPath).Length != KeyLength)
        {
            AtomicFile.Write(keyPath, RandomNumberGenerator.GetBytes(KeyLength));
        }

        return File.ReadAllBytes(keyPath);
    }
}
