namespace FishHall.Client.Variants;

/// <summary>
/// The fish kinds that the rules single out. A kind is a plain number: 1 to 15 are the ordinary fish of every game, and
/// what those from 17 are differs by game.
/// </summary>
public static class FishKind
{
    /// <summary>A treasure chest that stands for another kind.</summary>
    public const int kFishUnknow = 16;

    /// <summary>Wears another kind's look and takes all fish of that kind with it.</summary>
    public const int kFishKing = 19;

    /// <summary>A king of two kinds, in the games that have one.</summary>
    public const int kFishDoubleKing = 20;

    /// <summary>The bomb fish, which takes all smaller fish with it.</summary>
    public const int kFishJinLong = 23;

    /// <summary>The boss of most games.</summary>
    public const int kFishTiger = 25;
}
