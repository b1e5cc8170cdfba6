/*
 * Checks what each kind of fish is worth, game by game, and how that worth depends on the other
 * fish in the sea. `Ratio()` is asked of placed fish directly. Kinds with a fixed worth give the
 * same number each time, others draw from a range, and kings, bombs and tigers take the state of
 * the table into account.
 */
using System.Globalization;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class MultiplierTests
{
    /// <summary>
    /// Entries read kind=worth or kind=lowest-highest. The blank at the end matters, because a
    /// game's own entries are appended directly and the whole is split at blanks.
    /// </summary>
    private const string Ordinary = "1=2 2=2 3=3 4=4 5=5 6=6 7=7 8=8 9=9 10=10 11=12 12=15 13=18 14=20 15=25 17=30 ";
    private const string Tigers = "18=35 21=120 22=40-180 23=30 24=50 25=50";
    private const string Skills = "18=35 21=100 22=40-180 23=30 24=50 26=60-90 27=90-140 28=60-120 ";

    [Theory]
    [InlineData("varno", "18=120 20=100 21=40 22=120-599 23=30 24=40-179 25=0 26=174 27=100 28=60")]
    [InlineData("rudax", "18=40-179 20=90 21=40 22=100-299 23=30")]
    [InlineData("tulek", Tigers)]
    [InlineData("kestu", Tigers)]
    [InlineData("moxar", Skills + "25=300-1000")]
    [InlineData("sombi", Skills + "25=300-1000")]
    [InlineData("quenta", Skills + "25=300-600")]
    [InlineData("ebrol", "18=35 21=20 22=30-99 23=20 24=25 25=300-1500 26=15 27=20 28=25 29=28 30=32 31=45")]
    public async Task Each_kind_is_worth_what_its_game_pays_for_it(string word, string worths)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);

        var found = (Ordinary + worths).Split(' ').Select(entry =>
        {
            // Far off the screen, where the bomb fish counts none of them.
            var fish = sea.Place(int.Parse(entry.Split('=')[0], CultureInfo.InvariantCulture), x: -500);
            // The widest range, 300-1500, has 1201 values, so 50,000 draws come to about 41 for
            // each. That makes it very unlikely that an end of the range is missed.
            var draws = Enumerable.Range(0, 50_000).Select(_ => fish.Ratio()).ToHashSet();
            return draws.Count == 1 ? $"{fish.fishKind}={draws.Single()}" : $"{fish.fishKind}={draws.Min()}-{draws.Max()}";
        });

        Assert.Equal(Ordinary + worths, string.Join(' ', found));
    }

    [Fact]
    public async Task Kings_count_the_living_fish_of_their_kinds_and_a_chest_is_worth_what_it_holds()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        int[] kinds = [5, 5, 5, 3, 3];
        Array.ForEach(kinds, kind => sea.Place(kind));
        // This fourth fish of kind 5 is caught and dying, so it must not count. The king's 20 fits
        // 5 × (3 living + 1); with the dying one it would be 25. The chest's 15 is the worth of
        // kind 12.
        sea.Confirm(sea.Place(5));

        Assert.Equal(20u, sea.Place(19, innerKinds: 5).Ratio());
        Assert.Equal(18u, sea.Place(20, innerKinds: [3, 3]).Ratio());
        Assert.Equal(15u, sea.Place(16, innerKinds: 12).Ratio());
    }

    [Fact]
    public async Task The_bomb_counts_the_small_fish_within_its_reach()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        sea.Place(1, x: -99);
        sea.Place(2);
        sea.Place(18);
        sea.Place(21);
        sea.Place(3, x: 1400);
        sea.Place(4, x: -100);

        // The bomb's own 30, plus 2 for kind 1, 2 for kind 2 and 35 for kind 18, makes 69. Kind 21
        // is left out although it is near, and so are the fish at x = 1400 and x = -100, while x =
        // -99 still counts.
        Assert.Equal(69u, sea.Place(23).Ratio());
    }

    [Fact]
    public async Task Every_tiger_gains_the_coins_shot_at_one_up_to_300_until_one_is_caught()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek, table: "106");
        sea.Client.BuyScore(atLeast: 1100);
        sea.Table.DecideHits(caught: false, count: 9);
        var (tiger, other) = (sea.Place(25), sea.Place(25, x: -500));

        sea.Hit(tiger);
        // The shot's 100 coins add 100 / 20 = 5 to the tiger's 50. The fish asked is the one that
        // was not hit, because the gain is shared by all tigers.
        Assert.Equal(50u + (100 / 20), other.Ratio());

        // Another 5 on top of 248 makes 253, and 50 + 253 = 303 is cut to 300.
        sea.Client.Game.s_TigerRatioAddtion = 248;
        sea.Hit(tiger);
        Assert.Equal(300u, other.Ratio());

        sea.Confirm(tiger);
        Assert.Equal(50u, other.Ratio());
    }
}
