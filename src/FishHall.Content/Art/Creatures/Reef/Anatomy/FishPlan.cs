using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Creatures.Reef.Anatomy;

/// <summary>Everything that tells one fish from another.</summary>
public sealed record FishPlan(string Name, SKSizeI Frame, Profile Body, Material Skin, Eyes Eyes)
{
    /// <summary>The fins around the body, lowest first.</summary>
    public Fin[] Fins { get; init; } = [];

    /// <summary>The fin on its back.</summary>
    public Fin? Crest { get; init; }

    public Marking[] Markings { get; init; } = [];

    /// <summary>How many degrees the tip of its tail swings.</summary>
    public float Sway { get; init; } = 32;

    public float StrokeSeconds { get; init; } = 0.7f;

    /// <summary>Paints what lies between its fins and its body: lips, spines, a bill.</summary>
    public Action<SKCanvas, Pose>? Beneath { get; init; }

    /// <summary>Paints what lies over everything else.</summary>
    public Action<SKCanvas, Pose>? Above { get; init; }
}
