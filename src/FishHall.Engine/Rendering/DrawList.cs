using System.Drawing;
using System.Runtime.InteropServices;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>One picture of a world as quads, from back to front: by layer, then sorting order, then tree order.</summary>
/// <remarks>The shadows of a sorting order lie beneath all else of that order, so that none falls on a neighbour.</remarks>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<Quad> shadows = [];
    private readonly List<(Visual Visual, Inherited From)> visuals = [];
    private readonly List<long> sortKeys = [];
    private RectangleF clip;
    private float opacity;
    private Blend blend;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The window's pixels to a unit, so that text can be made as sharp as it will be shown.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Takes the coordinates of the visual that is drawing to the screen's. The visual may change it.</summary>
    public Matrix3x2 ToScreen { get; set; }

    /// <summary>Replaces the quads by those of the world as it stands.</summary>
    public void Capture(World world)
    {
        quads.Clear();
        sortKeys.Clear();
        var screen = Inherited.FromScreen(world);
        foreach (var root in world.Roots)
        {
            Collect(root, screen);
        }

        sortKeys.Sort();
        var fieldView = Camera.ViewOf(world, Layer.Field);
        var (depth, firstOfDepth) = (0L, 0);
        foreach (var key in sortKeys)
        {
            var (visual, from) = visuals[(int)key];
            if (from.Depth != depth)
            {
                InsertShadows(firstOfDepth);
                (depth, firstOfDepth) = (from.Depth, quads.Count);
            }

            ToScreen = from.Layer == Layer.Field ? visual.Object.ToWorld * fieldView : visual.Object.ToWorld;
            (clip, opacity, blend) = (from.Clip, from.Opacity, visual.Blend);
            world.Guard((visual, List: this), static call => call.visual.Draw(call.List));
        }

        InsertShadows(firstOfDepth);
        visuals.Clear();
    }

    /// <summary>Lays a part of a texture over a box of the drawing visual, given by its lower left corner and size.</summary>
    public void Add(Texture texture, RectangleF source, Vector2 corner, Vector2 size, Colour tint) =>
        AddTo(quads, texture, source, corner, size, tint);

    /// <summary>Lays a picture on the drawing visual's origin, among the shadows of its sorting order.</summary>
    internal void AddShadow(Picture shadow, Colour tint) =>
        AddTo(shadows, shadow.Texture, shadow.Source, -shadow.Pivot * shadow.Size, shadow.Size, tint);

    private void AddTo(List<Quad> list, Texture texture, RectangleF source, Vector2 corner, Vector2 size, Colour tint)
    {
        if (tint.A <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var origin = Vector2.Transform(corner, ToScreen);
        var across = new Vector2(ToScreen.M11, ToScreen.M12) * size.X;
        var upward = new Vector2(ToScreen.M21, ToScreen.M22) * size.Y;
        var reach = Vector2.Abs(across) + Vector2.Abs(upward);
        var low = origin + ((across + upward - reach) / 2);
        if (clip.IntersectsWith(new RectangleF(low.X, low.Y, reach.X, reach.Y)))
        {
            list.Add(new Quad(texture, source, origin, across, upward, tint.Faded(opacity), blend, clip));
        }
    }

    // Shadows look the same in any order, so those of one texture are brought together, to be drawn in one call.
    private void InsertShadows(int index)
    {
        var all = CollectionsMarshal.AsSpan(shadows);
        for (var gathered = 0; gathered < all.Length;)
        {
            var texture = all[gathered++].Texture;
            for (var i = gathered; i < all.Length; i++)
            {
                if (all[i].Texture == texture)
                {
                    (all[gathered], all[i]) = (all[i], all[gathered]);
                    gathered++;
                }
            }
        }

        quads.InsertRange(index, all);
        shadows.Clear();
    }

    private void Collect(SceneObject item, Inherited from)
    {
        if (!item.Active)
        {
            return;
        }

        from = from.Through(item);
        if (from.Opacity <= 0)
        {
            return;
        }

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Visual { Enabled: true } visual)
            {
                sortKeys.Add(from.Depth + visuals.Count);
                visuals.Add((visual, from));
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Collect(item.Children[i], from);
        }
    }
}
