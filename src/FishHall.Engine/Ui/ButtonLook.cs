using FishHall.Engine.Rendering;

namespace FishHall.Engine.Ui;

/// <summary>Lights up the sprite that comes before it on its object under the pointer, and pushes the object in while pressed.</summary>
public sealed class ButtonLook : Visual, IPointerListener
{
    private const float PressedScale = 0.95f;
    private const float Light = 0.22f;
    private const float Shade = 0.25f;

    private bool isOver;
    private Vector2? restingScale;

    void IPointerListener.OnHover(bool isOver) => this.isOver = isOver;

    void IPointerListener.OnPress(bool isDown)
    {
        // A scale that something else has set meanwhile stands.
        if (restingScale is { } resting && Object.LocalScale == resting * PressedScale)
        {
            Object.LocalScale = resting;
        }

        restingScale = isDown ? Object.LocalScale : null;
        Object.LocalScale *= isDown ? PressedScale : 1;
        Blend = isDown ? Blend.Normal : Blend.Additive;
    }

    protected internal override void OnCreate() => Blend = Blend.Additive;

    protected internal override void Draw(DrawList list)
    {
        if (isOver && Object.Get<Sprite>() is { Enabled: true } face)
        {
            face.Draw(list, restingScale is null ? face.Colour.Faded(Light) : Colour.Black.Faded(Shade * face.Colour.A));
        }
    }
}
