using System.Security.Cryptography;
using System.Text;

namespace FishHall.Client.Shell.Core;

/// <summary>Encrypts text with a password, into the Base64 form of a random salt followed by AES-256 in CBC mode.</summary>
public static class Cipter
{
    private const int SaltSize = 32;
    private const int KeySize = 32;
    private const int VectorSize = 16;
    private const int Iterations = 1000;

    public static string Encrypt(string plainText, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        using var aes = CipherFor(key, salt);
        return Convert.ToBase64String([.. salt, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV)]);
    }

    public static string Decrypt(string cipherText, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        var bytes = Convert.FromBase64String(cipherText);
        using var aes = CipherFor(key, bytes[..SaltSize]);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[SaltSize..], aes.IV));
    }

    private static Aes CipherFor(string key, byte[] salt)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var derived = Rfc2898DeriveBytes.Pbkdf2(key, salt, Iterations, HashAlgorithmName.SHA1, KeySize + VectorSize);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (derived[..KeySize], derived[KeySize..]);
        return aes;
    }
}
