/*
 * Takes the bomb, the drill and the laser from the catch to the last trace on both screens of a
 * Duel. Each test places fish that the weapon must take and fish that it must spare, fires, and
 * compares the notifies word for word with those built by Start, Hit and Notify. CatchAndMount
 * brings the drill or the laser onto the cannon, and AssertEnd checks payment, survivors and
 * clean-up for all three. The budget is the ratio of the caught weapon fish, so expected numbers
 * are worked out from it at run time.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;
using static FishHall.Tests.Client.Game.Effects.Skills.Duel;

namespace FishHall.Tests.Client.Game.Effects.Skills;

/// <summary>Each weapon from its catch to its end, against the local server.</summary>
public sealed class WeaponTests
{
    // Kinds 15, 17 and 18 are worth 25, 30 and 35; kind 21 is beyond every weapon.
    private const int Manta = 15;
    private const int BlueShark = 17;
    private const int RedShark = 18;
    private const int Dragon = 21;

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public async Task The_bomb_takes_the_biggest_fish_in_reach_at_a_tap_or_when_its_countdown_ends(int seat, bool taps)
    {
        await using var duel = await StartAsync(Games.Sombi, seat);
        // The factor mirrors offsets to the right, so that at both seats the fish stand on the
        // inner side of the table.
        var (owner, bomb, inwards) = (duel.Owner, duel.At(0, 400), seat == 2 ? 1 : -1);
        duel.Catch(26);
        var before = owner.Player.Score;
        // The dragon is only 240 from the bomb but of too high a kind; the red shark is of a fit
        // kind but 400 away. The mantas below are at most about 340 away, and the other red shark
        // about 215.
        var spared = new List<uint> { duel.Place(Dragon, duel.At(0, 640)), duel.Place(RedShark, duel.At(400 * inwards, 400)) };
        var prey = Enumerable.Range(0, 5).Select(i => duel.Place(Manta, duel.At(240 * inwards, 160 + (i * 120)))).ToList();
        var shark = duel.Place(RedShark, duel.At(-190 * inwards, 500));
        duel.AssertCannon(free: false);
        Assert.All(duel.Both, client => Assert.Equal(duel.At(0, 200), client["jinkuang(Clone)"].Position));
        Assert.Equal([true, false], duel.Both.Select(client => client.Shows("jinkuang(Clone)/Hint")));
        duel.Screenshot("bomb-waiting");

        var counted = new List<string>();
        if (taps)
        {
            duel.Tap(duel.At(100, 300));
        }

        // The digit is read at each step and repeats are dropped afterwards, so a full countdown
        // gives 543210 and a tap leaves none.
        while (owner.World.Find("jinkuang(Clone)/birth") is { } countdown)
        {
            counted.Add(NumberOn(countdown));
            owner.Step();
        }

        owner.Wait(0.4);
        duel.Screenshot("bomb-blast");
        Assert.Equal(taps ? "" : "543210", string.Concat(counted.Distinct()));
        // The red shark, worth 35, goes first, then mantas in the order of placing. A budget of
        // 100 leaves 65, which takes three mantas, and the notify reports 35 + 75 = 110.
        var taken = prey[..Needed(duel.Budget - 35, each: 25)];
        var (ratio, list) = (35 + (25 * taken.Count), string.Concat(taken.Select(uid => $",\"{uid}\":15")));
        Assert.Equal(
            [Notify(1, $"\"fishRatio\":{ratio},\"bombPosX\":{bomb.X},\"bombPosY\":{bomb.Y},\"fishList\":{{\"{shark}\":18{list}}}")],
            duel.Notifies);
        AssertEnd(duel, before, duel.Budget, [.. spared, .. prey.Except(taken)], "planeBomb", lingers: 1.7);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public async Task The_drill_bores_through_fish_below_kind_18_until_its_budget_is_spent(int seat)
    {
        await using var duel = await StartAsync(Games.Moxar, seat);
        var before = CatchAndMount(duel, 27, "drill", "zuantouPao");
        Assert.All(duel.Both, client => Assert.Equal((duel.At(197, 115), "0"), (Frame(client).Position, NumberOn(Frame(client)))));
        // This shark stands in the drill's way, ahead of the prey, and must come through unharmed.
        var spared = duel.Place(RedShark, duel.At(0, 330));
        var prey = Enumerable.Range(0, 6).Select(i => duel.Place(BlueShark, duel.At(0, 440 + (i * 45)))).ToList();

        duel.Tap(duel.At(0, 500));
        duel.Owner.Wait(0.2);
        duel.Screenshot("drill-flying");
        duel.AssertCannon(free: false);
        duel.Owner.Wait(0.6);
        duel.Screenshot("drill-spent");

        var taken = prey[..Needed(duel.Budget, each: 30)];
        // One start and one hit per fish are all the drill sends; unlike the laser, it reports no
        // end.
        Assert.Equal([Start(2), .. taken.Select(uid => Hit(2, 30, uid, BlueShark))], duel.Notifies);
        Assert.All(duel.Both, client => Assert.Equal($"{duel.Budget * Level}", NumberOn(Frame(client))));
        AssertEnd(duel, before, duel.Budget, [spared, .. prey.Except(taken)], "superarm", lingers: 2.5);

        static SceneObject Frame(TestClient client) => client["zuaTouKuang(Clone)"];
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public async Task The_laser_takes_fish_up_to_kind_18_along_its_beam_and_stands_for_a_second_and_a_half(int seat)
    {
        await using var duel = await StartAsync(Games.Quenta, seat);
        var before = CatchAndMount(duel, 28, "laser", "jiguangPao");
        var inwards = seat == 2 ? 1 : -1;
        // Points on a line at 45 degrees that begins 37 ahead of the cannon's place, which is why
        // the start below must carry an angle of 45, negative at seat 3.
        Vector2 Along(float distance) => duel.At(distance * inwards, 37 + distance);
        // The dragon is on the beam but above kind 18, the first manta is off the line, and the
        // second stands at its far end, behind all the prey.
        uint[] spared = [duel.Place(Dragon, Along(600)), duel.Place(Manta, duel.At(-100 * inwards, 500)), duel.Place(Manta, Along(790))];
        var prey = Enumerable.Range(0, 5).Select(i => duel.Place(RedShark, Along(240 + (i * 70)))).ToList();

        duel.Tap(Along(300));
        duel.Owner.Wait(0.5);
        duel.Screenshot("laser-beam");
        duel.Owner.Wait(0.9);
        duel.AssertCannon(free: false);
        // The cannon is still locked 1.4 s after the tap and free at 1.6 s.
        duel.Owner.Wait(0.2);

        var taken = prey[..Needed(duel.Budget, each: 35)];
        Assert.Equal(
            [Start(3, 45 * inwards), .. taken.Select(uid => Hit(3, 35, uid, RedShark)), Notify(3, "\"action\":3")],
            duel.Notifies);
        AssertEnd(duel, before, duel.Budget, [.. spared, .. prey.Except(taken)], "superarm", lingers: 0);
    }

    /// <summary>Answers the owner's score once the weapon is on the cannon.</summary>
    private static int CatchAndMount(Duel duel, int kind, string weapon, string look)
    {
        duel.Catch(kind, ahead: 560);
        duel.Owner.Wait(0.3);
        duel.Screenshot($"{weapon}-card");
        // This tap comes before the weapon is mounted and must not fire it: two seconds later no
        // notify has been sent.
        duel.Tap(duel.At(0, 300));
        duel.AssertCannon(free: false);
        duel.Owner.Wait(2);
        duel.Screenshot($"{weapon}-armed");
        Assert.Empty(duel.Notifies);
        Assert.All(duel.Both, client => Assert.Equal(look, duel.Look(client)));
        return duel.Owner.Player.Score;
    }

    /// <param name="ratio">What the weapon pays: its budget, whatever it has taken.</param>
    private static void AssertEnd(Duel duel, int before, int ratio, uint[] spared, string sound, double lingers)
    {
        // The sound switch rules this channel alone.
        Assert.Equal("Directional Light", Assert.Single(duel.Sounds, heard => heard.Name == sound).Channel);
        // Payment is checked first, while the big-win wheel is on show; only then does the wait
        // let the remaining effects run out.
        duel.AssertPaid(before, ratio * Level);
        duel.AssertCannon(free: true);
        duel.Owner.Wait(lingers);
        Assert.All(duel.Both, client =>
        {
            Assert.Equal(spared.Order(), Living(client).Order());
            Assert.Equal("Cannon2", duel.Look(client));
            AssertNothingIsLeft(client);
        });
    }

    /// <summary>
    /// Rounds up, because a weapon goes on taking fish until their worth reaches the budget: 100 at
    /// 30 each needs (100 + 29) / 30 = 4.
    /// </summary>
    private static int Needed(int budget, int each) => (budget + each - 1) / each;

    /// <summary>
    /// The result is compared as text, so the order of the fields counts as well as their values.
    /// </summary>
    private static string Notify(int skill, string data) => $"{{\"skillType\":{skill},\"skillData\":{{{data}}}}}";

    private static string Start(int skill, int angle = 0) => Notify(skill, $"\"action\":1,\"cannonLv\":{Level},\"angle\":{angle}");

    private static string Hit(int skill, int ratio, uint uid, int kind) =>
        Notify(skill, $"\"action\":2,\"fishRatio\":{ratio},\"fishUid\":{uid},\"fishKind\":{kind}");
}
