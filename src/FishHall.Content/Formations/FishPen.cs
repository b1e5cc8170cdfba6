using FishHall.Client.Variants;

namespace FishHall.Content.Formations;

/// <summary>A kind of fish to draw with. Only kinds that look the same in every game are here.</summary>
/// <param name="Room">How far apart two of them swim, nose to tail and side by side.</param>
internal sealed record FishPen(int Kind, Vector2 Room)
{
    public static FishPen Fry { get; } = new(1, new(40, 24));

    public static FishPen Neon { get; } = new(2, new(46, 26));

    public static FishPen Clownfish { get; } = new(3, new(52, 32));

    public static FishPen Pufferfish { get; } = new(4, new(56, 48));

    public static FishPen Angelfish { get; } = new(5, new(56, 56));

    public static FishPen Veiltail { get; } = new(6, new(66, 48));

    public static FishPen Lionfish { get; } = new(7, new(80, 80));

    public static FishPen Jellyfish { get; } = new(9, new(100, 70));

    public static FishPen Turtle { get; } = new(12, new(125, 115));

    public static FishPen Swordfish { get; } = new(14, new(190, 60));

    public static FishPen Chest { get; } = new(FishKind.kFishUnknow, new(120, 130));
}
