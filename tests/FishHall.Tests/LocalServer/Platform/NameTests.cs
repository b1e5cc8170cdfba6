using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.Tests.LocalServer.Platform;

public sealed class NameTests : RunningHall
{
    [Fact]
    public async Task A_new_name_may_not_differ_from_another_only_in_case_but_old_ones_that_do_keep_working()
    {
        Assert.Equal(1000, await RegisterAsync("alice01"));
        Assert.Equal(1000, await RegisterAsync("Ünal Öztürk 🐟"));
        Assert.Equal(1000, await RegisterAsync("bob"));

        foreach (var name in (string[])["Alice01", "ALICE01", "ünal öztürk 🐟", "House", "Robot#101-2"])
        {
            Assert.Equal(2010, await RegisterAsync(name, $"另一个{name}"));
        }

        // As two such accounts stored before the rule.
        ExecuteInFile("UPDATE accounts SET name = 'Alice01' WHERE name = 'bob'");
        Hall.Bank.Grant("Alice01", Currency.Coins, 5);
        Assert.Equal(10000, await CoinsAsync("alice01"));
        Assert.Equal(10005, await CoinsAsync("Alice01"));
        Assert.Equal(2010, await RegisterAsync("aLICE01"));
    }

    [Theory]
    [InlineData("ann\u202Egpj.exe")]
    [InlineData("\u200Fann")]
    [InlineData("an\u2067n\u2069")]
    [InlineData("a\u200Bnn")]
    [InlineData("ann\u2028")]
    [InlineData("ann\u0085")]
    public async Task Names_and_nicks_refuse_control_and_direction_characters(string text)
    {
        Assert.Equal(1000, await RegisterAsync("ann"));
        var login = await LogInAsync("ann");
        var auth = new JsonObject { ["account"] = "ann", ["token"] = login.Text("token") }.ToText();
        var looks = new JsonObject { ["nick"] = text, ["gender"] = 1, ["logoIdx"] = 1 }.ToText();

        Assert.Equal(1002, await RegisterAsync(text, "渔夫"));
        Assert.Equal(1002, await RegisterAsync("bob", text));
        Assert.Equal(1002, (await PostAsync("/playerOp/alterInfo", ("auth", auth), ("param", looks))).Int("errCode"));
        Assert.Equal(2001, (await LogInAsync(text)).Int("errCode"));
        Assert.Equal("渔夫ann", (await LogInAsync("ann"))["user"]!.AsObject().Text("nick"));
    }

    private async Task<int> CoinsAsync(string name) => (await LogInAsync(name))["user"]!.AsObject().Int("coin");
}
