/*
 * Converts text to and from a password-protected Base64 string. Encrypt draws a new salt on each
 * call and stores it in front of the cipher text; Decrypt cuts it off again, and both pass it to
 * CipherFor, so the password is the only thing a caller has to keep.
 */
using System.Security.Cryptography;
using System.Text;

namespace FishHall.Client.Shell.Core;

/// <summary>Encrypts text with a password, into the Base64 form of a random salt followed by AES-256 in CBC mode.</summary>
public static class Cipter
{
    private const int _saltSize = 32;
    private const int KeySize = 32;
    private const int VectorSize = 16;
    private const int Iterations = 1000;

    public static string Encrypt(string plainText, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        ArgumentException.ThrowIfNullOrEmpty(key);
        var salt = RandomNumberGenerator.GetBytes(_saltSize);
        using var aes = CipherFor(key, salt);
        return Convert.ToBase64String([.. salt, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV)]);
    }

    public static string Decrypt(string cipherText, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        ArgumentException.ThrowIfNullOrEmpty(key);
        var bytes = Convert.FromBase64String(cipherText);
        using var aes = CipherFor(key, bytes[.._saltSize]);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[_saltSize..], aes.IV));
    }

    private static Aes CipherFor(string key, byte[] salt)
    {
        // One derivation yields 48 bytes: the first 32 are the key, the last 16 the vector.
        // Changing the iterations, hash or sizes makes existing texts undecryptable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(key, salt, Iterations, HashAlgorithmName.SHA1, KeySize + VectorSize);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (derived[..KeySize], derived[KeySize..]);
        return aes;
    }
}
