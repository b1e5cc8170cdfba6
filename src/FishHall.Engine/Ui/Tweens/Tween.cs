using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Tweens;

/// <summary>
/// Moves one value of its object between two ends. It plays while it is enabled, so by itself unless the scene
/// disables it, and disables itself on arriving.
/// </summary>
public abstract class Tween : Component
{
    private float progress;
    private float waited;
    private bool isReversed;

    /// <summary>The seconds from one end to the other.</summary>
    [Setting]
    public float Duration { get; set; } = 0.25f;

    /// <summary>The seconds that pass before it first moves.</summary>
    [Setting]
    public float Delay { get; init; }

    /// <summary>Runs whenever the tween arrives at either end.</summary>
    public Action? Finished { get; set; }

    protected internal override StepPhase Phase => StepPhase.Motion;

    /// <summary>Plays from where it stands to the far end, or back to the beginning.</summary>
    public void Play(bool forward)
    {
        (isReversed, Enabled) = (!forward, true);
        Show();
    }

    /// <summary>Stops at the far end or the beginning at once, without running the finished action.</summary>
    public void Jump(bool toEnd)
    {
        (progress, Enabled) = (toEnd ? 1 : 0, false);
        Show();
    }

    protected internal override void OnStep(float dt)
    {
        if (waited < Delay)
        {
            waited += dt;
            return;
        }

        progress = Math.Clamp(progress + ((isReversed ? -dt : dt) / Math.Max(Duration, dt)), 0, 1);
        Show();
        if (progress == (isReversed ? 0 : 1))
        {
            Enabled = false;
            Finished?.Invoke();
        }
    }

    /// <summary>Sets the value that lies the given share of the way from the beginning to the far end.</summary>
    protected abstract void Apply(float share);

    private void Show() => Apply(progress * progress * (3 - (2 * progress)));
}
