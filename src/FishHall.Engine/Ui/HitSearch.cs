/*
 * Walks the object trees depth first, handing opacity, clip and depth down from parent to child,
 * and keeps the covering hit area of greatest depth. The best find stays in the fields, so each
 * search needs a new value.
 */
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>Finds the hit area that is in front at a point, by the same order in which things are drawn.</summary>
internal struct HitSearch(Vector2 point)
{
    private HitArea? front;
    private long frontDepth = long.MinValue;

    public HitArea? In(World world)
    {
        var from = Inherited.FromScreen(world);
        foreach (var root in world.RootsWithHitAreas)
        {
            Visit(root, from);
        }

        return front;
    }

    private void Visit(SceneObject item, Inherited from)
    {
        if (!item.Active || item.HitAreasWithin == 0)
        {
            return;
        }

        from = from.Through(item);
        // Gives up the whole subtree, children included.
        if (from.Opacity <= 0 || !from.Clip.Contains(point.X, point.Y))
        {
            return;
        }

        // On equal depth the later visited wins, so a child beats its parent and a later sibling
        // an earlier one.
        if (from.Depth >= frontDepth && item.Get<HitArea>() is { Enabled: true } area && area.Covers(point))
        {
            (front, frontDepth) = (area, from.Depth);
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Visit(item.Children[i], from);
        }
    }
}
