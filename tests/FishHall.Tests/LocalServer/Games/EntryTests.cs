/*
 * Covers a player's way through a game connection: entering with a password, taking a seat,
 * exchanging coins for score, and getting the score back as coins however the connection ends.
 * Most tests start from PlayAsync, which moves 1000 of a player's 5000 trial coins to table 103 as
 * 5000 points, leaving 4000 in the bank. They then send requests or let the test clock run, and
 * compare replies, pushes and the bank with what 5 points a coin must give. Code 1000 means
 * accepted; 1002 and 1003 are refusals.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.Tests.LocalServer.Games;

public sealed class EntryTests : RunningGames
{
    [Fact]
    public async Task Only_the_right_password_lets_a_connection_do_anything()
    {
        // With every happening switched on, robots take seats too, and the room list below has to
        // show them.
        await RestartWithAsync(Happenings.All);
        await RegisterAsync("ann");

        // Each refusal pauses its connection.
        Assert.All(
            [EntryOf("ann", "wrong-one"), EntryOf("bob"), EntryOf("ann", version: "1"), "{}"],
            entry => Assert.Equal("""{"errCode":1003}""", Connect().Request(Enter, entry).ToText()));
        var player = Connect();
        Assert.Equal(1003, Sit(player, 1).Int("errCode"));
        // Bob is registered only here, so his entry above named an account that did not exist yet.
        // The waiting connection has not entered, and so must not hear him sit down.
        await PlayAsync("bob", 1);
        Assert.Empty(player.Pushes(SeatChanged));
        var halls = player.Request(Enter, EntryOf("ann"))["roomInfo"]!.AsObject();

        Assert.Equal(["tiyanHall", "jingjiHall"], halls.Select(hall => hall.Key));
        // Room 103 is the third of its hall. A seat's place in the array is its number less one,
        // and an empty seat is null.
        Assert.Equal(
            ["bob", null, null, "robot#103-4"],
            halls["tiyanHall"]![2]!["seatedInfo"]!.AsArray().Select(seat => seat?.AsObject().Text("account")));
        Assert.All(
            halls.SelectMany(hall => hall.Value!.AsArray()),
            room => Assert.InRange(room!["seatedInfo"]!.AsArray().Count(seat => seat?.AsObject().Int("isRobot") == 1), 0, 2));
        var listed = (await LogInAsync("ann"))["games"]!.AsArray().Select(game => game!.AsObject());
        Assert.All(listed, game => Assert.Equal(Hall.Game(game.Text("gameId")).Port, game.Int("port")));
    }

    [Fact]
    public async Task A_seat_is_refused_when_taken_unknown_too_dear_or_not_for_visitors()
    {
        await PlayAsync("ann", 1);
        var visitor = (await LogInAsVisitorAsync())["user"]!.AsObject();
        var player = Connect();
        player.Request(Enter, EntryOf(visitor.Text("account"), visitor.Text("passwd")));
        // A negative grant takes coins away: what is left is too little for room 105 but still
        // enough for 103.
        Hall.Bank.Grant(visitor.Text("account"), Currency.TrialCoins, -4800);

        // In order: a taken seat, seat numbers below and above the range, an unknown room, a room
        // of another hall, one too dear, and one closed to visitors.
        JsonObject[] refusals =
        [
            Sit(player, 1), Sit(player, 0), Sit(player, 5), Sit(player, 2, "999"), Sit(player, 2, "203"), Sit(player, 2, "105"),
            Sit(player, 2, "203", "jingjiHall"),
        ];

        Assert.All(refusals, reply => Assert.Equal(1002, reply.Int("errCode")));
        Assert.Equal(5000, Sit(player, 2)["playerInfo"]![0]!.AsObject().Int("score"));
        // Moving to seat 3 gives up seat 2, so the second place in the list is empty again.
        Assert.Null(Sit(player, 3)["playerInfo"]![1]);
    }

    [Fact]
    public async Task Everybody_in_the_game_hears_of_a_seat_but_not_of_its_balances()
    {
        var onlooker = await EnterAsync("bob");
        var ann = await PlayAsync("ann", 3);

        ann.Notify(Leave, "{}");
        // The second leave finds no seat to give up, so the onlooker must not get another "del".
        ann.Notify(Leave, "{}");

        Assert.Equal(
            [("103", 3, "add", 0), ("103", 3, "del", 0)],
            onlooker.Pushes(SeatChanged)
                .Select(push => (push.Text("roomId"), push.Int("seatId"), push.Text("action"), push.Int("restCoin"))));
        Assert.Equal(1000, Sit(onlooker, 3).Int("errCode"));
    }

    /// <summary>
    /// Each row starts from 4000 coins and 5000 points. Action 2 buys score, so all 4000 coins give
    /// 5000 + 4000 x 5 = 25000 points; action 1 turns score back, and asking for 9000 returns just
    /// the 5000 there are. Refused rows leave both sides as they were, even where the value times 5
    /// would overflow an int.
    /// </summary>
    [Theory]
    [InlineData(2, 4000, 1000, 0, 25000)]
    [InlineData(2, 4001, 1002, 4000, 5000)]
    [InlineData(2, -5, 1002, 4000, 5000)]
    [InlineData(2, int.MaxValue, 1002, 4000, 5000)]
    [InlineData(1, 5000, 1000, 5000, 0)]
    [InlineData(1, 9000, 1000, 5000, 0)]
    [InlineData(1, -5, 1002, 4000, 5000)]
    [InlineData(3, 5, 1002, 4000, 5000)]
    public async Task An_exchange_neither_makes_nor_loses_coins(int action, int value, int code, int trialCoins, int score)
    {
        var ann = await PlayAsync("ann", 1);

        var reply = ann.Request(Exchange, $$"""{"action":{{action}},"value":{{value}}}""");

        Assert.Equal(
            code == 1000
                ? $$"""{"errCode":1000,"restCoin":10000,"restTiyanCoin":{{trialCoins}},"restScore":{{score}}}"""
                : """{"errCode":1002}""",
            reply.ToText());
        Assert.Equal((new Balances(10000, trialCoins), score), (Hall.Bank.BalancesOf("ann"), Table.ScoreOf(1)));
    }

    [Theory]
    [InlineData("drops")]
    [InlineData("falls silent")]
    [InlineData("idles")]
    [InlineData("enters again")]
    [InlineData("outlives the server")]
    public async Task The_score_comes_back_as_coins_to_a_player_who(string ending)
    {
        var ann = await PlayAsync("ann", 1);
        // The shot comes 100 seconds after sitting down, so the idle case below also shows that
        // the 300 seconds count from the last shot and not from the start.
        Pass(100, ann);
        // Leaves 4950 points, worth 990 coins, so each ending must bring the bank to 4000 + 990 =
        // 4990.
        Shoot(ann, 50);
        // Clears earlier seat pushes, so that the idle case finds just the one that ends its seat.
        ann.Pushes(SeatChanged);

        switch (ending)
        {
            case "drops":
                ann.Dispose();
                ann.WaitUntilDropped();
                break;
            case "falls silent":
                // No player is passed, so no heartbeat is sent, and 30 seconds of silence end the
                // connection.
                Pass(30);
                ann.WaitUntilDropped();
                break;
            case "idles":
                // Heartbeats keep the connection open but do not count as play: the seat lasts 299
                // seconds and is lost on the next.
                Pass(299, ann);
                Assert.Equal(4950, Table.ScoreOf(1));
                Pass(1, ann);
                Assert.Equal(4990, Assert.Single(ann.Pushes(SeatChanged)).Int("restTiyanCoin"));
                break;
            case "enters again":
                await EnterAsync("ann");
                // The older connection is told that it is kicked before its stream ends.
                Assert.Equal(PackageType.PKG_KICK, ann.ReadFrame().type);
                Assert.Throws<EndOfStreamException>(ann.ReadFrame);
                break;
            default:
                await RestartAsync();
                break;
        }

        Assert.Null(Table.ScoreOf(1));
        Assert.Equal(new Balances(10000, 4990), Hall.Bank.BalancesOf("ann"));
    }

    [Fact]
    public async Task A_score_is_safe_even_when_its_server_never_gives_it_back()
    {
        Shoot(await PlayAsync("ann", 1), 50);

        // Starts on the same options while the first server still runs and has settled nothing, so
        // the 4990 must come from what was stored during play.
        await using var successor = await LocalHall.StartAsync(Options);

        Assert.Equal(4990, successor.Bank.BalancesOf("ann").TrialCoins);
        Assert.Equal(4990, (await LogInAsync("ann"))["user"]!.AsObject().Int("tiyanCoin"));
    }

    [Theory]
    [InlineData("0000")]
    [InlineData("000104")]
    [InlineData("0003047B7D")]
    [InlineData("0003097B7D")]
    public async Task A_malformed_frame_ends_that_connection_only(string hex)
    {
        var (ann, bob) = (await PlayAsync("ann", 1), await PlayAsync("bob", 2));

        ann.SendBytes(Convert.FromHexString(hex));

        ann.WaitUntilDropped();
        Assert.Equal("del", bob.Pushes(SeatChanged)[^1].Text("action"));
        bob.Beat();
        Assert.True(bob.ReadFrame() is { type: PackageType.PKG_HEARTBEAT, message: not null });
    }

    [Fact]
    public async Task Heartbeats_keep_only_a_connection_that_has_entered()
    {
        var (stranger, ann) = (Connect(), await EnterAsync("ann"));

        // Both send heartbeats at the start and after 20 seconds, so only the missing entry can
        // explain why the stranger is dropped.
        Pass(30, stranger, ann);

        stranger.WaitUntilDropped();
        Assert.Equal(1000, Sit(ann, 1).Int("errCode"));
    }

    [Fact]
    public async Task Trial_coins_on_a_table_count_against_asking_for_more()
    {
        await PlayAsync("ann", 1);
        // The bank now holds 9000 coins, and the 5000 points on the table are worth 1000 more; the
        // request is refused at that total of 10000.
        Hall.Bank.Grant("ann", Currency.TrialCoins, 5000);
        var auth = new JsonObject { ["account"] = "ann", ["token"] = (await LogInAsync("ann")).Text("token") };

        Assert.Equal(1002, (await PostAsync("/playerOp/tiyanCoinAsk", ("auth", auth.ToText()))).Int("errCode"));
    }

    [Fact]
    public async Task A_peer_that_stops_reading_is_cut_off_and_holds_nobody_up()
    {
        var ann = await PlayAsync("ann", 1);
        var bulk = new JsonObject { ["filler"] = new string('x', 4000) };

        // Pushes some 40 MB at a client that reads none of it. The loop can end only if Push does
        // not wait for the reader.
        for (var i = 0; i < 10_000; i++)
        {
            Table.Push(Born, bulk);
        }

        ann.WaitUntilDropped();
        Assert.Equal(5000, Hall.Bank.BalancesOf("ann").TrialCoins);
    }

    [Fact]
    public async Task Messages_with_wrong_fields_neither_break_the_table_nor_the_books()
    {
        var ann = await PlayAsync("ann", 1);
        var uids = Enumerable.Range(0, 12).Select(i => Bear(17 + i)).ToArray();
        Table.SendFormation(6, 1);
        Table.DecideHits(caught: true, count: 10_000);
        // A fixed seed makes the same 1500 messages on each run, so a failure can be repeated;
        // adding or reordering draws changes them all.
        var chance = new Random(3);
        string[] keys =
        [
            "action", "value", "cannonLv", "angle", "bulletLv", "ratio", "fishUId", "fishUid", "fishKind", "fishRatio", "skillType",
            "bombPosX", "bombPosY", "bulletId",
        ];
        string[] oddities = ["null", "-1", "0", "1e99", "2147483647", "4294967295", "\"x\"", "[]", "{}", """{"99999999999":1}"""];

        for (var i = 0; i < 1500; i++)
        {
            var data = Fields($"\"skillData\":{Fields($"\"fishList\":{Odd()}")}");
            ann.Request(chance.GetItems<uint>([Fire, Fire, Hit, Hit, Skill, Skill, Exchange, TakeSeat, Enter, 7], 1)[0], data);
        }

        var ledger = Hall.Bank.LedgerOf("ann", Currency.TrialCoins);
        // Guards against an empty success: if no message had won anything, the balance below would
        // prove little.
        Assert.True(ledger.Payouts > 0);
        // Compares in points, as the score may not be a whole number of coins. An empty seat has a
        // null score, which would fail the comparison too.
        Assert.Equal(ledger.Net * 5, (Hall.Bank.BalancesOf("ann").TrialCoins * 5L) + Table.ScoreOf(1));

        string Odd() => oddities[chance.Next(oddities.Length)];

        string Field(string key) => $"\"{key}\":{(chance.Next(8) == 0 ? Odd() : Likely(key))},";

        // Leaves out each key one time in 20. Each field ends in a comma, so the last one is
        // passed in without it to keep the JSON well formed.
        string Fields(string last) => "{" + string.Concat(keys.Where(_ => chance.Next(20) > 0).Select(Field)) + last + "}";

        // Mostly plausible values, so that many messages get past the first checks: a quarter of
        // the fish numbers are of fish really born, and the rest fall below 500, where formation
        // fish may be met.
        long Likely(string key) => key switch
        {
            "cannonLv" or "bulletLv" => 10,
            "action" or "skillType" => chance.Next(1, 4),
            "fishUId" when chance.Next(4) == 0 => uids[chance.Next(uids.Length)],
            "fishKind" => chance.Next(34),
            _ => chance.Next(500),
        };
    }
}
