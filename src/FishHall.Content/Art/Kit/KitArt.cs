namespace FishHall.Content.Art.Kit;

/// <summary>The pictures that every panel is made of. Those that are named here stretch to any size.</summary>
public sealed class KitArt : ArtSet
{
    /// <summary>Deep-blue glass in a gold rim.</summary>
    public const string Panel = "kit_panel";

    public const string TitlePlate = "kit_title";

    /// <summary>A dark hollow for an input, a value or a list.</summary>
    public const string Inset = "kit_inset";

    /// <summary>A raised pane for a row of a list.</summary>
    public const string Tile = "kit_tile";

    /// <summary>A strip of glass in a thin gold rim.</summary>
    public const string Bar = "kit_bar";

    public const string Track = "kit_track";
    public const string Knob = "kit_knob";
    public const string Tick = "kit_tick";
    public const string ProgressFill = "kit_progress";

    /// <summary>Plain white, to be tinted.</summary>
    public const string White = "kit_white";

    public static string Button(Tone tone) => $"kit_button_{tone}";

    public static string Round(Tone tone) => $"kit_round_{tone}";

    public static string Of(Icon icon) => $"kit_icon_{icon}";

    /// <summary>One of the kit's pictures under another name, for code that switches sprites by names of its own.</summary>
    public static Drawing Renamed(string picture, string name) =>
        new KitArt().Drawings().Single(drawing => drawing.Name == picture) with { Name = name };

    public override IEnumerable<Drawing> Drawings() =>
        Panes.All().Concat(Gems.All()).Concat(Icons.All()).Select(drawing => drawing with { Density = 2 });
}
