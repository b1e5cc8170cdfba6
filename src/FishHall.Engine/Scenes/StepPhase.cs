namespace FishHall.Engine.Scenes;

/// <summary>When, within a step, a component's <see cref="Component.OnStep"/> runs.</summary>
public enum StepPhase
{
    Logic,

    /// <summary>After the routines: tweens, scrolling and layout.</summary>
    Motion,

    Animation,
}
