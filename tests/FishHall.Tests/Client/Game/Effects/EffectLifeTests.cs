/*
 * Checks how effects end: once, in the right order, without remains on the table and without
 * allocating while they run. Most tests cause catches and look at the effects and objects that are
 * left; the first uses Witness, a bare effect that writes its calls to a list shared by the test.
 */
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Effects;

public sealed class EffectLifeTests
{
    [Fact]
    public async Task An_effect_is_ended_once_before_any_is_stepped_however_often_it_asks()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno);
        sea.Place(1);
        var story = new List<string>();
        Witness first = new("first", story, sea.Formation), second = new("second", story, sea.Formation);
        first.Fire();
        second.Fire();

        second.Destroy();
        second.Destroy();
        sea.Client.Step();
        first.Destroy();
        sea.Client.World.Close();

        // The second effect was fired last, yet its end comes before the first one's step, and it
        // never steps itself. Asking twice gives one end, and the first ends once though the world
        // also closes.
        Assert.Equal(["second ends", "first steps", "first ends"], story);
    }

    [Fact]
    public async Task The_next_table_begins_without_the_last_ones_effects_and_chip_queue()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        for (var i = 0; i < 6; i++)
        {
            sea.Confirm(sea.Place(23), ratio: 50);
        }

        sea.Client.LeaveTable().TakeSeat();

        Assert.Empty(sea.Effects);
        sea.Confirm(sea.Place(1));
        // Six catches went before, so a queue kept from the last table could shift this chip from
        // the place of a first catch.
        Assert.Equal(828, sea.Only("Gold").Position.X);
        sea.Client.Wait(5);
        Assert.Empty(sea.Effects);
    }

    [Theory]
    [InlineData("varno", 1)]
    [InlineData("tulek", 3)]
    [InlineData("moxar", 2)]
    [InlineData("quenta", 4)]
    [InlineData("rudax", 3)]
    [InlineData("sombi", 1)]
    [InlineData("kestu", 2)]
    [InlineData("ebrol", 4)]
    public async Task Whatever_the_catches_of_a_game_show_is_gone_afterwards(string word, int seat)
    {
        var game = Games.Find(word)!;
        await using var sea = await Aquarium.OpenAsync(game, seat: seat);
        sea.Confirm(sea.Place(1));
        sea.Client.Wait(5);
        // Counted after one catch has run its course, so that objects which a first catch leaves
        // for good belong to the baseline.
        var objects = sea.Client.World.AllObjects().Count();

        sea.Confirm(sea.Place(7, 500, 250), ratio: 7, bonus: 63);
        sea.Confirm(sea.Place(15, 640, 440), ratio: 25, bonus: 22500);
        sea.Client.Wait(0.5);
        sea.Client.Screenshot($"effects-catch-{word}-seat{seat}");
        var prizes = game.Fish.Kinds.Where(kind =>
            game.Catches.ActionOf(kind) is not (CatchAction.None or CatchAction.Weapon or CatchAction.DigitWheel));
        // ToList places all the prize fish before the first is confirmed; without it, each would
        // be caught before the next was placed.
        prizes.Select(kind => sea.Place(kind, innerKinds: [2, 3])).ToList().ForEach(fish => sea.Confirm(fish, ratio: 30));
        // Long enough for the longest show, the god and his plate, which BigWinTests allows almost
        // 13 seconds.
        sea.Client.Wait(14);

        Assert.Equal(("", objects), (sea.Effects, sea.Client.World.AllObjects().Count()));
    }

    [Fact]
    public async Task Running_effects_allocate_nothing()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        sea.Confirm(sea.Place(23), ratio: 55, bonus: 550);
        sea.Confirm(sea.Place(24), ratio: 55, bonus: 550);
        // Starting an effect may allocate, so the measurement begins when both catches are under
        // way. The world is then stepped directly, which keeps the test client's own work out of
        // the count.
        sea.Client.Wait(0.4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 15; i++)
        {
            sea.Client.World.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Witness(string name, List<string> story, Formation formation) : BaseEffect(formation)
    {
        /// <summary>
        /// The shared list keeps the calls of several witnesses in the order in which they happen.
        /// </summary>
        public override void Update(float dt) => story.Add($"{name} steps");

        public override void OnDestroy() => story.Add($"{name} ends");
    }
}
