using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>The root of a scene's panels, which scales them so that their design height fills the screen.</summary>
public sealed class ScreenRoot : Component
{
    public int ManualHeight
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Object.LocalScale = new Vector2(World.ScreenSize.Y / value);
            }
        }
    } = (int)World.ScreenSize.Y;
}
