using System.Runtime.InteropServices;

namespace FishHall.Engine.Contacts;

/// <summary>Finds the contacts that begin between the few sensing colliders and the many others.</summary>
public sealed class ContactSystem
{
    private readonly List<BoxCollider> sensors = [];
    private readonly List<BoxCollider> targets = [];
    private readonly List<(BoxCollider Collider, TurnedBox Box)> placed = [];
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
                placed.Add((target, target.Box));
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
        foreach (ref readonly var target in CollectionsMarshal.AsSpan(placed))
        {
            // An earlier contact may have switched either of them off.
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
