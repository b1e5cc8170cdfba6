/*
 * Checks the text cipher against a fixed ciphertext, by a round trip, and by the parameter named
 * when an argument is empty.
 */
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.Client.Shell.Core;

public sealed class CipterTests
{
    [Fact]
    public void It_reads_what_another_program_encrypted_and_salts_its_own_texts()
    {
        Assert.Equal("捕鱼 hall", Cipter.Decrypt("AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8Hv/4MUuJVNC1rI1CbVp/x", "key"));

        var encrypted = Cipter.Encrypt("捕鱼", "key");
        Assert.Equal("捕鱼", Cipter.Decrypt(encrypted, "key"));
        // Equal inputs must give unequal ciphertexts, so callers can compare texts only after
        // decrypting.
        Assert.NotEqual(encrypted, Cipter.Encrypt("捕鱼", "key"));
    }

    [Fact]
    public void An_empty_argument_is_named()
    {
        // The string is the expected parameter name, so one argument per call is left empty.
        Assert.Throws<ArgumentException>("plainText", () => Cipter.Encrypt("", "key"));
        Assert.Throws<ArgumentException>("key", () => Cipter.Encrypt("text", ""));
        Assert.Throws<ArgumentException>("cipherText", () => Cipter.Decrypt("", "key"));
        Assert.Throws<ArgumentException>("key", () => Cipter.Decrypt("text", ""));
    }
}
