using FishHall.Client.Variants;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Cannon;

public sealed class AimTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task The_barrel_and_its_bullet_point_at_the_touch_as_far_as_the_cannon_turns(int seat)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, seat: seat);
        sea.Client.BuyScore();
        var pivot = sea.Cannon.batteryRota.Object;
        (Vector2 Offset, float Angle)[] touches = [(new(200, 200), 45), (new(-300, 300), -45), (new(0, 300), 0)];

        Assert.All(touches, touch =>
        {
            sea.Client.Wait(0.2);
            var offset = seat == 1 ? touch.Offset : -touch.Offset;
            var bullet = sea.ShootAt(pivot.Position + offset).Object;
            var from = bullet.Position;
            sea.Client.Step(6);

            Assert.Equal(touch.Angle, sea.Cannon.batteryRota.Zrotation, 0.01f);
            Assert.Equal(0, Vector2.Distance(bullet.Position, from + (Vector2.Normalize(offset) * 70)), 0.1f);
            Assert.Equal((seat == 1 ? 0 : 180) - touch.Angle, sea.Client[$"{seat}Battery(Clone)/cannon_num"].Rotation, 0.01f);
        });

        sea.Cannon.batteryRota.rotate(pivot.Position + (seat == 1 ? new Vector2(50, -30) : new Vector2(-50, 30)));
        Assert.Equal(100, sea.Cannon.batteryRota.Zrotation);
    }

    [Theory]
    [InlineData("tulek", -60)]
    [InlineData("varno", 0)]
    public async Task An_arrow_key_turns_only_ones_own_cannon_by_120_degrees_a_second(string word, float angle)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        sea.Join(2);

        sea.Client.Send(new KeyPressed(Key.Left));
        sea.Client.Step(29);

        Assert.Equal(angle, sea.Cannon.batteryRota.Zrotation, 0.01f);
        Assert.Equal(0, sea.Client["2Battery(Clone)/Paotai"].Rotation);
    }

    [Theory]
    [InlineData("sombi", 300, 500)]
    [InlineData("rudax", 400, 1000)]
    [InlineData("varno", 300, 10001)]
    [InlineData("ebrol", 300, 10001)]
    public async Task The_level_shows_in_digits_and_picks_the_look_and_the_bullet(string word, int third, int fourth)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, seat: 2);
        (int Level, string Look, string Bullet)[] cases =
        [
            (7, "Cannon2", "bullet2_norm2"), (third - 1, "Cannon2", "bullet2_norm2"), (third, "Cannon3", "bullet3_norm2"),
            (fourth - 1, "Cannon3", "bullet3_norm2"), (fourth, "Cannon4", "bullet4_super1"),
        ];

        Assert.All(cases, row =>
        {
            sea.Cannon.ChangeBattery(row.Level);
            sea.Cannon.fire();
            Assert.Equal(($"{row.Level}", row.Look, $"{row.Bullet}(Clone)"), (Digits(sea), Look(sea), sea.Bullets[^1].Object.Name));
        });
    }

    [Fact]
    public async Task A_weapons_look_stays_through_a_change_of_level_and_the_drill_wins_over_the_laser()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Quenta);
        var cannon = sea.Cannon;

        (cannon.Iszuantou, cannon.Isjiguang) = (true, true);
        cannon.ChangeBattery(1000);
        Assert.Equal(("1000", "zuantouPao", 2), (Digits(sea), Look(sea), cannon.BatteryLevel));

        cannon.Iszuantou = false;
        Assert.Equal("jiguangPao", Look(sea));
        cannon.Isjiguang = false;
        Assert.Equal(("1", "Cannon2"), (Digits(sea), Look(sea)));
    }

    private static string? Look(Aquarium sea) => sea.Cannon.batteryAni.Shoot.Controller?.Name;

    private static string Digits(Aquarium sea) => string.Concat(sea.Cannon.batterValue.Object.GetInChildren<Sprite>()
        .Select(digit => Array.IndexOf(sea.Client.Game.Table.Sprites.batterNum, digit.SpriteName)));
}
