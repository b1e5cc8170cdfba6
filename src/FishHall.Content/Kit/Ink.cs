using FishHall.Engine.Rendering;

namespace FishHall.Content.Kit;

/// <summary>The colours of text.</summary>
public static class Ink
{
    public static Colour Plain => Colour.Parse("#F2F9FF");

    /// <summary>For English lines and hints.</summary>
    public static Colour Soft => Colour.Parse("#C2E4FF");

    public static Colour Gold => Colour.Parse("#FFDC64");

    public static Colour Green => Colour.Parse("#8CF06A");

    /// <summary>The outline that keeps text readable over pictures.</summary>
    public static Colour Edge => Colour.Parse("#08204A");
}
