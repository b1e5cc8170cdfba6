using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>Shows a share by filling the sprite of its object's first child.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>From 0 to 1; anything beyond is taken as the nearer end.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Object.Children[0].Require<Sprite>().Fill = field;
        }
    }
}
