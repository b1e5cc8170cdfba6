using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>Stretches a table's background to the screen's shape, and moves the side menu out by as much as its edge moved.</summary>
public sealed class BgFixSize : Component
{
    public const float MenuAtRest = -669;

    private static readonly Vector2 RightEdge = new(640, 0);

    public void Fit(Vector2 screenSize)
    {
        var before = Object.PointToWorld(RightEdge).X;
        Object.LocalScale = new Vector2(screenSize.X * 0.5625f / screenSize.Y, 1);
        var deta = before - Object.PointToWorld(RightEdge).X;
        if (World.Find("Button/Panel_FishSceneLeft/Sprite_Background") is not { LocalPosition.X: MenuAtRest } menu)
        {
            return;
        }

        var shift = new Vector2(-MathF.Abs(deta), 0);
        var tween = menu.Require<PositionTween>();
        menu.LocalPosition += shift;
        tween.From += shift;
        tween.To += shift;
    }

    protected override void OnStart() => Fit(World.ScreenSize);
}
