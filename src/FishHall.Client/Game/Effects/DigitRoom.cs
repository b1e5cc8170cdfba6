using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Marks how wide a row of digits that is written at this object may be, so that it stays on its picture.</summary>
public sealed class DigitRoom : Component
{
    /// <summary>In the units of the world, centred on the object.</summary>
    [Setting]
    public float Width { get; set; }
}
