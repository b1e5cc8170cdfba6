using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Engine.Ui.Scrolling;

/// <summary>
/// Moves its object's first child, a grid or a label, behind the object's <see cref="ClipRegion"/>. It follows drags and
/// the wheel on any hit area within it.
/// </summary>
public sealed class ScrollView : Component
{
    private const float WheelStride = 60;

    /// <summary>The share of the remaining way that a glide covers in one step.</summary>
    private const float GlideRate = 0.16f;

    private float? goal;
    private float speed;
    private float draggedInStep;

    [Setting]
    public bool Vertical { get; set; }

    /// <summary>For how many steps' worth of its speed the content glides on when it is let go.</summary>
    [Setting]
    public float Momentum { get; set; } = 12;

    /// <summary>How far the content has moved leftwards or upwards.</summary>
    public float Offset
    {
        get;
        private set
        {
            Content.LocalPosition += Forwards * (value - field);
            field = value;
            Carousel?.Arrange();
        }
    }

    /// <summary>How much of the content does not fit into the window.</summary>
    internal float Range
    {
        get
        {
            var extent = Content.Get<Label>() is { } label ? new(label.Width, label.Height) : Content.Require<CellGrid>().Extent;
            var hidden = extent - Object.Require<ClipRegion>().Size;
            return Math.Max(0, Vertical ? hidden.Y : hidden.X);
        }
    }

    internal bool CanScroll => IsRunning && (Carousel is not null || Range > 0);

    protected internal override StepPhase Phase => StepPhase.Motion;

    private SceneObject Content => Object.Children[0];

    private Carousel? Carousel => Content.Get<Carousel>();

    private Vector2 Forwards => Vertical ? Vector2.UnitY : -Vector2.UnitX;

    internal void GlideTo(float offset) => goal = Bounded(offset);

    internal void Drag(Vector2 screenDelta)
    {
        Matrix3x2.Invert(Camera.ToScreen(Object), out var toLocal);
        var distance = Vector2.Dot(Vector2.TransformNormal(screenDelta, toLocal), Forwards);
        if (float.IsFinite(distance))
        {
            (goal, Offset) = (null, Bounded(Offset + distance));
            draggedInStep += distance;
        }
    }

    internal void LetGo()
    {
        var reach = Offset + (speed * Momentum);
        if (Carousel is { } carousel)
        {
            carousel.Settle(reach);
            return;
        }

        GlideTo(reach);
    }

    internal void Wheel(float notches)
    {
        if (Carousel is { } carousel)
        {
            carousel.Wheel(notches);
            return;
        }

        GlideTo((goal ?? Offset) - (notches * WheelStride));
    }

    protected internal override void OnStep(float dt)
    {
        (speed, draggedInStep) = (float.Lerp(speed, draggedInStep, 0.4f), 0);
        if (goal is not { } target)
        {
            // The content may have become shorter.
            Offset = Bounded(Offset);
            return;
        }

        Offset = Math.Abs(target - Offset) < 1 ? target : float.Lerp(Offset, target, GlideRate);
        if (Offset == target)
        {
            goal = null;
            Carousel?.Finished?.Invoke();
        }
    }

    private float Bounded(float offset) => Carousel is null ? Math.Clamp(offset, 0, Range) : offset;
}
