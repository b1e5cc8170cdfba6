using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui;

/// <summary>A component that hears what the pointer does to the <see cref="HitArea"/> of its object.</summary>
public interface IPointerListener
{
    void OnHover(bool isOver)
    {
    }

    void OnPress(bool isDown)
    {
    }

    /// <summary>The control gained or lost the focus, which goes to whatever was pressed last.</summary>
    void OnSelect(bool selected)
    {
    }

    /// <summary>The pointer went down and up again on the control.</summary>
    void OnClick()
    {
    }

    /// <summary>Follows the second click of a pair.</summary>
    void OnDoubleClick()
    {
    }

    /// <summary>The pointer that pressed the control moved by so much on the screen.</summary>
    void OnDrag(Vector2 delta)
    {
    }

    /// <summary>A drag that began on another control ended on this one.</summary>
    void OnDrop(SceneObject dropped)
    {
    }
}
