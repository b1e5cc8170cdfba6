using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;

namespace FishHall.Client.Shell.Core.Screens;

/// <summary>A control: it hands what the pointer does to its hit area to one handler each, and drops repeated clicks.</summary>
public sealed class UISceneWidget : Component, IPointerListener
{
    /// <summary>The least time between two accepted clicks, in seconds.</summary>
    [Setting]
    public float Throughtime { get; set; } = 0.5f;

    public Action<UISceneWidget, bool>? OnMouseHover { get; set; }

    public Action<UISceneWidget, bool>? OnMousePress { get; set; }

    public Action<UISceneWidget, bool>? OnMouseSelect { get; set; }

    public Action<UISceneWidget>? OnMouseClick { get; set; }

    public Action<UISceneWidget>? OnMouseDoubleClick { get; set; }

    public Action<UISceneWidget, Vector2>? OnMouseDrag { get; set; }

    public Action<UISceneWidget, SceneObject>? OnMouseDrop { get; set; }

    /// <summary>When the last click was accepted, on a clock that setting the system's time does not move.</summary>
    private double OnClickTime { get; set; } = double.NegativeInfinity;

    void IPointerListener.OnHover(bool isOver) => OnMouseHover?.Invoke(this, isOver);

    void IPointerListener.OnPress(bool isDown) => OnMousePress?.Invoke(this, isDown);

    void IPointerListener.OnSelect(bool selected) => OnMouseSelect?.Invoke(this, selected);

    void IPointerListener.OnClick()
    {
        var now = World.RealTime;
        if (Throughtime > (float)(now - OnClickTime))
        {
            return;
        }

        OnClickTime = now;
        OnMouseClick?.Invoke(this);
    }

    void IPointerListener.OnDoubleClick() => OnMouseDoubleClick?.Invoke(this);

    void IPointerListener.OnDrag(Vector2 delta) => OnMouseDrag?.Invoke(this, delta);

    void IPointerListener.OnDrop(SceneObject dropped) => OnMouseDrop?.Invoke(this, dropped);
}
