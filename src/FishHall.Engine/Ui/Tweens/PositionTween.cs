/*
 * Turns the eased share from the base class into a point between both ends, overwriting the local
 * position each time.
 */
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Tweens;

/// <summary>Slides its object between two local positions.</summary>
public sealed class PositionTween : Tween
{
    [Setting]
    public Vector2 From { get; set; }

    [Setting]
    public Vector2 To { get; set; }

    protected override void Apply(float share) => Object.LocalPosition = Vector2.Lerp(From, To, share);
}
