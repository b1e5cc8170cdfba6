/*
 * Checks that settings and passwords last on disk and that damaged files cost no more than their
 * contents. The two stores are built anew each time their property is read, so a value read back
 * has come from the files, as after a restart. The folder and the log last for the whole case,
 * which lets a test count files and warnings over several stores.
 */
using FishHall.Engine.Storage;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestLog log = new();

    private SettingsStore Settings => new(folder.Path, log);

    private CredentialStore Passwords => new(new EncryptedFile(folder.Path), log);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Settings_survive_a_restart()
    {
        Settings.SetText("account", "渔夫\"1\"");
        Settings.SetInt("music", -1);

        Assert.Equal(("渔夫\"1\"", -1), (Settings.GetText("account"), Settings.GetInt("music", 1)));
        // Text that is no number counts as unset for GetInt. The single file also shows that
        // saving leaves nothing else behind.
        Assert.Equal((1, 1), (Settings.GetInt("unset", 1), Settings.GetInt("account", 1)));
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"music\": \"0\", \"acc")]
    [InlineData("[1]")]
    [InlineData("{\"music\": {}}")]
    public void Damaged_settings_are_set_aside(string contents)
    {
        File.WriteAllText(In("settings.json"), contents);

        // The first read moves the bad file aside and warns. The stores built after it find no
        // damaged file, hence one warning in all.
        Assert.Equal(1, Settings.GetInt("music", 1));
        Settings.SetInt("music", 0);
        Assert.Equal(0, Settings.GetInt("music", 1));
        Assert.Equal(contents, File.ReadAllText(In("settings.json.damaged")));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Settings_that_cannot_be_written_hold_for_the_run()
    {
        // A directory in the file's place makes the saving fail.
        Directory.CreateDirectory(In("settings.json"));
        // One store is kept here, because the value lives only in its memory and a new one would
        // not have it.
        var settings = Settings;
        settings.SetInt("music", 7);

        Assert.Equal(7, settings.GetInt("music"));
        Assert.Contains("cannot be saved", Assert.Single(log.Warnings));
    }

    [Theory]
    [InlineData("passwords.bin", 3)]
    [InlineData("passwords.bin", 40)]
    [InlineData("passwords.key", 3)]
    public void Passwords_are_kept_encrypted_and_damage_only_forgets_them(string damaged, int lengthLeft)
    {
        Passwords.Set("player", "open-sesame");
        Assert.Equal("open-sesame", Passwords.Get("player"));
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));
        // The key file may be read and written by its owner alone. Windows has no such modes, so
        // the check is skipped there.
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(In("passwords.key")) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));

        // The file must be at least this long, or the slice throws. Losing part of either the
        // passwords or their key has to read as no password, and the next Set must work again.
        File.WriteAllBytes(In(damaged), File.ReadAllBytes(In(damaged))[..lengthLeft]);
        Assert.Null(Passwords.Get("player"));
        Passwords.Set("player", "again");
        Assert.Equal("again", Passwords.Get("player"));
    }

    private string In(string name) => Path.Combine(folder.Path, name);
}
