using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>
/// Covers the whole screen with a background, scaled alike in both directions so that it keeps its shape, and moves a
/// table's side menu out by as much as the screen's edge moved. It fits again whenever the screen changes its shape.
/// </summary>
/// <remarks>
/// Of the backgrounds of a scene, one moves the menu: the first that finds it at rest. When that one ends, as an old
/// seabed does behind the tide, it hands the menu to another. A picture that <see cref="Stretches"/> moves no menu.
/// </remarks>
public sealed class BgFixSize : Component
{
    public const float MenuAtRest = -669;

    private const string MenuPath = "Button/Panel_FishSceneLeft/Sprite_Background";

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

    /// <summary>
    /// The picture is stretched to the screen, across and up apart, so that its edges lie on the screen's: for what is
    /// drawn along the edges, such as frost, which covering alone would cut off at two of them.
    /// </summary>
    [Setting]
    public bool Stretches { get; init; }

    protected override StepPhase Phase => StepPhase.Motion;

    /// <summary>Fits the background to the screen as it now is.</summary>
    public void Fit()
    {
        var isFirst = fittedTo == default;
        if (isFirst)
        {
            restingEdge = screenEdge = FromMiddle(RightEdge);
        }

        fittedTo = World.View.Size;
        var across = World.View.Size / (ParentUnitOnScreen() * PictureSize());
        if (Stretches)
        {
            Object.LocalScale = across;
            return;
        }

        var cover = MathF.Max(across.X, across.Y);
        Object.LocalScale = new Vector2(cover);
        var before = screenEdge;
        screenEdge = FromMiddle(RightEdge * across.X / cover);
        deta = before - screenEdge;
        if (!isFirst)
        {
            FollowEdge();
        }
        else if (World.Find(MenuPath) is { LocalPosition.X: MenuAtRest } atRest && !World.FindAll<BgFixSize>().Any(other => other.menu is not null))
        {
            menu = (atRest, 0);
            Move(-MathF.Abs(deta));
        }
    }

    protected override void OnStart() => Fit();

    protected override void OnStep(float dt) => OnScreenChanged();

    protected override void OnScreenChanged()
    {
        if (World.View.Size != fittedTo)
        {
            Fit();
        }
    }

    protected override void OnEnd()
    {
        var heir = menu is null ? null : World.FindAll<BgFixSize>()
            .FirstOrDefault(other => other != this && !other.IsDestroyed && !other.Stretches && other.fittedTo != default);
        if (heir is not null)
        {
            heir.menu = menu;
            heir.FollowEdge();
        }

        menu = null;
    }

    // The edge may have come in since the first fit, and the menu comes in with it.
    private void FollowEdge() => Move((restingEdge - screenEdge) * MathF.Sign(Object.Right.X));

    // Where a point of the background lies in the world along x, from the background's middle, so that a seabed that slides
    // in measures the screen's edge as one at rest does.
    private float FromMiddle(Vector2 local) => Object.PointToWorld(local).X - Object.Position.X;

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
