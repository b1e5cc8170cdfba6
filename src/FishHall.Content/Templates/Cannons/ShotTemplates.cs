/*
 * Registers what a cannon shoots and aims with: one super bullet, and a set of bullets, nets and
 * lock marks for each seat from 1 to MAX_SEAT_CNT. Nodes refer to their motion by the controller's
 * name alone, so AddTo puts the three controllers into the same recipe. Bullet builds on Animated,
 * which gives node and sprite one name, so that name must also be a picture's.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Cannon;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;

namespace FishHall.Content.Templates.Cannons;

/// <summary>Bullets, nets, lock marks and aiming lines. Each shows the picture of its own name.</summary>
internal static class ShotTemplates
{
    private static readonly AnimatorController Flicker = new("bullet_flicker", new Clip(0.2f) { Loops = true, Zoom = [1, 1.08f, 1] });

    /// <summary>
    /// It plays once: the net overshoots to 1.12 at 0.14 s, two of ten even steps through 0.7 s,
    /// and ends at opacity 0, so nothing shows when the clip stops.
    /// </summary>
    private static readonly AnimatorController Cast = new("net_cast", new Clip(0.7f)
    {
        Zoom = [0.25f, 0.9f, 1.12f, 0.95f, 1.02f, 1, 0.99f, 0.97f, 0.94f, 0.9f, 0.85f],
        Turn = [-24, -4, 0, 2, 3],
        Opacity = [1, 1, 0.65f, 0.25f, 0],
    });

    /// <summary>
    /// The turn jumps from -90 back to 0 at each loop, which is seamless only for a picture that
    /// looks alike after a quarter turn.
    /// </summary>
    private static readonly AnimatorController Hunt =
        new("lock_hunt", new Clip(0.8f) { Loops = true, Zoom = [1, 0.86f, 1], Turn = [0, -90] });

    public static void AddTo(BundleRecipe assets)
    {
        assets.Animations.AddRange(Flicker, Cast, Hunt);
        assets.Templates.Add(Bullet("bullet4_super1", width: 40));
        for (var seat = 1; seat <= Constants.MAX_SEAT_CNT; seat++)
        {
            assets.Templates.AddRange(
                Bullet($"bullet2_norm{seat}", width: 26),
                Bullet($"bullet3_norm{seat}", width: 34),
                Animated($"net2_norm{seat}", Cast),
                Animated($"net3_norm{seat}", Cast),
                Animated($"lockPrompt{seat}", Hunt).Order(FieldOrder.Effects),
                new Node($"Lock{seat}").Order(FieldOrder.Water)
                    .With(new Sprite { SpriteName = $"Lock{seat}", Size = new(40, Battery.LockLineLength) }));
        }
    }

    private static Node Bullet(string name, float width) =>
        Animated(name, Flicker).With(new BoxCollider { Size = new(width, 20), Senses = true }, new BulletCollision());

    private static Node Animated(string name, AnimatorController motion) =>
        Node.Picture(name, name).Order(FieldOrder.Water).With(new Animator { ControllerName = motion.Name });
}
