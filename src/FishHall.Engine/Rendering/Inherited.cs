using System.Drawing;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>What an object's ancestors decide about how it shows, and so about where it can be touched.</summary>
internal readonly record struct Inherited(Layer Layer, int Order, float Opacity, RectangleF Clip)
{
    public static Inherited FromScreen(World world) => new(Layer.Field, 0, 1, world.View.Box);

    /// <summary>Greater for what lies in front. The low 32 bits are free for the place in the tree.</summary>
    public long Depth => ((long)Layer << 56) + ((long)Order << 32);

    public Inherited Through(SceneObject item) => new(
        item.Layer ?? Layer,
        item.Order ?? Order,
        item.Get<Fade>() is { Enabled: true } fade ? Opacity * fade.Opacity : Opacity,
        item.Get<ClipRegion>() is { Enabled: true } region ? RectangleF.Intersect(Clip, region.OnScreen) : Clip);
}
