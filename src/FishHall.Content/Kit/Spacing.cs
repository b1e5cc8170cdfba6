namespace FishHall.Content.Kit;

/// <summary>The grid that panels are laid out on: every measure is a multiple of 8.</summary>
public static class Spacing
{
    /// <summary>Between neighbouring controls.</summary>
    public const int Gap = 16;

    /// <summary>From a dialog's sides and foot to what it holds.</summary>
    public const int Margin = 40;

    public const int FieldHeight = 48;

    /// <summary>From one row of a form to the next.</summary>
    public const int Row = FieldHeight + Gap;

    public const int ButtonWidth = 192;
    public const int ButtonHeight = 64;
}
