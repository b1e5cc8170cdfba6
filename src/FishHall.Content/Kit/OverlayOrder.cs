namespace FishHall.Content.Kit;

/// <summary>The sorting orders of what lies over a scene's own screens, which have order 0.</summary>
public static class OverlayOrder
{
    public const int Dialog = 100;

    /// <summary>Message boxes, over everything else.</summary>
    public const int Prompt = 1000;
}
