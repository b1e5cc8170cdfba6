/*
 * Follows a fish from the confirmed catch to its removal, with the effects, sounds and frozen fire
 * that go with it. Most tests place fish in an `Aquarium`, call `sea.Confirm` in the server's
 * stead and compare `sea.Effects`, a single text of effect names. Since the kind, ratio and bonus
 * together decide what starts, the rows spell out all three. Timed checks move the world's own
 * clock forward with `Wait` or `WaitUntil`.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class KillFlowTests
{
    private const string Payout = "JettonEffect GoldSilverCoinEffect ScoresEffect";

    [Fact]
    public async Task A_caught_fish_stops_thrashes_pays_once_and_is_gone_two_seconds_later()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        // The fish gets a path to x = 1500 and swims for a second first, so an unchanged place
        // later proves that the catch stopped it.
        var fish = sea.Bear(new Birth(5, new(300, 300), new(1500, 300))).Single();
        sea.Client.Wait(1);
        var sounds = sea.RecordSounds();

        sea.Confirm(fish);
        var place = fish.Object.Position;
        // The repeated confirmation must add nothing: the payout effects and the catch sound are
        // each expected once.
        sea.Confirm(fish);

        Assert.Equal((500, Payout), (sea.Client.Player.Score, sea.Effects));
        Assert.Single(sounds, "catch");
        Assert.True(fish.Object.Require<Animator>().GetBool("IsDead"));
        Assert.False(fish.Object.Require<BoxCollider>().Enabled);
        // The two waits close in on the two seconds: at 1.9 the fish is still dying on the spot,
        // and 0.1 later it is destroyed and can no longer be found by its uid.
        sea.Client.Wait(1.9);
        Assert.Equal((true, place, 3), (fish.IsDying(), fish.Object.Position, fish.Object.Order));
        sea.Client.Wait(0.1);
        Assert.True(fish.IsDead() && fish.IsDestroyed);
        Assert.Null(sea.Formation.GetFishByUId(fish.Uid));
    }

    /// <summary>
    /// In tulek, kind 14 at ratio 24 goes without `BingoEffect` and kind 15 at 25 has it. A high
    /// ratio alone is not enough, as moxar's 25 at 300 shows. The rows with bonus 0 start only the
    /// effect of their kind and none of the payout.
    /// </summary>
    [Theory]
    [InlineData("tulek", 14, 24, 24, Payout)]
    [InlineData("tulek", 15, 25, 25, Payout + " BingoEffect")]
    [InlineData("tulek", 24, 50, 500, Payout + " BingoEffect LockEffect")]
    [InlineData("rudax", 22, 20, 20, Payout + " LockEffect")]
    [InlineData("rudax", 20, 20, 20, Payout + " BombEffect")]
    [InlineData("varno", 24, 20, 20, Payout + " BombEffect")]
    [InlineData("ebrol", 31, 20, 20, Payout + " BombEffect2")]
    [InlineData("moxar", 25, 300, 300, Payout + " BianEffet")]
    [InlineData("sombi", 26, 60, 0, "FanweiBoom")]
    [InlineData("sombi", 27, 90, 0, "ZuantouEffect")]
    [InlineData("quenta", 28, 60, 0, "JiguangEffect")]
    public async Task A_catch_starts_the_effects_of_its_win_and_of_its_kind(string word, int kind, int ratio, int bonus, string effects)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);

        sea.Confirm(sea.Place(kind), ratio, bonus);

        Assert.Equal(effects, sea.Effects);
    }

    /// <summary>What the server sends a client that reports a fish caught before it heard of the catch, or before it sat down.</summary>
    [Theory]
    [InlineData("tulek", 24)]
    [InlineData("varno", 5)]
    [InlineData("varno", 20)]
    [InlineData("ebrol", 25)]
    [InlineData("moxar", 25)]
    [InlineData("sombi", 15)]
    public async Task A_catch_that_pays_nothing_only_takes_the_fish_away(string word, int kind)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        // The second fish is there to be taken along by mistake. It must outlive the catch, and
        // the player's fire must stay free.
        var (fish, other) = (sea.Place(kind), sea.Place(5, x: 300));

        sea.Confirm(fish, ratio: 0, bonus: 0);
        sea.Client.Wait(1);

        Assert.Equal((true, true, 500, false), (fish.IsDying(), other.IsLive(), sea.Client.Player.Score, sea.Client.Player.FireFreezed));
        Assert.Equal("", sea.Effects);
    }

    [Fact]
    public async Task Fish_that_are_taken_along_die_without_paying_or_taking_others()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        // The catch of kind 20 holds 4 and 23, so it takes the near 23. The 18 is not among its
        // kinds, and the other 23 lies off the screen at x = 1400. The near 23 dies without
        // setting off its own bomb, or the 18 would go too, as it does once the far one is caught
        // directly.
        var (small, bomb, far) = (sea.Place(18), sea.Place(23), sea.Place(23, x: 1400));

        sea.Confirm(sea.Place(20, innerKinds: [4, 23]));
        Assert.Equal((true, false, true), (small.IsLive(), bomb.IsLive(), far.IsLive()));
        Assert.Equal(Payout + " BombEffect", sea.Effects);

        sea.Confirm(far);
        Assert.True(small.IsDying());
        // `FireEffect` has to start later than 0.75 and no later than 0.8 seconds after the catch.
        sea.Client.Wait(0.75);
        Assert.DoesNotContain("FireEffect", sea.Effects);
        sea.Client.Wait(0.05);
        Assert.Contains("FireEffect", sea.Effects);
    }

    [Theory]
    [InlineData("varno", 18, "fish17_1 fish17_2 fish17_3")]
    [InlineData("moxar", 14, "catch")]
    [InlineData("moxar", 22, "fish22")]
    [InlineData("kestu", 15, "fish17_1")]
    [InlineData("kestu", 25, "fish15_1")]
    public async Task A_kind_dies_with_one_of_its_games_sounds(string word, int kind, string names)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var sounds = sea.RecordSounds();

        // Varno has three sounds to choose from, so twenty deaths give each of them a chance to be
        // heard. `OnKilled` is called directly, without a player or a win.
        for (var i = 0; i < 20; i++)
        {
            sea.Place(kind).OnKilled(killedDirect: false, player: null, seatId: 0, ratio: 0, bonus: 0);
        }

        Assert.Equal(names.Split(' '), sounds.Distinct().Order());
    }

    [Theory]
    [InlineData("rudax", false)]
    [InlineData("varno", true)]
    public async Task A_chest_opens_on_its_real_kind(string word, bool alsoDead)
    {
        // The chest holds kind 11, and that number is part of the animator flag, `IsDead11`. Varno
        // sets the plain `IsDead` besides, rudax does not.
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var chest = sea.Place(16, innerKinds: 11);

        sea.Confirm(chest);

        var animator = chest.Object.Require<Animator>();
        Assert.Equal((true, alsoDead), (animator.GetBool("IsDead11"), animator.GetBool("IsDead")));
    }

    [Fact]
    public async Task The_god_of_wealth_holds_everybodys_fire_for_thirteen_seconds()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Ebrol);
        sea.Join(4);
        var (own, other) = (sea.Client.Player, sea.Client.Game.roomReference!.GetPlayerOfSeat(4)!);

        sea.Confirm(sea.Place(25), ratio: 300, bonus: 300);
        var caught = sea.Client.World.Time;
        // Runs the world on until the condition holds and returns the seconds since the catch,
        // rounded to hide the sum of small steps. The clock never goes back, so the calls below
        // must stay in the order in which the events happen.
        double When(Func<bool> happened)
        {
            sea.Client.WaitUntil(happened);
            return Math.Round(sea.Client.World.Time - caught, 2);
        }

        Assert.True(own.FireFreezed && other.FireFreezed);
        Assert.Equal(0.8, When(() => sea.Effects.Contains("Caishen")));
        Assert.Equal(9, When(() => sea.Effects.Contains("BingoEffect2")));
        Assert.Equal(13, When(() => !own.FireFreezed && !other.FireFreezed));
    }
}
