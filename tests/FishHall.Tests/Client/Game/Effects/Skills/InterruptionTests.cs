/*
 * Disturbs the course of the weapons won from fish: the owner leaves, messages overtake each
 * other, two weapons are won together, or a push names fish that are not there. Each test runs a
 * Duel, in which the owner catches and fires while the onlooker replays what the server passes on.
 * The checks compare both screens, the skill notifies sent to the server and the state of the
 * owner's cannon. Row and Shots serve the test of two weapons: one lays out targets, the other
 * records what each screen fires.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Variants;
using FishHall.Engine.Animation;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;
using static FishHall.Tests.Client.Game.Effects.Skills.Duel;

namespace FishHall.Tests.Client.Game.Effects.Skills;

/// <summary>Weapons whose course is disturbed, and pushes that fit none.</summary>
public sealed class InterruptionTests
{
    /// <summary>
    /// Kind 25 brings the digit wheels, 26 the bomb, 27 the drill and 28 the laser. The waits put
    /// the departure in the middle of each one's course; the drill is also fired first, so that it
    /// is lost in flight.
    /// </summary>
    [Theory]
    [InlineData(25, 1, false)]
    [InlineData(26, 1, false)]
    [InlineData(27, 2, true)]
    [InlineData(28, 2, false)]
    public async Task What_an_owner_leaves_behind_ends_quietly(int kind, double after, bool fires)
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 2);
        duel.Catch(kind);
        duel.Owner.Wait(after);
        if (fires)
        {
            duel.Tap(duel.At(200, 300));
        }

        // Counted just before the owner leaves, so that the last check proves that the onlooker's
        // copy sends no notify in the owner's place.
        var sent = duel.Notifies.Count();
        duel.Owner.LeaveTable();
        duel.Onlooker.Step(2);

        AssertNothingIsLeft(duel.Onlooker);
        duel.Onlooker.Wait(4);
        Assert.Null(Wheel(duel.Onlooker));
        Assert.Equal(sent, duel.Notifies.Count());
    }

    [Theory]
    [InlineData(27, SkillKind.Zuantou, "bullet_zuantou(Clone)")]
    [InlineData(28, SkillKind.Jiguang, "Guangsu(Clone)")]
    public async Task A_start_that_outruns_the_card_fires_an_onlookers_copy_when_the_card_arrives(int kind, SkillKind skill, string shot)
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 3);
        duel.Catch(kind, ahead: 560);

        // Catch returns as soon as the fish is dying on both clients, so this start arrives while
        // the card is still on its way. Level 5 differs from the owner's level 2, which shows that
        // the onlooker takes it from the push.
        duel.Push(skill, """{"action":1,"cannonLv":5,"angle":30}""");
        Assert.False(duel.Onlooker.Shows(shot));
        duel.Onlooker.WaitUntil(() => duel.Onlooker.Shows(shot), seconds: 1);

        Assert.Equal(5, duel.OwnerOn(duel.Onlooker).BatteryLv);
        // The same angle of 30 is drawn as -30 for the drill and as 150, half a turn further, for
        // the laser.
        Assert.Equal(skill == SkillKind.Jiguang ? 150 : -30, duel.Onlooker[shot].Rotation, tolerance: 0.01);
        // The owner's client does not fire on a pushed start: its own weapon goes on waiting for a
        // tap, and no notify is sent.
        duel.Owner.Wait(0.5);
        Assert.False(duel.Owner.Shows(shot));
        Assert.Empty(duel.Notifies);
    }

    [Fact]
    public async Task A_second_weapon_fires_the_first_and_the_cannon_is_free_only_after_both()
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 1);
        duel.Place(26, duel.At(-400, 400));
        duel.Place(28, duel.At(0, 680));
        duel.Table.DecideHits(caught: true, count: 2);
        duel.Tap(duel.At(0, 680));
        duel.Owner.Wait(0.2);
        duel.Tap(duel.At(-400, 400));
        duel.Owner.Wait(2.5);

        // Skill type 1 is the bomb. It has gone off without a tap of its own, while the laser
        // still waits and keeps the cannon locked.
        Assert.StartsWith("{\"skillType\":1,", Assert.Single(duel.Notifies), StringComparison.Ordinal);
        duel.AssertCannon(free: false);
        duel.Tap(duel.At(0, 300));
        // The laser stands for about 1.5 s after the tap, so 1.6 s is just enough to see the
        // cannon set free.
        duel.Owner.Wait(1.6);
        duel.AssertCannon(free: true);
        Assert.All(duel.Both, AssertNothingIsLeft);
    }

    [Theory]
    [InlineData(2, 28, 28)]
    [InlineData(3, 27, 27)]
    [InlineData(1, 28, 27)]
    [InlineData(4, 26, 28)]
    public async Task Two_weapons_won_at_once_fire_in_turn_at_their_own_angles_on_both_screens(int seat, int first, int second)
    {
        await using var duel = await StartAsync(Games.Sombi, seat);
        var screens = duel.Both.Select(client => new Shots(client)).ToArray();
        // Both screens are looked at after each single step, because a shot that came and went
        // within a longer wait would be missed. Running out of time does not fail here; the later
        // assertions notice a missing shot.
        void Play(double seconds, Func<bool>? until = null)
        {
            for (var left = Steps.In(seconds); left > 0 && until?.Invoke() != true; left--)
            {
                duel.Owner.Step();
                Array.ForEach(screens, screen => screen.Look());
            }
        }

        uint[] won = [duel.Place(first, duel.At(-200, 560)), duel.Place(second, duel.At(200, 560))];
        duel.Table.DecideHits(caught: true, count: 2);
        duel.Tap(duel.At(-200, 560));
        duel.Owner.Wait(0.2);
        duel.Tap(duel.At(200, 560));
        duel.Owner.WaitUntil(() => duel.Both.All(client => won.All(Dying(client).Contains)));

        // The second card fires the first weapon where the last catching shot went; the owner aims the second elsewhere.
        var prey = (Aimed: Row(duel, duel.At(200, 560)), Later: Row(duel, duel.At(-150, 500)));
        Play(3, until: () => screens.All(screen => screen.Seen.Count == 1));
        // This gives the first weapon time to finish, the laser's 1.5 s included, before the
        // second one is fired.
        Play(1.7);

        // The first weapon is spent by now, and the cannon still shows the one that waits.
        var waiting = second == 27 ? "zuantouPao" : "jiguangPao";
        duel.Screenshot($"pair-{first}-{second}-waiting");
        Assert.All(duel.Both, client => Assert.Equal(waiting, duel.Look(client)));
        duel.Tap(duel.At(-150, 500));
        Play(3);

        var shots = screens[0].Seen;
        Assert.Equal([Weapon(first), Weapon(second)], shots.Select(shot => shot.Weapon));
        Assert.NotEqual(shots[0].Angle, shots[1].Angle);
        // Weapons, order and rounded angles must agree on both screens, so the onlooker has to
        // take each angle from its own message and not mix up the two.
        Assert.Equal(shots, screens[1].Seen);
        Assert.Equal(Living(duel.Owner).Order(), Living(duel.Onlooker).Order());
        Assert.All([prey.Aimed, prey.Later], row => Assert.Contains(row, uid => !Living(duel.Owner).Contains(uid)));
        duel.AssertCannon(free: true);

        static string Weapon(int kind) => kind switch { 26 => "bomb", 27 => "drill", _ => "laser" };
    }

    [Fact]
    public async Task A_push_without_a_weapon_still_kills_and_shows_what_it_can()
    {
        await using var duel = await StartAsync(Games.Sombi, seat: 1);
        const string Blast = "\"fishRatio\":2,\"bombPosX\":1.5,\"bombPosY\":2";
        var client = duel.Onlooker;

        // Before the first fish, only the end of a drill or a laser shows.
        duel.Push(SkillKind.FanweiBoom, $"{{{Blast},\"bulletLv\":1,\"fishList\":null}}", bonus: 11);
        // Each push carries a different bonus, so the number on the wheel tells which of them was
        // shown: the three before 14 leave no wheel.
        duel.Push(SkillKind.Zuantou, """{"action":2}""", bonus: 12);
        duel.Push((SkillKind)4, """{"action":3}""", bonus: 13);
        Assert.Null(Wheel(client));
        duel.Push(SkillKind.Zuantou, """{"action":9}""", bonus: 14);
        Assert.Equal("14", Wheel(client));

        var uid = duel.Place(10, duel.At(0, 500));
        // The next push lacks bulletLv. The log entry about it has to be announced beforehand on
        // both clients, and the fish must survive.
        Array.ForEach(duel.Both, each => each.Log.Expect("bulletLv"));
        duel.Push(SkillKind.FanweiBoom, $"{{{Blast},\"fishList\":{{\"{uid}\":10}}}}", bonus: 15);
        Assert.Equal([uid], Living(client));

        duel.Push(SkillKind.Jiguang, """{"action":2,"fishRatio":2,"fishUid":6}""");
        // Fish 5 does not exist, yet the listed fish after it must still die and the win must
        // show: a missing fish is logged and passed over.
        duel.Push(SkillKind.FanweiBoom, $"{{{Blast},\"bulletLv\":7,\"fishList\":{{\"5\":1,\"{uid}\":10}}}}", bonus: 16);
        Assert.Equal([uid], Dying(client));
        Assert.Equal("16", Wheel(client));
        Assert.Equal(
            ["Fish 6 not found when perform jiguang skill", "Fish 5 not found when perform skill"],
            client.Log.Lines.Where(line => line.Contains("not found", StringComparison.Ordinal)));
    }

    /// <summary>Six still fish worth 30 each, in a row from the owner's cannon out to a place: more than any weapon takes.</summary>
    private static uint[] Row(Duel duel, Vector2 towards) => [.. Enumerable.Range(0, 6)
        .Select(i => Vector2.Lerp(duel.At(0, 37), towards, 0.5f + (i * 0.1f)))
        .Select(place => duel.Table.SendBirth(new Birth(17, place, place + new Vector2(2000, 0)) { SpeedLimit = 0 }))];

    /// <summary>The shots of the owner's weapons on one screen, in the order in which they appear, with their angles.</summary>
    private sealed class Shots(TestClient client)
    {
        /// <summary>
        /// Objects already recorded, so that a shot that stays in view over many steps enters the
        /// list once.
        /// </summary>
        private readonly HashSet<SceneObject> seen = [];

        public List<(string Weapon, int Angle)> Seen { get; } = [];

        public void Look()
        {
            foreach (var item in client.World.AllObjects())
            {
                var weapon = item.Name switch
                {
                    "Guangsu(Clone)" => "laser",
                    "bullet_zuantou(Clone)" => "drill",
                    "FanweiBoomEffect(Clone)" when item.Require<Animator>().GetBool(FanweiBoom.IsBoom) => "bomb",
                    _ => null,
                };
                // The order of the two conditions matters. A bomb that has not gone off yields no
                // weapon and is not added to the set, so a later look can still record it once its
                // flag is set.
                if (weapon is not null && seen.Add(item))
                {
                    Seen.Add((weapon, weapon == "bomb" ? 0 : (int)MathF.Round(item.Rotation)));
                }
            }
        }
    }
}
