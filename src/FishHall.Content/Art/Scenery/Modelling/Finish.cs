namespace FishHall.Content.Art.Scenery.Modelling;

/// <summary>How a surface takes the light.</summary>
public sealed record Finish
{
    public static Finish Living { get; } = new() { Gloss = 0.25f, Grain = 0.3f, Glow = 0.08f };

    public static Finish Stone { get; } = new() { Gloss = 0.1f, Grain = 0.75f, Facets = 0.6f, Cracks = 1 };

    public static Finish Hewn { get; } = new() { Gloss = 0.12f, Grain = 0.45f, Facets = 1, Cracks = 0.4f };

    public static Finish Worn { get; } = new() { Gloss = 0.2f, Grain = 0.45f };

    public static Finish Glazed { get; } = new() { Gloss = 0.8f, Grain = 0.12f };

    public static Finish Metal { get; } = new() { Gloss = 1, Grain = 0.08f, Mirror = 1, Glow = 0.14f };

    public static Finish Gem { get; } = new() { Gloss = 1, Grain = 0.12f, Facets = 1, Mirror = 0.6f, Glow = 0.3f };

    public static Finish Luminous { get; } = new() { Gloss = 0.3f, Glow = 1.3f };

    public float Gloss { get; init; }

    /// <summary>How rough and mottled it is.</summary>
    public float Grain { get; init; }

    /// <summary>How deeply it is cracked and pitted.</summary>
    public float Cracks { get; init; }

    /// <summary>From 0, rounded, to 1, cut in flat faces.</summary>
    public float Facets { get; init; }

    /// <summary>How strongly it shows the bands of light and dark around it.</summary>
    public float Mirror { get; init; }

    public float Glow { get; init; }
}
