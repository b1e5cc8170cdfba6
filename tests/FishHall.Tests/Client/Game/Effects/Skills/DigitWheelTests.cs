/*
 * Follows the four digit wheels that appear when a fish of kind 25 is caught, on a Duel of two
 * clients. The test pushes the catch itself, so that it can choose the ratio, then checks about
 * once a second that one more wheel has stopped. Only after the last one may the big-win wheel
 * show the bonus.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using static FishHall.Tests.Client.Game.Effects.Skills.Duel;

namespace FishHall.Tests.Client.Game.Effects.Skills;

public sealed class DigitWheelTests
{
    /// <summary>
    /// The ratio is padded to four digits and capped at 9999. The win comes from the bonus, so it
    /// is 690 in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, 345, "0345")]
    [InlineData(4, 12000, "9999")]
    public async Task The_wheels_stop_on_the_multiplier_from_the_units_up_and_give_way_to_the_win(int seat, int ratio, string shown)
    {
        await using var duel = await StartAsync(Games.Moxar, seat);
        var owner = duel.Owner;
        string Read() => NumberOn(owner["bian(Clone)"]);
        duel.Table.Push(MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, new JsonObject
        {
            ["seatId"] = seat,
            ["bonus"] = 690,
            ["restScore"] = 700,
            ["fishUId"] = duel.Place(25, duel.At(0, 560)),
            ["ratio"] = ratio,
            ["bulletLv"] = Level,
        });
        owner.Wait(0.3);
        Assert.Equal(("0000", duel.At(0, 200)), (Read(), owner["bian(Clone)"].Position));
        duel.AssertCannon(free: true);

        owner.Wait(1);
        for (var stopped = 0; stopped <= 4; stopped++)
        {
            var earlier = Read();
            owner.Step();
            // Digits that stay the same over one step have stopped; spinning ones change. For 0345
            // the passes find nothing, then 5, 45, 345 and 0345.
            Assert.Equal(shown[^stopped..], string.Concat(Read().Where((digit, i) => digit == earlier[i])));
            Assert.Null(Wheel(owner));
            if (stopped == 2)
            {
                duel.Screenshot("wheels");
            }

            owner.Wait(0.98);
        }

        Assert.All(duel.Both, client => Assert.Equal("690", Wheel(client)));
        Assert.All(duel.Both, AssertNothingIsLeft);
    }
}
