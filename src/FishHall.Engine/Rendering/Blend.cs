namespace FishHall.Engine.Rendering;

/// <summary>How a picture is laid over what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds its light, for glows and flashes.</summary>
    Additive,
}
