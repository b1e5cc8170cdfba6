using System.Globalization;
using FishHall.Client.Game;
using FishHall.Client.Game.Cannon;
using FishHall.Client.Variants;
using FishHall.Content.Art.Cannons;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Content.Templates.Cannons;

/// <summary>The cannons, with their bullets, nets and lock marks.</summary>
public static class CannonContent
{
    private const float DigitPitch = 15;
    private const float DigitRowWidth = 51;

    public static void AddTo(BundleRecipe assets, Variant game)
    {
        assets.Art.Add(new CannonArt());
        assets.Animations.AddRange(Barrels.All.Select(barrel => Firing(barrel, game.Cannon.AnimatorSpeed)));
        assets.Templates.AddRange(Enumerable.Range(1, Constants.MAX_SEAT_CNT).Select(Cannon));
        ShotTemplates.AddTo(assets);
    }

    /// <summary>
    /// The bullet leaves at once. The first shot is deaf for eight steps, so that a click of ordinary length fires once,
    /// and lasts twelve, until a shot latch has opened for the second time. Each repeat takes ten, which makes six a second.
    /// </summary>
    private static AnimatorController Firing(Barrel barrel, float speed)
    {
        var shot = new Clip(Lasting(10))
        {
            When = BatteryAniEvent.IsShoot,
            Loops = true,
            Frames =
            [
                barrel.Flashing, barrel.Flashing, barrel.Flashing, barrel.Cooling, barrel.Cooling,
                barrel.Charging, barrel.Charging, barrel.AtRest, barrel.AtRest, barrel.AtRest,
            ],
            Rise = [-11, -11, -11, -8, -5, -2, 0, 1, 2, 1, 0],
            Events = [new(0, nameof(BulletBirth.BulletBirthAniEve))],
        };
        return new(
            barrel.Name,
            new Clip(1) { Frames = [barrel.AtRest] },
            shot with { OnlyAsRepeat = true },
            shot with { Seconds = Lasting(12), DeafSeconds = Lasting(8) });

        // Half a step short, so that no rounding can add one.
        float Lasting(int steps) => (steps - 0.5f) * speed * World.StepSeconds;
    }

    // The root and the pivot stand unturned at every seat, so whatever shows is turned to face the field by itself.
    private static Node Cannon(int seat)
    {
        var (pivot, facing) = (Seat.Offset(seat, 0, Mount.Height), Seat.Facing(seat));
        var barrel = Node.Picture("paotai_two", Barrels.Twin.AtRest).Turned(facing)
            .With(new Animator { ControllerName = Barrels.Twin.Name }, new BatteryAniEvent(), new BulletBirth())
            .Add(new Node("BulletBirthPos").At(0, Barrel.Length).Turned(-facing));
        return new Node($"{seat}Battery").Tagged(Battery.Tag).Order(FieldOrder.Effects)
            .With(new Battery(), new BoxCollider { Size = new(120, 120) })
            .Add(
                LockIcon(seat),
                Node.Picture("Base", $"cannon_base{seat}").At(pivot).Turned(facing),
                new Node("Paotai").At(pivot).With(new BatteryRotation())
                    .Add(barrel, Node.Picture("Hub", $"cannon_hub{seat}").Turned(facing)),
                new Node("cannon_num").At(pivot).With(new BatteryValue())
                    .Add(Enumerable.Range(1, BatteryValue.MostDigits).Select(DigitRow)));
    }

    private static Node LockIcon(int seat) => new Node("LockFish").Hidden().With(new Sprite())
        .At(Seat.Offset(seat, 150, 118)).Turned(Seat.Facing(seat)).Scaled(0.8f)
        .Add(Node.Picture("Badge", $"lock_badge{seat}").Order(FieldOrder.Water));

    private static Node DigitRow(int count) => new Node(count.ToString(CultureInfo.InvariantCulture))
        .Hidden()
        .Scaled(Math.Min(1.1f, DigitRowWidth / (count * DigitPitch)), count > 3 ? 0.95f : 1.1f)
        .Add(Enumerable.Range(0, count).Select(place =>
            new Node("Digit").At((place - ((count - 1) / 2f)) * DigitPitch, 0).With(new Sprite())));
}
