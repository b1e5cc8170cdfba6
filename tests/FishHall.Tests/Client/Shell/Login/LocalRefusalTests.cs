/*
 * Runs the login scene against a playground's own server and its account database, where other
 * login tests script the replies. One test sends names that the server turns down and then
 * registers a proper one on the same client. The other damages a stored account from outside,
 * through the database file, before signing in. Both read the outcome from the prompt the player
 * sees.
 */
using FishHall.Tests.Harness;
using Microsoft.Data.Sqlite;

namespace FishHall.Tests.Client.Shell.Login;

/// <summary>What the login scene shows of the local server's refusals of names and of accounts that it cannot read.</summary>
public sealed class LocalRefusalTests : IAsyncLifetime
{
    private const string Password = "secret12";

    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test. A new instance is made for each
    /// test, so no accounts are shared between them.
    /// </summary>
    private Playground hall = null!;

    public async Task InitializeAsync() => hall = await Playground.StartAsync();

    public async Task DisposeAsync() => await hall.DisposeAsync();

    [Fact]
    public void A_name_like_another_but_for_case_or_with_direction_characters_is_refused_on_the_register_panel()
    {
        var client = hall.NewClient().Launch().Register("alice01", "爱丽丝", Password);
        (string Account, string Nick, string Prompt)[] forms =
        [
            ("Alice01", "另一个爱丽丝", "账号已存在，无法注册"),
            ("bob\u202Egnp.exe", "鲍勃", "请重试"),
            ("bob", "\u202E鲍勃", "请重试"),
        ];

        foreach (var form in forms)
        {
            client.SendRegistration(form.Account, form.Nick, Password);
            client.WaitUntil(() => client.Prompts.Count > 0);
            client.Screenshot($"register-refused-{Array.IndexOf(forms, form)}");
            Assert.Equal(form.Prompt, client.AnswerPrompt());
        }

        // The same account and nick pass without the direction character, so the refusals were due
        // to it and reserved neither name.
        client.Register("bob", "鲍勃", Password);
        Assert.Equal("bob", client.User.account);
    }

    [Fact]
    public void An_account_whose_row_cannot_be_read_is_told_so_at_login()
    {
        var client = hall.NewClient().Launch().Register("ann", "安", Password);
        // Without pooling the file is let go as soon as the connection is disposed of.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(hall.ServerFolder, "accounts.db")};Pooling=false"))
        {
            file.Open();
            // SQLite stores 5000000000 without complaint, but it is more than a 32-bit integer can
            // hold, whose limit is 2147483647.
            using var damage = new SqliteCommand("UPDATE accounts SET coins = 5000000000 WHERE name = 'ann'", file);
            damage.ExecuteNonQuery();
        }

        hall.ServerLog.Expect("\"ann\" cannot be read");
        client.SendLogin("ann", Password);

        Assert.Equal("该账号已被冻结", client.AnswerPrompt());
        Assert.Equal("LoginScenes", client.World.SceneName);
    }
}
