/*
 * Checks how one client pays out a confirmed catch: the chip stack beside the cannon, the gold and
 * silver coins, the win digits at the fish, and the sounds. Each test opens an Aquarium, places a
 * fish, confirms its catch with a chosen ratio and bonus, then moves the clock on and reads the
 * scene through the Sights extensions. Wait, Step and AssertGoneAfter all move the same clock, so
 * an expected time counts from the previous check, not from the catch.
 */
using System.Drawing;
using FishHall.Client.Game;
using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Effects;

public sealed class PayoutTests
{
    /// <summary>
    /// The chip count follows the ratio but is held between 5 and 50: 3 gives 5, 9 gives 9 and 80
    /// gives 50. Each chip adds 5 to the height, so 9 chips reach 45. Rising takes 0.05 s a chip,
    /// except that tulek finishes 50 chips in 0.25 s where sombi needs 2.5 s. Seat 3 sees the table
    /// from above, so its digits are turned by 180 degrees and run from right to left.
    /// </summary>
    [Theory]
    [InlineData("tulek", 1, 3, 5, 0.25, 828, 25, "1@-15 2@-5 3@5 4@15")]
    [InlineData("tulek", 1, 9, 9, 0.45, 828, 45, "1@-15 2@-5 3@5 4@15")]
    [InlineData("tulek", 2, 80, 50, 0.25, 155, 250, "1@-15 2@-5 3@5 4@15")]
    [InlineData("sombi", 2, 80, 50, 2.5, 155, 250, "1@-15 2@-5 3@5 4@15")]
    [InlineData("sombi", 3, 10, 10, 0.45, 443, 675, "4@-15 3@-5 2@5 1@15")]
    public async Task A_stack_rises_beside_the_cannon_shows_the_win_and_leaves(
        string word, int seat, int ratio, int chips, double rising, float x, float top, string digits)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, seat: seat);

        sea.Confirm(sea.Place(1), ratio, bonus: 1234);
        // AssertGoneAfter looks 0.05 s before and after the given time. With a rise of 0.25 s it
        // finds Gold at 0.18 s and misses it at 0.28 s, which leaves the clock 0.03 s past the
        // rise.
        sea.AssertGoneAfter(rising - 0.02, "Gold");

        Assert.Equal((chips, new Vector2(x, top)), (sea.Copies("jetton").Count, sea.Copies("jetton")[^1].Position));
        Assert.Equal(digits, sea.Copies("JettonScore").Row(x));
        Assert.All(sea.Copies("JettonScore"), digit =>
            Assert.Equal(seat == 3 ? (665, 180) : (top + 10, 0), (digit.Position.Y, digit.Rotation)));
        // Counted on from there, the score is still shown 0.75 s after the rise and gone at 0.85
        // s; the chips must have left with it.
        sea.AssertGoneAfter(0.77, "JettonScore");
        Assert.Empty(sea.Copies("jetton"));
    }

    [Theory]
    [InlineData(1, -1)]
    [InlineData(4, 1)]
    public async Task Stacks_queue_up_and_move_one_place_each_time_the_front_one_leaves(int seat, int side)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek, seat: seat);
        // Chips of one stack share their x, so Distinct leaves one entry per stack, the oldest
        // first. The side turns the offset into a positive distance from the cannon: at seat 1,
        // (828 - 949) * -1 = 121.
        float[] Places() => [.. sea.Copies("jetton").Select(chip => (chip.Position.X - Seat.Position(seat).X) * side).Distinct()];

        for (var i = 0; i < 3; i++)
        {
            sea.Confirm(sea.Place(1));
        }

        Assert.Equal([121, 161, 201], Places());
        sea.Client.Wait(1.3);
        Assert.Equal([121, 161], Places());
        sea.Client.Wait(0.8);
        Assert.Equal([121], Places());
    }

    /// <summary>
    /// The ratio splits into tens and units: 23 gives two gold coins and three silver ones. Silver
    /// alone is laid out around the fish, 55 apart from -55 * (count / 2), so six start at -165;
    /// beside gold it starts at 55 instead. A gold coin also decides which sound is played.
    /// </summary>
    [Theory]
    [InlineData("tulek", 6, "silver_sound", new float[0], new float[] { -165, -110, -55, 0, 55, 110 })]
    [InlineData("kestu", 3, "silver", new float[0], new float[] { -55, 0, 55 })]
    [InlineData("kestu", 10, "gold_sound", new float[] { 0 }, new float[0])]
    [InlineData("sombi", 23, "gold_sound", new float[] { 0, -80 }, new float[] { 55, 110, 165 })]
    public async Task Tens_are_paid_in_gold_and_units_in_silver(string word, int ratio, string sound, float[] gold, float[] silver)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var sounds = sea.RecordSounds();

        sea.Confirm(sea.Place(1), ratio);

        Assert.Equal(["catch", sound], sounds);
        Assert.Equal(gold, sea.Copies("coin2").Select(coin => coin.Position.X - 640));
        Assert.Equal(silver, sea.Copies("coin1").Select(coin => coin.Position.X - 640));
    }

    [Fact]
    public async Task A_coin_rests_for_a_second_and_then_flies_to_the_cannon()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);

        sea.Confirm(sea.Place(1, x: 949, y: 310));

        sea.Client.Wait(0.95);
        Assert.Equal(new Vector2(949, 310), sea.Only("coin2").Position);
        // The coin is still there 1.95 s after the catch and gone at 2.05 s, so rest and flight
        // together take about two seconds.
        sea.AssertGoneAfter(1.05, "coin2");
        Assert.Empty(sea.Effects);
    }

    /// <summary>
    /// The ratio, not the bonus, picks the template: up to 10 the digits are small and 25 apart,
    /// from 11 they are large and 50 apart.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 150, "SmallScore", "1@-25 5@0 0@25")]
    [InlineData(1, 11, 150, "score", "1@-50 5@0 0@50")]
    [InlineData(4, 11, 1234, "score", "4@-100 3@-50 2@0 1@50")]
    public async Task The_win_jumps_up_at_the_fish_drops_back_and_fades(int seat, int ratio, int bonus, string template, string digits)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek, seat: seat);

        sea.Confirm(sea.Place(1), ratio, bonus);

        Assert.Equal(digits, sea.Copies(template).Row(640));
        var digit = sea.Copies(template)[0];
        // The height is measured on the screen, so one range serves both the lower and the upper
        // seat. The steps add up: the second look comes 44 steps after the catch, when the digits
        // are half faded.
        sea.Client.Step(11);
        Assert.InRange(Driver.OnScreen(digit).Y - 360, 65, 81);
        sea.Client.Step(33);
        Assert.InRange(Driver.OnScreen(digit).Y - 360, 5, 25);
        Assert.Equal(0.5, digit.Require<Sprite>().Colour.A, 0.01);
        sea.AssertGoneAfter(0.25, template);
    }

    // Where the fish is caught, from the lower left corner of the screen (0, 0) to its upper right (1, 1), and how long
    // before that the side menu was sent out, if it was: the digits keep clear of where it comes to rest.
    [Theory]
    [InlineData(1, 1280, 720, 0.01, 0.5, null)]
    [InlineData(1, 2560, 1080, 0.99, 0.5, null)]
    [InlineData(3, 1280, 720, 0.01, 0.99, null)]
    [InlineData(3, 1280, 1024, 0.99, 0.01, null)]
    [InlineData(2, 700, 700, 0.5, 0.99, null)]
    [InlineData(1, 1280, 720, 0.05, 0.5, 0.6)]
    [InlineData(1, 700, 700, 0.1, 0.3, 0.05)]
    [InlineData(3, 2560, 1080, 0.02, 0.6, 0.6)]
    [InlineData(3, 1280, 1024, 0.12, 0.4, 0.05)]
    public async Task A_win_at_the_edge_stands_wholly_in_view_and_clear_of_the_side_panels(
        int seat, int width, int height, float x, float y, double? menuOut)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek, seat: seat, screen: new(width, height));
        if (menuOut is { } before)
        {
            // The menu is still on its way out during the checks when the wait is only 0.05 s, so
            // the digits have to avoid a place that it has yet to reach.
            sea.Client.Click("Sprite_arr");
            sea.Client.Wait(before);
        }

        var (camera, box) = (sea.Client.World.Camera!, sea.Client.World.View.Box);
        // The hundredth of a unit on each side absorbs rounding, so that a digit lying exactly on
        // the edge still counts as inside.
        var inView = RectangleF.Inflate(box, 0.01f, 0.01f);
        var at = camera.ScreenToWorld(new Vector2(box.X + (box.Width * x), box.Y + (box.Height * y)));
        string[] panels = ["Sprite_Background/Tab", "Sprite_Background/Frame", "Sprite_arr", "AutoFire/Tab", "Sprite_ByselfShoot"];

        sea.Confirm(sea.Place(1, at.X, at.Y), ratio: 50, bonus: 987654);

        var digits = sea.Copies("score");
        Assert.Equal(6, digits.Count);
        // Fifty steps end before the digits disappear, so the list taken above stays valid. Panels
        // are measured afresh at each step because the menu may be moving.
        for (var step = 0; step < 50; step++)
        {
            foreach (var digit in digits.Select(digit => digit.Require<Sprite>().BoxOnScreen()))
            {
                Assert.True(inView.Contains(digit), $"A digit shows at {digit}, out of {box}.");
                var under = panels.FirstOrDefault(panel => sea.Client[panel].Require<Sprite>().BoxOnScreen().IntersectsWith(digit));
                Assert.True(under is null, $"A digit at {digit} lies on {under}.");
            }

            if (step == 12)
            {
                sea.Client.Screenshot($"effects-win-at-edge-seat{seat}-{width}x{height}{(menuOut is null ? "" : "-menu-out")}");
            }

            sea.Client.Step();
        }
    }

    /// <summary>
    /// int.MaxValue ends in 7, hence seven silver coins, while its tens are cut to 200 gold ones.
    /// Zero and negative ratios give no coins, and the negative bonus is shown as a single 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(int.MinValue, 0, 0)]
    [InlineData(int.MaxValue, 200, 7)]
    public async Task No_multiplier_or_win_makes_endless_coins_or_a_bad_digit(int ratio, int gold, int silver)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);

        sea.Confirm(sea.Place(1), ratio, bonus: -35);

        Assert.Equal((gold, silver), (sea.Copies("coin2").Count, sea.Copies("coin1").Count));
        Assert.Equal(gold > 0, sea.Client.Game.EffectManager.Effects.OfType<GoldSilverCoinEffect>().Any());
        Assert.Equal("0@0", sea.Copies(gold > 0 ? "score" : "SmallScore").Row(640));
        sea.Client.Wait(0.3);
        Assert.Equal("0@0", sea.Copies("JettonScore").Row(828));
    }
}
