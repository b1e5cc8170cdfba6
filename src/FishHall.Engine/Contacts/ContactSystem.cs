using System.Runtime.InteropServices;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Contacts;

/// <summary>Finds the contacts that begin between the few sensing colliders and the many others.</summary>
public sealed class ContactSystem
{
    private readonly List<BoxCollider> sensors = [];
    private readonly List<BoxCollider> targets = [];
    private readonly List<Placed> placed = [];

    // Upright boxes around the placed ones, side by side, so that a sensor passes quickly over those far from it.
    private float[] centresX = [], centresY = [], reachesX = [], reachesY = [];
    private HashSet<(BoxCollider Sensor, BoxCollider Target)> touching = new(256);
    private HashSet<(BoxCollider Sensor, BoxCollider Target)> touchedBefore = new(256);

    /// <summary>The topmost collider with the tag that covers a point of the world.</summary>
    public BoxCollider? Pick(Vector2 point, string tag) => targets
        .Where(target => target.CanTouch && target.Object.Tag == tag && target.Box.Contains(point))
        .OrderBy(target => target.Object.OrderInTree)
        .LastOrDefault();

    internal void Add(BoxCollider collider)
    {
        (collider.Senses ? sensors : targets).Add(collider);
        placed.EnsureCapacity(targets.Count);
        if (centresX.Length < targets.Count)
        {
            // A contact may add a collider while a sensor goes through them.
            var length = Math.Max(targets.Count, centresX.Length * 2);
            Array.Resize(ref centresX, length);
            Array.Resize(ref centresY, length);
            Array.Resize(ref reachesX, length);
            Array.Resize(ref reachesY, length);
        }
    }

    internal void ForgetDestroyed()
    {
        sensors.RemoveAll(static collider => collider.IsDestroyed);
        targets.RemoveAll(static collider => collider.IsDestroyed);
    }

    internal void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        placed.Clear();
        if (sensors.Count == 0)
        {
            return;
        }

        foreach (var target in targets)
        {
            if (target.CanTouch)
            {
                Place(target);
            }
        }

        // A sensor that a contact makes has not started, and waits for the next step.
        for (int i = 0, count = sensors.Count; i < count; i++)
        {
            Sense(sensors[i]);
        }
    }

    private void Sense(BoxCollider sensor)
    {
        var box = sensor.Box;
        var all = CollectionsMarshal.AsSpan(placed);
        var xs = centresX.AsSpan(0, all.Length);
        var ys = centresY.AsSpan(0, all.Length);
        var reachesAcross = reachesX.AsSpan(0, all.Length);
        var reachesUp = reachesY.AsSpan(0, all.Length);
        var (centre, reach) = (box.Centre, box.Reach);
        for (var i = 0; i < all.Length; i++)
        {
            // The sensor must first come within the target's upright box, as in the full test, or within a wider reach around it.
            if (MathF.Abs(xs[i] - centre.X) > reach.X + reachesAcross[i] || MathF.Abs(ys[i] - centre.Y) > reach.Y + reachesUp[i])
            {
                continue;
            }

            // An earlier contact may have switched either of them off.
            ref var target = ref all[i];
            if (!box.Overlaps(target.WorkOutBox()) || !sensor.CanTouch || !target.Collider.CanTouch)
            {
                continue;
            }

            touching.Add((sensor, target.Collider));
            if (!touchedBefore.Contains((sensor, target.Collider)))
            {
                sensor.Object.Tell(target.Collider, static (component, other) => component.OnContact(other));
            }
        }
    }

    // A box costs a turn to work out. That of an object without a parent is worked out from its placement as it was when the
    // contacts began, and only once a sensor comes within a reach that holds the box at any turn.
    private void Place(BoxCollider target)
    {
        var (item, at) = (target.Object, placed.Count);
        if (item.Parent is not null)
        {
            var box = target.Box;
            (centresX[at], centresY[at], reachesX[at], reachesY[at]) = (box.Centre.X, box.Centre.Y, box.Reach.X, box.Reach.Y);
            placed.Add(new Placed(target, box));
            return;
        }

        var (position, scale, offset, size) = (item.LocalPosition, item.LocalScale, target.Offset, target.Size);
        var reach = (offset * scale).Length() + ((MathF.Abs(scale.X * size.X) + MathF.Abs(scale.Y * size.Y)) / 2);

        // A turn's sine and cosine are not quite of one length, nor is any sum exact.
        reach = (reach * 1.0001f) + 0.01f;
        (centresX[at], centresY[at], reachesX[at], reachesY[at]) = (position.X, position.Y, reach, reach);
        placed.Add(new Placed(target, default) { Parts = (position, item.LocalRotation, scale, offset, size) });
    }

    /// <summary>A target as it lay when the contacts began: its box, or what that is made of until a sensor comes near.</summary>
    private struct Placed(BoxCollider collider, TurnedBox box)
    {
        private TurnedBox box = box;

        public readonly BoxCollider Collider => collider;

        public (Vector2 Position, float Rotation, Vector2 Scale, Vector2 Offset, Vector2 Size)? Parts { get; init; }

        /// <summary>The box, worked out from its parts the first time it is asked for.</summary>
        public TurnedBox WorkOutBox()
        {
            if (Parts is var (position, rotation, scale, offset, size) && box == default)
            {
                box = BoxCollider.BoxOf(Geometry.Placement(position, collider.Object.TurnOf(rotation), scale), offset, size);
            }

            return box;
        }
    }
}
