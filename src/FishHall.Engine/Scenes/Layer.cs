namespace FishHall.Engine.Scenes;

/// <summary>The two sheets on which objects are drawn, from back to front.</summary>
public enum Layer
{
    /// <summary>Seen through the camera, and turned with it.</summary>
    Field,

    /// <summary>Always upright, over the field.</summary>
    Overlay,
}
