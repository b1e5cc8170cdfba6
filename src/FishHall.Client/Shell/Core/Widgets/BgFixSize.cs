using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>
/// Covers the whole screen with a background, scaled alike in both directions so that it keeps its shape, and moves a
/// table's side menu out by as much as the screen's edge moved. It fits again whenever the screen changes its shape.
/// </summary>
public sealed class BgFixSize : Component
{
    public const float MenuAtRest = -669;

    private static readonly Vector2 RightEdge = new(640, 0);

    private Vector2 fittedTo;
    private float restingEdge;
    private float screenEdge;
    private (SceneObject Item, float Shift)? menu;

    /// <summary>
    /// The world x of the screen's right edge before the fit, less that after it: where the background's right edge would
    /// lie if it were stretched across the screen alone.
    /// </summary>
    public float deta { get; private set; }

    protected override StepPhase Phase => StepPhase.Motion;

    /// <summary>Fits the background to the screen as it now is.</summary>
    public void Fit()
    {
        var isFirst = fittedTo == default;
        if (isFirst)
        {
            restingEdge = screenEdge = Object.PointToWorld(RightEdge).X;
        }

        fittedTo = World.View.Size;
        var across = World.View.Size / (ParentUnitOnScreen() * PictureSize());
        var cover = MathF.Max(across.X, across.Y);
        Object.LocalScale = new Vector2(cover);
        var before = screenEdge;
        screenEdge = Object.PointToWorld(RightEdge * across.X / cover).X;
        deta = before - screenEdge;
        if (isFirst)
        {
            menu = World.Find("Button/Panel_FishSceneLeft/Sprite_Background") is { LocalPosition.X: MenuAtRest } atRest
                ? (atRest, 0)
                : null;
            Move(-MathF.Abs(deta));
        }
        else
        {
            // The edge may have come in since, and the menu comes in with it.
            Move((restingEdge - screenEdge) * MathF.Sign(Object.Right.X));
        }
    }

    protected override void OnStart() => Fit();

    protected override void OnStep(float dt)
    {
        if (World.View.Size != fittedTo)
        {
            Fit();
        }
    }

    /// <summary>How long a unit of the background's parent is on the screen, along each of the background's axes.</summary>
    private Vector2 ParentUnitOnScreen()
    {
        var toScreen = Camera.ToScreen(Object);
        return new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length())
            / Vector2.Abs(Object.LocalScale);
    }

    private Vector2 PictureSize() => Object.Get<Sprite>()?.ShownSize is { X: > 0, Y: > 0 } size ? size : World.DesignSize;

    private void Move(float shift)
    {
        if (menu is not var (item, shifted))
        {
            return;
        }

        var by = new Vector2(shift - shifted, 0);
        var tween = item.Require<PositionTween>();
        item.LocalPosition += by;
        tween.From += by;
        tween.To += by;
        menu = (item, shift);
    }
}
