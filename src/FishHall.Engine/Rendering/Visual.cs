using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>A component that draws something.</summary>
public abstract class Visual : Component
{
    [Setting]
    public Colour Colour { get; set; } = Colour.White;

    [Setting]
    public Blend Blend { get; set; }

    /// <summary>Picks the blend by a shader's name: any with "Additive" in it adds light.</summary>
    public void UseShader(string name) =>
        Blend = name.Contains("Additive", StringComparison.OrdinalIgnoreCase) ? Blend.Additive : Blend.Normal;

    /// <summary>Adds its quads, in the object's own coordinates.</summary>
    protected internal abstract void Draw(DrawList list);
}
