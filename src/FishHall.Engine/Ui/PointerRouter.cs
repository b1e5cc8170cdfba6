using FishHall.Engine.Input;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Scrolling;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Engine.Ui;

/// <summary>Hands what the pointer does to the control that it hits, and what is typed to the control that has the focus.</summary>
public sealed class PointerRouter
{
    /// <summary>A hand shakes: the pointer must move this far from the press before it drags.</summary>
    private const float DragThreshold = 8;

    private readonly World world;
    private HitArea? hovered;
    private HitArea? pressed;
    private HitArea? lastClicked;
    private ScrollView? scrolled;
    private Vector2 draggedTo;
    private bool isDown;
    private bool isDragging;

    internal PointerRouter(World world) => this.world = world;

    /// <summary>The control under the pointer. From a press to its release it stays what was pressed, which may be none.</summary>
    public HitArea? LastHit { get; private set; }

    /// <summary>The control that has the focus.</summary>
    internal HitArea? Selected { get; private set; }

    /// <summary>Where the pointer was at the event that is being handed out. It is off the screen until it first moves.</summary>
    internal Vector2 Position { get; private set; } = -Vector2.One;

    /// <summary>How many presses in quick succession the last one made.</summary>
    internal int Clicks { get; private set; }

    /// <summary>The control in front at a point of the screen.</summary>
    public HitArea? HitAt(Vector2 point) => new HitSearch(point).In(world);

    /// <summary>Gives the focus to a control, or to none.</summary>
    public void Select(HitArea? area)
    {
        if (area == Selected)
        {
            return;
        }

        var previous = Selected;
        Selected = area;
        previous?.Tell(false, static (listener, selected) => listener.OnSelect(selected));
        area?.Tell(true, static (listener, selected) => listener.OnSelect(selected));
    }

    internal void EndScene() => lastClicked = null;

    internal void Step()
    {
        LetGoOfHidden();
        foreach (var inputEvent in world.Input.Events)
        {
            world.Guard((Router: this, inputEvent), static call => call.Router.Route(call.inputEvent));
        }

        var under = HitAt(Position);
        Hover(isDown && under != pressed ? null : under);
        if (!isDown && !world.Input.PointerWentDown)
        {
            LastHit = under;
        }
    }

    private void Route(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerMoved moved:
                Move(moved.Position);
                break;
            case PointerPressed press:
                Press(press);
                break;
            case PointerReleased released:
                Move(released.Position);
                Release();
                break;
            case WheelTurned wheel:
                HitAt(Position)?.Object.GetInParents<ScrollView>()?.Wheel(wheel.Notches);
                break;
            default:
                Selected?.Object.Get<TextField>()?.Handle(inputEvent);
                break;
        }
    }

    private void LetGoOfHidden()
    {
        if (pressed is { IsRunning: false })
        {
            LetGo();
        }

        if (Selected is { IsRunning: false })
        {
            Select(null);
        }
    }

    private void Hover(HitArea? area)
    {
        if (area == hovered)
        {
            return;
        }

        hovered?.Tell(false, static (listener, isOver) => listener.OnHover(isOver));
        hovered = area;
        area?.Tell(true, static (listener, isOver) => listener.OnHover(isOver));
    }

    private void Press(PointerPressed press)
    {
        LetGo();
        (Position, draggedTo, Clicks, isDown) = (press.Position, press.Position, press.Clicks, true);
        LastHit = pressed = HitAt(Position);
        Hover(pressed);
        Select(pressed);
        pressed?.Tell(true, static (listener, isDown) => listener.OnPress(isDown));
    }

    private void Move(Vector2 position)
    {
        Position = position;
        var delta = position - draggedTo;
        if (pressed is null || delta == default || (!isDragging && delta.Length() < DragThreshold))
        {
            return;
        }

        (isDragging, draggedTo) = (true, position);
        scrolled ??= pressed.Object.GetInParents<ScrollView>() is { CanScroll: true } view ? view : null;
        scrolled?.Drag(delta);
        pressed.Tell(delta, static (listener, delta) => listener.OnDrag(delta));
    }

    private void Release()
    {
        // A drag that scrolled a list is no click on the row that it began on.
        var (source, dragged) = (scrolled is null ? pressed : null, isDragging);
        isDown = false;
        LetGo();
        if (source is null || HitAt(Position) is not { } target)
        {
            return;
        }

        if (target == source)
        {
            Click(target);
        }
        else if (dragged)
        {
            target.Tell(source.Object, static (listener, dropped) => listener.OnDrop(dropped));
        }
    }

    private void Click(HitArea area)
    {
        var isDouble = Clicks == 2 && area == lastClicked;
        lastClicked = area;
        area.Tell(isDouble, static (listener, isDouble) =>
        {
            listener.OnClick();
            if (isDouble)
            {
                listener.OnDoubleClick();
            }
        });
    }

    private void LetGo()
    {
        pressed?.Tell(false, static (listener, isDown) => listener.OnPress(isDown));
        scrolled?.LetGo();
        (pressed, scrolled, isDragging) = (null, null, false);
    }
}
