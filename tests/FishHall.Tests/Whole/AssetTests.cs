/*
 * Holds the client's asset bundles against what the client asks of them, in two ways.
 * ClientCode.Literals gives the texts in the compiled code, which are sorted into sounds,
 * templates and pictures by the method that takes them, and AssertAllFound looks them up in the
 * bundles that a Stage loads. Names put together from numbers are partly listed by hand, and
 * partly asked for by playing a table in an Aquarium, whose log must stay without warnings.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Rooms;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Hall.Account;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>
/// Whatever the code can ask for is in the bundles. Names that stand in the code are read from it, and those that it puts
/// together are asked for by play. The names within templates and animations are the content build's to check.
/// </summary>
public sealed class AssetTests
{
    private static readonly int[] Seats = [.. Enumerable.Range(1, Constants.MAX_SEAT_CNT)];

    public static TheoryData<string> Words => [.. Games.All.Select(game => game.Word)];

    [Fact]
    public void The_login_and_the_hall_have_all_that_their_code_names()
    {
        using var stage = new Stage();
        var (login, hall) = (stage.Load("login"), stage.Load("hall"));
        var literals = ClientCode.Literals.Where(literal => literal.IsIn("FishHall.Client.Shell")).ToList();

        AssertAllFound(Sounds(literals), hall.FindSound);
        // A template may lie in either bundle; a name counts as missing just when both lookups
        // give null. Sounds and pictures must be in the hall's own.
        AssertAllFound(Templates(literals), name => hall.FindTemplate(name) ?? login.FindTemplate(name));
        AssertAllFound(
        [
            .. Pictures(literals),
            .. Games.All.Select(game => game.Word),
            .. Portraits.Numbers.SelectMany(number => new[] { Portraits.Picture(number), Portraits.OnTopBar(number) }),
        ], hall.FindPicture);
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void A_game_has_all_that_its_code_and_its_rules_name(string word)
    {
        using var stage = new Stage();
        stage.Load("login");
        var (game, assets) = (Games.Find(word)!, stage.Load(word));
        // The games share code that names art for effects that some of them lack, so CanRun drops
        // the literals that this game's rules do not reach.
        var literals = ClientCode.Literals.Where(literal => literal.IsIn("FishHall.Client.Game") && CanRun(literal, game)).ToList();
        var seabeds = Enumerable.Range(1, BackgroundChange.BackgroundCount);

        AssertAllFound(
        [
            .. Sounds(literals),
            .. game.Catches.Sounds.Values.SelectMany(sounds => sounds),
            .. seabeds.Select(number => $"FishSceneBgSound{number}"),
            game.Catches.SilverSound,
            game.Cannon.FireSound,
        ], assets.FindSound);
        AssertAllFound(
            [.. Templates(literals), .. seabeds.Select(number => $"background{number}"), game.Table.BlastTemplate], assets.FindTemplate);
        // Each seat asks for five pictures: one empty sofa, and a figure for two genders at two
        // levels each.
        AssertAllFound(
        [
            .. Pictures(literals),
            .. Seats.Select(SofaPictures.Empty),
            .. from seat in Seats
               from gender in new[] { SofaPictures.BoyGender, SofaPictures.BoyGender + 1 }
               from level in new[] { 1, SofaPictures.VeteranLevel }
               select SofaPictures.Figure(gender, seat, level),
        ], assets.FindPicture);
    }

    /// <summary>What is missing is logged: a template, a picture or a sound as an error, a parameter as a warning.</summary>
    [Theory]
    [MemberData(nameof(Words))]
    public async Task A_table_finds_all_that_it_asks_for_by_seat_level_kind_and_number(string word)
    {
        var game = Games.Find(word)!;
        await using var sea = await Aquarium.OpenAsync(game);
        var (client, table) = (sea.Client, sea.Client.Game.Table);

        UseEveryCannon(sea, game);
        CatchEveryKind(sea, game);
        foreach (var id in Enum.GetValues<FormationEnum>())
        {
            sea.Manager.ChangeFormationTo(id, seed: 1, null);
            client.Step();
        }

        var sprites = table.Sprites;
        // Ten entries with two alike give 9, so a digit that shares another's picture is caught
        // even when nothing was logged as missing.
        Assert.All(
            [sprites.jettonNum, sprites.scoresNum, sprites.bingoNum, sprites.SmallScoresNum, sprites.bannerNum, sprites.batterNum],
            digits => Assert.Equal(10, digits.Distinct().Count()));
        Assert.Equal(2, sprites.button.Distinct().Count());
        Assert.Empty(client.Log.Warnings);
    }

    private static void CatchEveryKind(Aquarium sea, Variant game)
    {
        var rules = game.Fish;
        var worn = rules.Kinds.Where(kind => !rules.IsKing(kind));
        foreach (var kind in rules.Kinds)
        {
            // kFishUnknow is tried with every kind as its inner one, a king with each kind that is
            // not a king, and the rest with 1 alone. With 30 kinds and 10 kings among them, each
            // king would be placed 20 times.
            var inside = kind == FishKind.kFishUnknow ? rules.Kinds : rules.IsKing(kind) ? worn : [1];
            foreach (var inner in inside)
            {
                // A caught freeze would refuse the next birth.
                sea.Formation.ResumeBornNewFish();
                var fish = sea.Place(kind, 640, 360, inner, inner);
                if (game.Cannon.LocksOn && fish.CanBeLock())
                {
                    sea.Cannon.LockAtFish(fish);
                    Assert.NotNull(sea.Cannon.Object.Child("LockFish").Require<Sprite>().Picture);
                }

                // The bonus holds each of the ten digits once and still fits an int.
                sea.Confirm(fish, ratio: (int)fish.Ratio(), bonus: 1234567890);
            }
        }

        // The weapons are fired, and the longest of the shows plays out.
        sea.Client.Wait(2);
        sea.Cannon.PlayerSkill();
        sea.Client.Wait(12);
    }

    private static void UseEveryCannon(Aquarium sea, Variant game)
    {
        var target = sea.Place(15);
        // No shot may catch the target, as it has to outlive three rounds of fire and the lock at
        // the end.
        sea.Table.DecideHits(caught: false, count: int.MaxValue);
        // Seat 1 already has its cannon, so players enter from seat 2 on. The check of Seats below
        // needs one cannon for each seat, in order.
        foreach (var seat in Seats[1..])
        {
            sea.Push(MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY, $$"""
                "hallId":"tiyanHall", "roomId":"102", "seatId":{{seat}}, "action":"add", "restCoin":0, "restTiyanCoin":0,
                "playerInfo":{"account":"a{{seat}}", "nick":"n", "level":1, "gender":1, "isRobot":0, "score":-1234567890}
                """);
        }

        var cannons = sea.Client.World.FindAll<Battery>().ToList();
        Assert.Equal(Seats, cannons.Select(cannon => cannon.seatId()));
        foreach (var level in new[] { 1, game.Cannon.LookLevels.Third, game.Cannon.LookLevels.Fourth })
        {
            cannons.ForEach(cannon => cannon.ChangeBattery(level));
            cannons.ForEach(cannon => cannon.batteryAni.shoot());
            sea.Client.WaitUntil(() => sea.Bullets.Count == cannons.Count, seconds: 1);
            // The bullets are put on the target, so that they hit wherever their cannons point.
            // None may be left over, because the next round waits for a count equal to the number
            // of cannons.
            sea.Bullets.ForEach(bullet => bullet.Object.Position = target.Object.Position);
            sea.Client.Wait(0.5);
            Assert.Empty(sea.Bullets);
        }

        cannons.Where(_ => game.Cannon.LocksOn).ToList().ForEach(cannon => cannon.LockAtFish(target));
    }

    /// <summary>Code that only some games' rules lead to.</summary>
    private static bool CanRun(Literal literal, Variant game)
    {
        bool Has(CatchAction action) => game.Catches.Actions.Values.Contains(action);
        var factory = literal.User.DeclaringType == typeof(FishSceneController) ? literal.User.Name : "";
        // The first arm that fits decides. A literal that no arm knows is asked of every game, so
        // an effect that only some games have needs an arm here, or the test fails for games
        // without its art.
        return factory switch
        {
            nameof(FishSceneController.createICE) => game.Table.HasIce,
            nameof(FishSceneController.createLock) => Has(CatchAction.Freeze),
            nameof(FishSceneController.creatbjb) => Has(CatchAction.GoldBurst),
            nameof(FishSceneController.creatBannerNum) => Has(CatchAction.DigitWheel),
            nameof(FishSceneController.creatCaishen) or nameof(FishSceneController.createBingo2)
                or nameof(FishSceneController.createBingoNumber2) => Has(CatchAction.GodOfWealth),
            _ when factory.Contains("Fanwei") || factory.Contains("Zuantou") || factory.Contains("Jiguang") => game.HasSkills,
            _ when literal.IsIn(typeof(SkillManager).Namespace!) => game.HasSkills,
            _ when literal.User.DeclaringType == typeof(Caishen) => Has(CatchAction.GodOfWealth),
            _ when literal.User.DeclaringType == typeof(LockEffect) => Has(CatchAction.Freeze),
            _ => true,
        };
    }

    private static IEnumerable<string> Sounds(List<Literal> literals) => Named(literals, "PlaySound", "GetSound", "sound");

    private static IEnumerable<string> Templates(List<Literal> literals) => Named(literals, "Template", "template");

    /// <summary>
    /// A property assignment is compiled to a call of its set_ method, hence these names.
    /// </summary>
    private static IEnumerable<string> Pictures(List<Literal> literals) => Named(literals, "set_SpriteName", "set_Minus");

    /// <summary>
    /// GoesTo matches the first method after the literal that takes a text, by its own name or by a
    /// parameter's. A text joined from pieces goes to string building first, so it is not found
    /// here. An empty result fails, as a renamed method would otherwise leave nothing to check and
    /// pass.
    /// </summary>
    private static List<string> Named(List<Literal> literals, params string[] takers)
    {
        var names = literals.Where(literal => literal.GoesTo(takers)).Select(literal => literal.Text).ToList();
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>
    /// Collects the names for which find gives null, each once, so that a failure shows what is
    /// missing.
    /// </summary>
    private static void AssertAllFound(IEnumerable<string> names, Func<string, object?> find) =>
        Assert.Empty(names.Where(name => find(name) is null).Distinct());
}
