using System.Runtime.InteropServices;

namespace FishHall.Engine.Contacts;

/// <summary>Finds the contacts that begin between the few sensing colliders and the many others.</summary>
public sealed class ContactSystem
{
    private readonly List<BoxCollider> sensors = [];
    private readonly List<BoxCollider> targets = [];
    private readonly List<(BoxCollider Collider, TurnedBox Box)> placed = [];

    // The placed boxes' centres and reaches, side by side, so that a sensor passes quickly over those far from it.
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
                var box = target.Box;
                (centresX[placed.Count], centresY[placed.Count]) = (box.Centre.X, box.Centre.Y);
                (reachesX[placed.Count], reachesY[placed.Count]) = (box.Reach.X, box.Reach.Y);
                placed.Add((target, box));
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
            // The upright boxes around the two must meet first, as in the full test, which follows.
            if (MathF.Abs(xs[i] - centre.X) > reach.X + reachesAcross[i] || MathF.Abs(ys[i] - centre.Y) > reach.Y + reachesUp[i])
            {
                continue;
            }

            // An earlier contact may have switched either of them off.
            ref readonly var target = ref all[i];
            if (!box.Overlaps(target.Box) || !sensor.CanTouch || !target.Collider.CanTouch)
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
}
