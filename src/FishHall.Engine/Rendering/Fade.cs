using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>Fades its object and everything below it.</summary>
public sealed class Fade : Component
{
    [Setting]
    public float Opacity { get; set; } = 1;
}
