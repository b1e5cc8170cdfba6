/*
 * Checks accounts through the hall's web interface: registering, logging in, changing a password,
 * and the operations that move coins. JoinAsync registers and logs in, and gives the auth text of
 * account and token that OperateAsync and CodeAsync send along. Time is moved by hand where an
 * application has to wait for its settlement. Error codes are compared as numbers, and balances
 * are also read straight from the hall's bank, so that a right answer with a wrong booking is
 * noticed.
 */
using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.Data.Sqlite;

namespace FishHall.Tests.LocalServer.Platform;

public sealed class AccountTests : RunningHall
{
    /// <summary>
    /// The operations that must refuse a forged login, with none of their parameters given.
    /// </summary>
    private static readonly string[] Operations =
    [
        "queryNotify", "exchangeReq", "queryRebate", "extractRebate", "tiyanCoinAsk", "alterInfo", "changePasswd",
        "queryAnnouncement", "inviterAccount", "queryEmail", "deleteEmail",
    ];

    /// <summary>
    /// Its continuations run elsewhere, so the test does not resume on the hall's thread inside the
    /// hook, which has yet to go and wait.
    /// </summary>
    private readonly TaskCompletionSource newPasswordReached = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ManualResetEventSlim newPasswordLetGo = new();
    /// <summary>
    /// Set by the test and read by whichever thread of the hall hashes, hence volatile.
    /// </summary>
    private volatile bool holdingNewPasswords;

    /// <summary>
    /// The hook is part of every hall that starts from these options, but does nothing until
    /// holdingNewPasswords is set.
    /// </summary>
    protected override LocalHallOptions Options => base.Options with { HashStarting = HoldNewPasswords };

    [Fact]
    public async Task An_account_survives_a_restart_and_its_password_is_not_stored()
    {
        var auth = await JoinAsync("ann");
        // The nick holds a quote and a semicolon, which would break an SQL statement put together
        // from text; it must come back unchanged after the restart.
        Assert.Equal(1000, await CodeAsync(auth, "alterInfo", """{"nick":"小安'); --","gender":2,"logoIdx":3}"""));
        Assert.NotEmpty((await OperateAsync(auth, "queryEmail"))["mail"]!.AsObject().Text("context"));
        Assert.Equal(1000, await CodeAsync(auth, "deleteEmail"));

        await RestartAsync();

        var login = await LogInAsync("ann");
        Assert.Equal(
            $$"""
            {"account":"ann","inviter":"ann","passwd":"{{Password}}","nick":"小安'); --","coin":10000,"phone":100,
            "tiyanCoin":5000,"level":1,"gender":2,"logoIdx":3,"isVisitor":0,"comment":""}
            """.ReplaceLineEndings(""),
            login["user"]!.ToText());
        Assert.Equal(
            ["varno", "tulek", "moxar", "quenta", "rudax", "sombi", "kestu", "ebrol"],
            login["games"]!.AsArray().Select(game => game!.AsObject().Text("gameId")));
        // The deletion of the mail has outlasted the restart, but the login from before it has
        // not: its token now gets 1003.
        Assert.Null((await OperateAsync(AuthOf(login), "queryEmail"))["mail"]);
        Assert.Equal(1003, await CodeAsync(auth, "queryNotify"));
        // The hall is shut down first, so that its files are complete and free to be read.
        await Hall.DisposeAsync();
        // Looks for the password's UTF-8 bytes in each file of the data folder; -1 means that they
        // do not occur.
        Assert.All(
            Directory.GetFiles(Options.DataFolder),
            file => Assert.Equal(-1, File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.UTF8.GetBytes(Password))));
    }

    [Fact]
    public async Task Logins_and_registrations_are_refused_with_their_own_codes()
    {
        await RegisterAsync("ann", "安");
        var visitor = (await LogInAsVisitorAsync())["user"]!.AsObject();

        // A taken account name and the names "house" and "robot#101-2" get the same code, so
        // nobody can register as one of those.
        Assert.Equal(2010, await RegisterAsync("ann"));
        Assert.Equal(2010, await RegisterAsync("house"));
        Assert.Equal(2010, await RegisterAsync("robot#101-2"));
        Assert.Equal(2011, await RegisterAsync("bob", "安"));
        // A referrer must exist and must not be a visitor; both cases answer 2012.
        Assert.Equal(2012, await RegisterAsync("bob", referrer: "nobody"));
        Assert.Equal(2012, await RegisterAsync("bob", referrer: visitor.Text("account")));
        Assert.Equal(1002, await RegisterAsync("bob", password: "short"));
        Assert.Equal(1002, await RegisterAsync(new string('b', 1000), "b"));
        // Bob is still unknown, so none of the refused registrations above has left an account
        // behind.
        Assert.Equal(2001, (await LogInAsync("bob")).Int("errCode"));
        Assert.Equal(2001, (await LogInAsync("house", "")).Int("errCode"));
        Assert.Equal(2003, (await LogInAsync("ann", "wrong-one")).Int("errCode"));
    }

    [Fact]
    public async Task A_visitor_comes_back_with_the_credentials_that_were_issued()
    {
        var first = (await LogInAsVisitorAsync())["user"]!.AsObject();
        var other = (await LogInAsVisitorAsync())["user"]!.AsObject();

        var again = await LogInAsync(first.Text("account"), first.Text("passwd"));

        Assert.Equal(first.ToText(), again["user"]!.ToText());
        Assert.Equal(1, first.Int("isVisitor"));
        Assert.Equal(2003, (await LogInAsync(first.Text("account"), other.Text("passwd"))).Int("errCode"));
        // The application is well formed, and a registered player's would be taken, but a
        // visitor's is refused.
        Assert.Equal(1002, await CodeAsync(AuthOf(again), "exchangeReq", """{"type":1,"value":5,"comment":""}"""));
    }

    [Fact]
    public async Task Every_player_operation_needs_the_token_of_that_very_account()
    {
        await RegisterAsync("ann");
        var bob = await JoinAsync("bob");
        // The last forgery is the most telling: a valid token of bob's sent under ann's name.
        string[] forgeries = ["", "[]", """{"account":"ann","token":""}""", bob.Replace("bob", "ann", StringComparison.Ordinal)];

        // Pairs each of the 11 operations with each of the 4 forgeries, 44 calls in all. No
        // parameters are sent, so 1003 also shows that the login is checked before the arguments.
        foreach (var (operation, auth) in Operations.SelectMany(_ => forgeries, (operation, auth) => (operation, auth)))
        {
            Assert.Equal(1003, await CodeAsync(auth, operation));
        }

        // With bob's own token the operations do answer, so the refusals above are due to the
        // login.
        Assert.NotEmpty((await OperateAsync(bob, "queryAnnouncement"))["billboard"]!.AsObject().Text("context"));
        Assert.NotEmpty((await OperateAsync(bob, "inviterAccount"))["inviter"]!.AsObject().Text("context"));
    }

    [Theory]
    [InlineData("exchangeReq", "not json", 1002)]
    [InlineData("exchangeReq", """{"type":1,"value":0}""", 1002)]
    [InlineData("exchangeReq", """{"type":2,"value":-500}""", 1002)]
    [InlineData("exchangeReq", """{"type":3,"value":5}""", 1002)]
    [InlineData("alterInfo", """{"nick":"","gender":1,"logoIdx":1}""", 1002)]
    [InlineData("alterInfo", """{"nick":"渔夫bob","gender":1,"logoIdx":1}""", 2011)]
    [InlineData("alterInfo", """{"nick":"渔夫ann","gender":2,"logoIdx":4}""", 1000)]
    [InlineData("changePasswd", """{"oldPasswd":"wrong-one","newPasswd":"another"}""", 2020)]
    [InlineData("extractRebate", "{}", 1002)]
    public async Task An_operation_checks_its_arguments(string operation, string param, int code)
    {
        // Bob must be there first, because his nick is the one that the case with 2011 tries to
        // take. Ann's own nick, in contrast, may be sent again and gives 1000.
        await RegisterAsync("bob");

        Assert.Equal(code, await CodeAsync(await JoinAsync("ann"), operation, param));
    }

    /// <summary>
    /// Type 1 adds coins and type 2 takes them from the 10000 of the start; state 1 is granted and
    /// 2 refused. So 700 makes 10700 and a withdrawal of 10000 leaves 0, while 10001 or a charge of
    /// int.MaxValue changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 700, "chargeNotify", 1, 10700)]
    [InlineData(1, int.MaxValue, "chargeNotify", 2, 10000)]
    [InlineData(2, 10000, "withDrawNotify", 1, 0)]
    [InlineData(2, 10001, "withDrawNotify", 2, 10000)]
    public async Task An_application_is_settled_once_after_ten_seconds(int type, int value, string key, int state, int rest)
    {
        var auth = await JoinAsync("ann");
        var param = $$"""{"type":{{type}},"value":{{value}},"comment":""}""";
        Assert.Equal(1000, await CodeAsync(auth, "exchangeReq", param));

        Time.Advance(TimeSpan.FromSeconds(9));
        // After 9 s the application is still open, so a second one is turned away and no outcome
        // is reported.
        Assert.Equal(3020, await CodeAsync(auth, "exchangeReq", param));
        Assert.False((await OperateAsync(auth, "queryNotify")).Has(key));
        Time.Advance(TimeSpan.FromSeconds(1));
        // Four polls at the same time compete for the outcome, and exactly one may carry it;
        // otherwise a player would be told, or paid, twice.
        var polls = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => OperateAsync(auth, "queryNotify")));

        var outcome = Assert.Single(polls, poll => poll.Has(key))[key]!.AsObject();
        Assert.Equal((value, state, rest), (outcome.Int("value"), outcome.Int("state"), outcome.Int("restCoin")));
        Assert.Equal(rest, Hall.Bank.BalancesOf("ann").Coins);
        // Once settled, the way is free for the next application. Even a withdrawal above the
        // balance is accepted here, as it is judged at the settlement.
        Assert.Equal(1000, await CodeAsync(auth, "exchangeReq", param));
    }

    [Fact]
    public async Task Rebates_and_trial_coins_are_given_once_and_booked()
    {
        var auth = await JoinAsync("ann");
        await RegisterAsync("bob", referrer: "ann");

        // Bob's registration with ann as referrer has earned her 500, which stay apart from her
        // coins until she extracts them.
        Assert.Equal(500, (await OperateAsync(auth, "queryRebate")).Int("frozenRebate"));
        Assert.Equal(
            """{"currentCoin":10500,"frozenRebate":0,"extractRebate":500,"totalRebate":500}""",
            (await OperateAsync(auth, "extractRebate"))["result"]!.ToText());
        Assert.NotEqual(1000, await CodeAsync(auth, "extractRebate"));
        // Trial coins go from 5000 to 10000 once; asking again is refused.
        Assert.Equal(10000, (await OperateAsync(auth, "tiyanCoinAsk")).Int("restCoin"));
        Assert.NotEqual(1000, await CodeAsync(auth, "tiyanCoinAsk"));
        Assert.Equal("Promoter", (await LogInAsync("ann"))["user"]!.AsObject().Text("comment"));
        // The rebate is booked in the ledger's first sum, 10000 + 500, and the other two stay at
        // 0.
        Assert.Equal(new Ledger(10500, 0, 0), Hall.Bank.LedgerOf("ann", Currency.Coins));
    }

    [Fact]
    public async Task A_new_password_ends_the_old_one_and_every_login()
    {
        var auth = await JoinAsync("ann");
        // A second login of the same account, to show that the change ends logins other than the
        // one that asked for it.
        var elsewhere = AuthOf(await LogInAsync("ann"));

        Assert.Equal(1000, await CodeAsync(auth, "changePasswd", $$"""{"oldPasswd":"{{Password}}","newPasswd":"another"}"""));

        Assert.Equal(1003, await CodeAsync(elsewhere, "queryNotify"));
        Assert.Equal(2003, (await LogInAsync("ann")).Int("errCode"));
        Assert.Equal(1000, (await LogInAsync("ann", "another")).Int("errCode"));
    }

    [Fact]
    public async Task A_login_that_waits_behind_a_new_password_is_checked_against_the_new_one()
    {
        var auth = await JoinAsync("ann");
        // Set after ann has joined, since the hook would otherwise hold her registration as well.
        holdingNewPasswords = true;
        // Not awaited, because it cannot finish before newPasswordLetGo is set below.
        var change = CodeAsync(auth, "changePasswd", $$"""{"oldPasswd":"{{Password}}","newPasswd":"another"}""");
        await newPasswordReached.Task;

        // The change has the account's turn while its new password is hashed, so this login waits for it.
        var login = LogInAsync("ann");
        // A full round trip after the login was sent gives that login time to reach the hall, and
        // shows that the hall still answers others meanwhile.
        Assert.Equal(1000, (await PostAsync("/playerLogin/handshake", ("version", "11.8"))).Int("errCode"));
        newPasswordLetGo.Set();

        Assert.Equal(1000, await change);
        // The old password was right when the login was sent, but the change came first, so it is
        // refused.
        Assert.Equal(2003, (await login).Int("errCode"));
        Assert.Equal(1003, await CodeAsync(auth, "queryNotify"));
        // The hook is still on, but the event stays set once it has been, so nothing is held any
        // more.
        Assert.Equal(1000, (await LogInAsync("ann", "another")).Int("errCode"));
    }

    [Fact]
    public async Task Only_the_latest_logins_of_an_account_are_kept()
    {
        var (oldest, other) = (await JoinAsync("ann"), await JoinAsync("bob"));
        // With the first one these are 17 logins of ann's, one more than are kept, so the oldest
        // has to go. Bob's does not count towards them.
        var later = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => LogInAsync("ann")));

        Assert.Equal(1003, await CodeAsync(oldest, "queryNotify"));
        foreach (var auth in later.Select(AuthOf).Append(other))
        {
            Assert.Equal(1000, await CodeAsync(auth, "queryNotify"));
        }
    }

    [Fact]
    public async Task What_promises_coins_is_not_stored_without_them()
    {
        // Three promises of coins are set up here: a rebate of 500 for ann, a charge of 700 that
        // is due after ten seconds, and, further down, a registration that names a referrer.
        var auth = await JoinAsync("ann");
        await RegisterAsync("bob", referrer: "ann");
        await CodeAsync(auth, "exchangeReq", """{"type":1,"value":700}""");
        Time.Advance(TimeSpan.FromSeconds(10));
        // A connection of the test's own to the hall's database; without pooling, disposing it
        // really closes the file.
        using var file = new SqliteConnection($"Data Source={Path.Combine(Options.DataFolder, "accounts.db")};Pooling=false");
        file.Open();

        // From here on any update of an account's coins fails inside the database, as it might on
        // a full disk, while other statements still work.
        Execute("CREATE TRIGGER failing BEFORE UPDATE OF coins ON accounts BEGIN SELECT RAISE(ABORT, 'The disk is full.'); END");
        Assert.Equal(1001, await RegisterAsync("cat", referrer: "ann"));
        Assert.Equal(1001, await CodeAsync(auth, "extractRebate"));
        Assert.Equal(1001, await CodeAsync(auth, "queryNotify"));
        Execute("DROP TRIGGER failing");
        ForgiveErrors("The disk is full.");

        // The failed registration must be gone as a whole: cat has no account.
        Assert.Equal(2001, (await LogInAsync("cat")).Int("errCode"));
        // Both calls are repeated and must still find their coins waiting: 10000 + 500 + 700 =
        // 11200. A rebate or charge marked as done by the failed call would be missing from the
        // sum.
        await OperateAsync(auth, "extractRebate");
        await OperateAsync(auth, "queryNotify");
        Assert.Equal(11200, Hall.Bank.BalancesOf("ann").Coins);

        void Execute(string sql)
        {
            using var command = new SqliteCommand(sql, file);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Blocks the calling thread of the hall until the test lets go. Hashing that names an account
    /// passes through; TrySetResult allows more than one start to arrive.
    /// </summary>
    private void HoldNewPasswords(HashStart start)
    {
        if (holdingNewPasswords && start.Account is null)
        {
            newPasswordReached.TrySetResult();
            newPasswordLetGo.Wait();
        }
    }

    /// <summary>
    /// Needs the answer to a successful login, since it reads the user from it.
    /// </summary>
    private static string AuthOf(JsonObject login) =>
        new JsonObject { ["account"] = login["user"]!.AsObject().Text("account"), ["token"] = login.Text("token") }.ToText();

    private async Task<string> JoinAsync(string account)
    {
        Assert.Equal(1000, await RegisterAsync(account));
        return AuthOf(await LogInAsync(account));
    }

    /// <summary>
    /// Without a param the field is left out of the form altogether, which is not the same as
    /// sending an empty one.
    /// </summary>
    private Task<JsonObject> OperateAsync(string auth, string operation, string? param = null) =>
        PostAsync($"/playerOp/{operation}", param is null ? [("auth", auth)] : [("auth", auth), ("param", param)]);

    private async Task<int> CodeAsync(string auth, string operation, string? param = null) =>
        (await OperateAsync(auth, operation, param)).Int("errCode");
}
