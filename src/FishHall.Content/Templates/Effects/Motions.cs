using FishHall.Content.Art.Effects;
using FishHall.Engine.Animation;

namespace FishHall.Content.Templates.Effects;

/// <summary>The motions that several effects share. They lie in the built-in bundle.</summary>
internal static class Motions
{
    public static AnimatorController Spin { get; } = Loop("effectSpin", new(10) { Turn = [0, -360] });

    public static AnimatorController SpinBack { get; } = Loop("effectSpinBack", new(10) { Turn = [0, 360] });

    public static AnimatorController Pulse { get; } =
        Loop("effectPulse", new(1) { Zoom = Wave(1, 0.05f), Opacity = Wave(0.85f, 0.15f) });

    public static AnimatorController Twinkle { get; } =
        Loop("effectTwinkle", new(1) { Zoom = [0, 1, 0.6f, 0, 0], Turn = [0, 90] });

    public static AnimatorController Bob { get; } = Loop("effectBob", new(1) { Rise = Wave(0, 4) });

    public static AnimatorController Rock { get; } = Loop("effectRock", new(1) { Rise = Wave(0, 5), Turn = Wave(0, 4) });

    public static AnimatorController Toss { get; } =
        Loop("effectToss", new(1) { Rise = Curve(t => 190 * t * (1 - t)), Turn = Wave(0, 12) });

    /// <summary>A gold coin that falls through the whole height of the screen.</summary>
    public static AnimatorController Rain { get; } =
        Loop("effectRain", new(2) { Frames = Spins(GoldArt.Coin, 4), Rise = Curve(t => 600 - (700 * t) - (500 * t * t)) });

    /// <summary>Springs up past its size and settles.</summary>
    public static AnimatorController Pop { get; } = new("effectPop", new Clip(0.3f) { Zoom = [0.2f, 0.9f, 1.3f, 1.1f, 0.95f, 1] });

    /// <summary>A ring or a spray that races outwards and thins away, once a second.</summary>
    public static AnimatorController Spread { get; } =
        Loop("effectSpread", new(1) { Zoom = Curve(Rush), Opacity = [1, 1, 0.8f, 0.4f, 0.1f, 0] });

    public static IEnumerable<AnimatorController> All => [Spin, SpinBack, Pulse, Twinkle, Bob, Rock, Toss, Rain, Pop, Spread];

    public static AnimatorController Loop(string name, Clip clip) => new(name, clip with { Loops = true });

    /// <summary>The values of a rule, from 0 at a clip's beginning to 1 at its end.</summary>
    public static float[] Curve(Func<float, float> rule) => [.. Enumerable.Range(0, 25).Select(i => MathF.Round(rule(i / 24f), 3))];

    /// <summary>Goes from 0 to 1, fast at first and ever more slowly.</summary>
    public static float Rush(float t) => 1 - MathF.Pow(1 - t, 3);

    public static string[] Spins(string[] frames, int times) => [.. Enumerable.Repeat(frames, times).SelectMany(turn => turn)];

    private static float[] Wave(float middle, float reach) => Curve(t => middle + (reach * MathF.Sin(t * MathF.Tau)));
}
