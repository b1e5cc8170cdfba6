/*
 * Checks how a cannon locks on to a fish, keeps or changes its target and lets go. The tests place
 * still fish, lock with a double click or a joystick button, and compare the cannon's state with
 * the line and prompt on the screen. Hits are mostly decided as misses beforehand, so that a
 * target lives until a test removes it.
 */
using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Cannon;

public sealed class LockOnTests
{
    [Theory]
    [InlineData("tulek", 1)]
    [InlineData("sombi", 3)]
    public async Task A_double_click_on_a_big_fish_marks_it_and_fires_at_it_through_all_others(string word, int seat)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, seat: seat);
        var client = sea.Client.BuyScore(atLeast: 20);
        sea.Table.DecideHits(caught: false, count: 99);
        var target = sea.Place(15);
        var between = (target.Object.Position + sea.Cannon.Object.Position) / 2;
        // The small fish stands halfway between cannon and target, where a bullet that was not
        // bound to its target would hit it.
        sea.Place(12, between.X, between.Y);
        var reports = sea.Record(MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY);

        client.DoubleClick(sea.OnScreen(target.Object.Position));
        client.Wait(2);

        Assert.True(reports.Count > 6);
        Assert.All(reports, report => Assert.Contains($"\"fishUId\":{target.Uid},", report));
        Assert.Equal(client.Game.Table.Sprites.LockFish[2], client[$"{seat}Battery(Clone)/LockFish"].Require<Sprite>().SpriteName);
        Assert.Same(target.Object, client[$"lockPrompt{seat}(Clone)"].Parent);
        var line = client[$"Lock{seat}(Clone)"];
        Assert.Equal(sea.Cannon.birthPos.Position, line.Position);
        // The line starts at the muzzle and is stretched and turned so that its local point 1500
        // along lands on the target, whatever the distance.
        Assert.Equal(0, Vector2.Distance(line.PointToWorld(new(0, 1500)), target.Object.Position), 0.5f);
    }

    [Fact]
    public async Task A_click_on_the_field_a_small_fish_or_an_arrow_key_unlocks_and_a_click_on_a_control_does_not()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Kestu);
        var client = sea.Client.BuyScore(atLeast: 20);
        sea.Table.DecideHits(caught: false, count: 99);
        var (big, small) = (sea.Place(13).Object.Position, sea.Place(12, x: 300).Object.Position);
        (Action Do, bool StaysLocked)[] cases =
        [
            (() => client.Click("Sprite_Add1"), true),
            (() => client.Click(new Vector2(300, 600), clicks: 2), true),
            (() => client.Click(new Vector2(300, 600)), false),
            (() => client.Click(small, clicks: 2), false),
            (() => client.Tap(Key.Right), false),
        ];

        // The rows share one table and run in order, so each locks again first. A double click on
        // the empty field keeps the lock, though a single one ends it. State, line and prompt must
        // agree.
        Assert.All(cases, row =>
        {
            client.DoubleClick(big);
            row.Do();
            Assert.All([sea.Cannon.IsLock, client.Shows("Lock1(Clone)"), client.Shows("lockPrompt1(Clone)")], shown =>
                Assert.Equal(row.StaysLocked, shown));
        });
    }

    [Fact]
    public async Task A_cannon_that_loses_its_target_takes_the_biggest_fish_or_waits_for_one()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Moxar);
        var client = sea.Client.BuyScore(atLeast: 50);
        sea.Table.DecideHits(caught: false, count: 99);
        var (first, biggest, last) = (sea.Place(13, x: 200), sea.Place(17, x: 1000), sea.Place(14, x: 600, y: 600));
        client.DoubleClick(first.Object.Position);

        sea.Confirm(first);
        client.Step(12);
        Assert.Equal(biggest.Uid, sea.Cannon.LockedFishUid);
        // The prompt glides to the new target in 24 steps. After 12 it has covered half of the 800
        // from x 200 to 1000, so it is at 600, and only on arrival does it become the target's
        // child.
        Assert.Equal(200 + 400, client["lockPrompt1(Clone)"].Position.X, 0.1f);
        client.Step(12);
        Assert.Same(biggest.Object, client["lockPrompt1(Clone)"].Parent);

        biggest.OnDead();
        client.Step(2);
        // Kind 14 is the only one left. Here the prompt has changed parent after two steps.
        Assert.Same(last.Object, client["lockPrompt1(Clone)"].Parent);

        last.OnDead();
        client.Wait(0.3);
        var score = client.Player.Score;
        client.Wait(1);
        // Without a target the lock stays on but its line is hidden, and the unchanged score shows
        // that no shot is paid for meanwhile.
        Assert.Equal((true, false, score), (sea.Cannon.IsLock, client.Shows("Lock1(Clone)"), client.Player.Score));

        var newcomer = sea.Place(13);
        client.Step();
        Assert.Equal(newcomer.Uid, sea.Cannon.LockedFishUid);
    }

    [Theory]
    [InlineData("quenta", true)]
    [InlineData("varno", false)]
    [InlineData("rudax", false)]
    [InlineData("ebrol", false)]
    public async Task The_lock_button_waits_for_a_big_fish_and_three_games_never_lock(string word, bool locks)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var client = sea.Client.BuyScore();

        client.Send(new JoystickButtonChanged(10, Down: true));
        sea.Place(12, x: 200);
        client.Step();
        // Kind 12 is too small to lock and kind 13 is big enough, so the request stays pending
        // until the second fish comes.
        Assert.False(sea.Cannon.IsLock);

        var fish = sea.Place(13);
        client.Step();
        Assert.Equal(locks, sea.Cannon.IsLock);
        // In the games that never lock, a double click must fail just as the button did.
        client.DoubleClick(fish.Object.Position);
        Assert.Equal(locks, sea.Cannon.IsLock);
    }
}
