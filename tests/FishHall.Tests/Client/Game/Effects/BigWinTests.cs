/*
 * Checks the shows for big wins: wheel, god of wealth, tiger multiplier, halo and banners. Some
 * tests fire an effect directly, others confirm a catch and let the client start it; they then
 * step the world and compare positions, rotations and opacity at set times. Digits are compared as
 * text from Row, where 3@-40 is the digit 3 at 40 left of the given x, listed from left to right.
 * Seats 3 and 4 look from the other side, so their pictures are turned by 180 degrees and their
 * digits run backwards in these texts.
 */
using System.Drawing;
using System.Globalization;
using FishHall.Client.Game;
using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Effects;

public sealed class BigWinTests
{
    /// <summary>
    /// Digits stand 40 apart. An odd count is centred on the wheel and an even one lies 5 to the
    /// right: 1000 gives -55, -15, 25 and 65. For seat 3 the win 123 is listed as 3, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 949, 210, "7@0")]
    [InlineData(2, 1000, 276, 210, "1@-55 0@-15 0@25 0@65")]
    [InlineData(3, 123, 322, 510, "3@-40 2@0 1@40")]
    [InlineData(4, 25, 995, 510, "5@-15 2@25")]
    public async Task The_wheel_faces_its_seat_swings_the_win_and_fades_in_its_fourth_second(
        int seat, int bonus, float x, float y, string digits)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        sea.Place(1);

        new BingoEffect(Seat.Position(seat), 0, bonus, seat, sea.Formation).Fire();

        var wheel = sea.Only("bingo");
        Assert.Equal((new Vector2(x, y), seat > 2 ? 180 : 0), (wheel.Position, wheel.Rotation));
        Assert.Equal(digits, sea.Copies("bingo_num").Row(x));
        var swing = new List<float>();
        for (var i = 0; i < 180; i++)
        {
            sea.Client.Step();
            // The wheel's own rotation is taken off, so that one range holds for seats on both
            // sides.
            swing.Add(sea.Copies("bingo_num")[0].Rotation - wheel.Rotation);
        }

        Assert.Equal(15.8, swing[0], 0.1);
        Assert.InRange(swing.Min(), -24.2, -20);
        Assert.InRange(swing.Max(), 19.9, 24.2);
        Assert.Equal(1, wheel.Require<Fade>().Opacity, 0.01);
        sea.Client.Wait(0.5);
        // The fade takes one second: still 1 after the 180 steps, 0.5 half a second later, and
        // gone after another half.
        Assert.Equal(0.5, wheel.Require<Fade>().Opacity, 0.01);
        sea.AssertGoneAfter(0.5, "bingo_num");
    }

    /// <summary>
    /// The digits of the plate stand 56 apart, from -95 to 73, at the same places for both sides;
    /// only their order is reversed for seats 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, 640, "1@-95 2@-39 3@17 4@73")]
    [InlineData(2, 640, "1@-95 2@-39 3@17 4@73")]
    [InlineData(3, 631, "4@-95 3@-39 2@17 1@73")]
    [InlineData(4, 631, "4@-95 3@-39 2@17 1@73")]
    public async Task The_crocodile_summons_the_god_of_wealth_who_leaves_the_win_on_a_plate(int seat, float x, string digits)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Ebrol, seat: seat);
        var sounds = sea.RecordSounds();

        sea.Confirm(sea.Place(25, x: 400), ratio: 300, bonus: 1234);

        sea.Client.Wait(0.8);
        Assert.Equal((new Vector2(x, 360), seat > 2 ? 180 : 0), (sea.Only("caishen").Position, sea.Only("caishen").Rotation));
        Assert.Single(sounds, sound => sound is "roll1" or "roll3");
        sea.Client.Wait(5);
        sea.Client.Screenshot($"effects-god-seat{seat}");
        sea.AssertGoneAfter(3, "caishen");
        // By now almost ten seconds have passed since the catch: 0.8, 5, 3 and 1.15. The god has
        // left, and the plate shows the win.
        sea.Client.Wait(1.15);
        Assert.Equal(digits, sea.Copies("bingo_num2").Row(Seat.Position(seat).X));
        sea.Client.Screenshot($"effects-blessing-seat{seat}");
        sea.AssertGoneAfter(3, "bingo2");
        // The show must not leave the player unable to fire once it is over.
        Assert.False(sea.Client.Player.FireFreezed);
    }

    // The largest wins that a table pays: a fish's multiplier times the top cannon level, and more from a king or a bomb.
    // The digits keep to the wheel, or to the lacquered field in the middle of the god's plate (424 x 118 of 520 x 260).
    [Theory]
    [InlineData("tulek", 1, 17, 987654, 0.3, "bingo_num", "wheelRim", 1, 1)]
    [InlineData("tulek", 3, 17, 1000000, 0.3, "bingo_num", "wheelRim", 1, 1)]
    [InlineData("tulek", 2, 17, 999999999, 0.3, "bingo_num", "wheelRim", 1, 1)]
    [InlineData("ebrol", 1, 25, 9876543, 9.3, "bingo_num2", "blessingPlate", 0.815, 0.454)]
    [InlineData("ebrol", 3, 25, 300000, 9.3, "bingo_num2", "blessingPlate", 0.815, 0.454)]
    public async Task A_win_of_millions_stays_on_its_plate_through_every_swing(
        string word, int seat, int kind, int bonus, double settled, string template, string picture, float width, float height)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, seat: seat);

        sea.Confirm(sea.Place(kind, x: 400), ratio: 300, bonus: bonus);
        sea.Client.Wait(settled);

        var digits = sea.Copies(template);
        Assert.Equal(bonus.ToString(CultureInfo.InvariantCulture).Length, digits.Count);
        var plate = sea.Client.World.AllObjects().Single(item => item.Get<Sprite>()?.SpriteName == picture).Require<Sprite>();
        for (var step = 0; step < 150; step++)
        {
            // The plate is measured anew at every step, so that digits and plate are compared in
            // the same moment.
            var box = plate.BoxOnScreen();
            // Inflate works on both sides, so half of the unusable part is taken off each, less
            // half a pixel of tolerance. A plate 520 wide loses 48.1 - 0.5 = 47.6 on either side
            // and keeps 424.8; the wheel's box just grows by 0.5.
            var room = RectangleF.Inflate(box, 0.5f - (box.Width * (1 - width) / 2), 0.5f - (box.Height * (1 - height) / 2));
            foreach (var digit in digits.Select(digit => digit.Require<Sprite>().BoxOnScreen()))
            {
                Assert.True(room.Contains(digit), $"A digit shows at {digit}, out of its plate at {room}.");
            }

            if (step == 20)
            {
                sea.Client.Screenshot($"effects-{template}-{bonus}-seat{seat}");
            }

            sea.Client.Step();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task A_red_envelope_shows_the_god_of_wealth_upright_for_nine_seconds(int seat)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Quenta, seat: seat);

        sea.Table.SendEnvelope(88);
        sea.Client.Wait(1);

        var god = sea.Client["UI Root/caishen(Clone)"];
        // A pure translation to the middle means neither turn nor scale on the screen, even for
        // seat 3.
        Assert.Equal(Matrix3x2.CreateTranslation(640, 360), Camera.ToScreen(god));
        sea.Client.Screenshot($"effects-envelope-seat{seat}");
        sea.Client.Wait(7.4);
        // A god without a Fade yet counts as fully opaque. This has to be read at 8.4 seconds,
        // before the next call lets the remaining 0.6 pass and the opacity reach 0.
        var opacity = god.Get<Fade>()?.Opacity ?? 1;
        sea.AssertGoneAfter(0.6, "caishen");
        Assert.Equal((1, 0), (opacity, god.Require<Fade>().Opacity));
    }

    [Fact]
    public async Task In_the_room_scene_the_god_of_wealth_is_drawn_over_the_screens()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Quenta, seat: 3);
        // Leaving the table first puts the client in the room scene, where the prompt must still
        // lie in the overlay and stand upright.
        sea.Client.LeaveTable();

        var god = AllCaishen.BuildPrompt(sea.Client.Game).Object;

        Assert.Equal((Layer.Overlay, 0), (god.LayerInTree, god.Rotation));
        sea.Client.Wait(1);
        sea.Client.Screenshot("effects-envelope-room");
    }

    [Fact]
    public async Task The_tiger_wears_its_multiplier_which_grows_with_every_hit()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        sea.Client.BuyScore(atLeast: 10);
        sea.Client.Game.s_TigerRatioAddtion = 49;
        sea.Table.DecideHits(caught: false);
        var tiger = sea.Place(25);
        var frame = tiger.Object.Child("mulFrame");

        sea.Client.Wait(2);
        // The addition of 49 shows as 99, so this tiger starts from 50. One hit makes it 100, and
        // the digits, 25 apart, are centred again for three places.
        Assert.Equal("9@-12.5 9@12.5", frame.Children.Row(frame.Position.X));
        sea.Hit(tiger);
        Assert.Equal("1@-25 0@0 0@25", frame.Children.Row(frame.Position.X));
        sea.Client.Screenshot("effects-tiger");
    }

    [Theory]
    [InlineData(1, 180)]
    [InlineData(3, 20)]
    public async Task The_tigers_multiplier_reads_upright_whichever_way_it_swims(int seat, float heading)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek, seat: seat);
        var tiger = sea.Place(25).Object;

        tiger.Rotation = heading;
        sea.Client.Step(2);

        // M11 over the scale is the cosine of the turn on the screen, so it is 1 only for a digit
        // that is neither turned nor mirrored.
        Assert.All(tiger.Child("mulFrame").Children, digit => Assert.Equal(1, Camera.ToScreen(digit).M11 / digit.Scale.X, 0.001));
    }

    [Fact]
    public async Task A_halo_makes_half_a_turn_in_four_and_a_half_seconds_however_its_fish_turns()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        var king = sea.Place(20, innerKinds: [2, 3]).Object;

        sea.Client.Wait(2);
        king.Rotation = 70;
        sea.Client.Wait(2.5);

        // Half a turn in 4.5 seconds is 40 degrees a second, so the halo stood at -80 when the
        // king was turned by 70. That turn must not add to its rotation.
        Assert.Equal(-180, king.GetInChildren<BigHaloRotation>().First().Object.Rotation, 1.0);
    }

    [Fact]
    public async Task Banners_slide_in_from_both_sides_hold_for_three_seconds_and_slide_out()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Rudax);
        sea.Place(1);

        new BannerEffect(new(1920, 520), new(-640, 200), seatId: 2, bonus: 305, sea.Formation).Fire();
        sea.Client.Wait(5.05);

        var (top, bottom) = (sea.Copies("banner")[0], sea.Copies("banner")[1]);
        Assert.True(Vector2.Distance(new(640, 520), top.Position) <= 10 && Vector2.Distance(new(640, 200), bottom.Position) <= 10);
        // Both banners use the same digit template, so the parent tells which banner a digit
        // belongs to.
        var digits = sea.Copies("banner_num").ToLookup(digit => digit.Parent);
        // The 3, 0 and 5 of the bonus stand 40 apart, and the seat number 2 shares the x of the 3.
        // The top banner has the same places mirrored.
        Assert.Equal("2@-130 3@-130 0@-90 5@-50", digits[bottom].Row(bottom.Position.X));
        Assert.Equal("5@50 0@90 2@130 3@130", digits[top].Row(top.Position.X));
        sea.Client.Screenshot("effects-banners");
        sea.AssertGoneAfter(2.2, "banner");
        // Each banner leaves on the side opposite to the one it came from: the top one entered
        // from 1920 and ends beyond -620.
        Assert.Equal((true, true, ""), (top.Position.X < -620, bottom.Position.X > 1900, sea.Effects));
    }
}
