/*
 * Registers accounts and alters nicks over HTTP at a running local server, to check which names
 * and nicks count as alike, which characters are refused, and how stored rows that already read
 * alike go on working. RunningHall gives each test an empty accounts file, so only what the test
 * itself registers can clash, save for reserved names. The errCode of the reply is the verdict:
 * 1000 is success, 2010 a taken name, 2011 a taken nick and 1002 a text refused for what it holds.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.Tests.LocalServer.Platform;

public sealed class NameTests : RunningHall
{
    [Fact]
    public async Task A_new_name_may_not_read_like_another_but_old_ones_that_do_keep_working()
    {
        Assert.Equal(1000, await RegisterAsync("alice01"));
        Assert.Equal(1000, await RegisterAsync("Ünal Öztürk 🐟"));
        Assert.Equal(1000, await RegisterAsync("bob", "渔夫Bob"));

        // The nick differs from those stored, so 2010 can only come from the name. House and
        // Robot#101-2 are refused although the test registers neither.
        foreach (var name in (string[])["Alice01", "ALICE01", "ünal öztürk 🐟", "House", "Robot#101-2", "ＨＯＵＳＥ"])
        {
            Assert.Equal(2010, await RegisterAsync(name, $"另一个{name}"));
        }

        // As a file from before names were compared so, which holds names and nicks that read alike.
        await RestartAsync(whileStopped: () => ExecuteInFile(
            """
            DROP INDEX accounts_by_name_key;
            DROP INDEX accounts_by_nick_key;
            ALTER TABLE accounts DROP COLUMN name_key;
            ALTER TABLE accounts DROP COLUMN nick_key;
            UPDATE accounts SET name = 'Alice01' WHERE name = 'bob';
            UPDATE accounts SET nick = '渔夫ｂｏｂ' WHERE name = 'alice01';
            """));
        // Alice01 is now bob's old row. Granting 5 to that spelling alone shows that accounts are
        // found by exact name: alice01 keeps 10000 and Alice01 has 10005.
        Hall.Bank.Grant("Alice01", Currency.Coins, 5);
        Assert.Equal(10000, await CoinsAsync("alice01"));
        Assert.Equal(10005, await CoinsAsync("Alice01"));
        Assert.Equal(2010, await RegisterAsync("aLICE01"));
        Assert.Equal(2011, await RegisterAsync("carol", "渔夫BOB"));
        // An account may send its own stored nick again though another's reads like it, but a new
        // spelling of that nick is refused.
        Assert.Equal(1000, await AlterAsync("alice01", "渔夫ｂｏｂ"));
        Assert.Equal(2011, await AlterAsync("alice01", "渔夫BoB"));
    }

    /// <summary>
    /// Full-width letters, the Kelvin sign, a combining accent and ß as SS all read like the stored
    /// text. One Cyrillic or Greek letter among Latin ones is refused outright, while Latin with
    /// Chinese, or Cyrillic throughout, passes.
    /// </summary>
    [Theory]
    [InlineData("Alice01", "Ａｌｉｃｅ01", 2010, 2011)]
    [InlineData("key01", "\u212Aey01", 2010, 2011)]
    [InlineData("caf\u00E9", "cafe\u0301", 2010, 2011)]
    [InlineData("Straße", "STRASSE", 2010, 2011)]
    [InlineData("Alice01", "\u0410lice01", 1002, 1002)]
    [InlineData("Alice01", "\u0391lice01", 1002, 1002)]
    [InlineData("Alice01", "Alice渔夫", 1000, 1000)]
    [InlineData("Alice01", "Алиса01", 1000, 1000)]
    public async Task A_name_or_nick_is_taken_when_it_reads_like_one_stored(string stored, string other, int asName, int asNick)
    {
        Assert.Equal(1000, await RegisterAsync(stored, stored));

        // The text is tried first as a name, then as a nick. Where both give 1000, bob's nick
        // equals the name just registered, so nicks are not compared with names.
        Assert.Equal(asName, await RegisterAsync(other, "渔夫"));
        Assert.Equal(asNick, await RegisterAsync("bob", other));
    }

    [Theory]
    [InlineData("ann\u202Egpj.exe")]
    [InlineData("\u200Fann")]
    [InlineData("an\u2067n\u2069")]
    [InlineData("a\u200Bnn")]
    [InlineData("ann\u2028")]
    [InlineData("ann\u0085")]
    [InlineData("ann ")]
    [InlineData("\u3000ann")]
    [InlineData("ann\u2800")]
    [InlineData("\u3164")]
    public async Task Names_and_nicks_refuse_characters_that_show_nothing(string text)
    {
        Assert.Equal(1000, await RegisterAsync("ann"));
        var login = await LogInAsync("ann");
        var auth = new JsonObject { ["account"] = "ann", ["token"] = login.Text("token") }.ToText();
        var looks = new JsonObject { ["nick"] = text, ["gender"] = 1, ["logoIdx"] = 1 }.ToText();

        Assert.Equal(1002, await RegisterAsync(text, "渔夫"));
        Assert.Equal(1002, await RegisterAsync("bob", text));
        Assert.Equal(1002, (await PostAsync("/playerOp/alterInfo", ("auth", auth), ("param", looks))).Int("errCode"));
        // Logging in with such a name gets 2001, the answer for an unknown account, and not 1002.
        Assert.Equal(2001, (await LogInAsync(text)).Int("errCode"));
        // The stored nick is unchanged, so the refused alteration wrote nothing.
        Assert.Equal("渔夫ann", (await LogInAsync("ann"))["user"]!.AsObject().Text("nick"));
    }

    private async Task<int> CoinsAsync(string name) => (await LogInAsync(name))["user"]!.AsObject().Int("coin");

    private async Task<int> AlterAsync(string name, string nick)
    {
        var auth = new JsonObject { ["account"] = name, ["token"] = (await LogInAsync(name)).Text("token") }.ToText();
        var looks = new JsonObject { ["nick"] = nick, ["gender"] = 2, ["logoIdx"] = 1 }.ToText();
        return (await PostAsync("/playerOp/alterInfo", ("auth", auth), ("param", looks))).Int("errCode");
    }
}
