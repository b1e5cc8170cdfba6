/*
 * Checks how fish are put together and which of them can be locked on or hit by the special
 * weapons. Each test opens a game's sea, places fish by kind, position and inner kinds, and
 * inspects the resulting object or asks the fish itself.
 */
using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class FishFactoryTests
{
    [Fact]
    public async Task A_king_wears_its_kinds_look_with_a_halo_and_a_large_hit_box()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno);

        // The last argument is the inner kind: a king of kind 19 holding 5 is built as `kFish5`,
        // with the halo added as a child at the same position.
        var king = sea.Place(19, 300, 200, 5).Object;

        Assert.Equal("kFish5(Clone)", king.Name);
        Assert.Equal(new Vector2(150, 150), king.Require<BoxCollider>().Size);
        Assert.Equal(new Vector2(300, 200), king.Child("halo(Clone)").Position);
    }

    /// <summary>
    /// In tulek the sub-fish come from the inner kinds handed over. Ebrol's 28 and 31 bring a fixed
    /// set although none are given, and rudax's 20 carries none at all.
    /// </summary>
    [Theory]
    [InlineData("tulek", 20, new[] { 4, 9 }, new[] { 4, 9 })]
    [InlineData("ebrol", 28, new int[0], new[] { 5, 11, 8 })]
    [InlineData("ebrol", 31, new int[0], new[] { 8, 12, 12, 7 })]
    [InlineData("rudax", 20, new int[0], new int[0])]
    public async Task A_compound_fish_carries_its_sub_fish_on_its_marks_and_is_hit_as_one(string word, int kind, int[] inner, int[] carried)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);

        var whole = sea.Place(kind, innerKinds: inner).Object;

        var parts = whole.Children.Where(child => child.Tag == "Fish").ToList();
        Assert.Equal(carried.Select(part => $"kFish{part}(Clone)"), parts.Select(part => part.Name));
        Assert.All(parts.Zip(whole.GetInChildren<BigHaloRotation>()), pair =>
            Assert.True(Vector2.Distance(pair.First.Position, pair.Second.Object.Position) < 0.01f));
        // One enabled box and one fish in the sea mean that the sub-fish are only looks: a bullet
        // cannot hit them separately.
        Assert.Single(whole.GetInChildren<BoxCollider>(), box => box.Enabled);
        Assert.Single(sea.Fish);
    }

    [Fact]
    public async Task Locks_and_weapons_each_take_their_own_kinds_and_places()
    {
        // The rows with kind 13 show that the screen's edge is excluded for the lock: (1279, 719)
        // can be locked, x = 0 and y = 720 cannot. The weapons still take the fish there.
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        (int Kind, int X, int Y, string Takers)[] cases =
        [
            (12, 1, 1, "bomb drill laser"),
            (13, 1279, 719, "lock bomb drill laser"),
            (13, 0, 300, "bomb drill laser"),
            (13, 300, 720, "bomb drill laser"),
            (17, 1380, 300, "bomb drill"),
            (18, 300, 300, "lock bomb laser"),
            (21, 300, 300, "lock"),
        ];

        Assert.All(cases, row =>
        {
            var fish = sea.Place(row.Kind, row.X, row.Y);
            (string Name, bool Takes)[] takers =
            [
                ("lock", fish.CanBeLock()), ("bomb", fish.CanBeKilledByFanweiBomb()),
                ("drill", fish.CanBeKilledByZuantouPao()), ("laser", fish.CanBeKilledByJiguang()),
            ];
            // The names are joined in the order of the array above, so a row must list its takers
            // as lock, bomb, drill, laser.
            Assert.Equal(row.Takers, string.Join(' ', takers.Where(taker => taker.Takes).Select(taker => taker.Name)));
        });
    }
}
