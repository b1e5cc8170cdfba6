/*
 * Writes the local scale straight from the eased share, so with untouched settings the object
 * grows from nothing to full size.
 */
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Tweens;

/// <summary>Grows or shrinks its object.</summary>
public sealed class ScaleTween : Tween
{
    [Setting]
    public Vector2 From { get; set; }

    [Setting]
    public Vector2 To { get; set; } = Vector2.One;

    protected override void Apply(float share) => Object.LocalScale = Vector2.Lerp(From, To, share);
}
