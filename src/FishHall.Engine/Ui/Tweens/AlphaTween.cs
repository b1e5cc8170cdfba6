using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Tweens;

/// <summary>Fades its object and everything below it. What has faded out altogether takes no touches.</summary>
public sealed class AlphaTween : Tween
{
    [Setting]
    public float From { get; set; }

    [Setting]
    public float To { get; set; } = 1;

    protected override void Apply(float share) => (Object.Get<Fade>() ?? Object.Add<Fade>()).Opacity = float.Lerp(From, To, share);
}
