namespace FishHall.Content.Building;

/// <summary>The sorting orders of a table's field, from the seabed up. The client itself sets some of these numbers.</summary>
public static class FieldOrder
{
    /// <summary>A seabed at rest.</summary>
    public const int Seabed = 0;

    /// <summary>Living fish. The newest lies on top, unless a formation raises one to 2.</summary>
    public const int Fish = 1;

    /// <summary>The ice over a special formation. The next seabed is newer, and so slides in over it.</summary>
    public const int Ice = 3;

    /// <summary>A seabed that slides in behind the tide wave, over the old one and its fish.</summary>
    public const int SlidingSeabed = 3;

    /// <summary>The frost and the rays that effects lay over the fish, which must not dim what a player reads.</summary>
    public const int Sheen = 3;

    /// <summary>The tide wave, bullets, nets and aiming lines.</summary>
    public const int Water = 4;

    /// <summary>Cannons, coins, chips, blasts and weapons.</summary>
    public const int Effects = 5;

    /// <summary>The digits on effects.</summary>
    public const int Digits = 6;

    /// <summary>The score plates, level buttons and hints, which no barrel, coin or tide may hide.</summary>
    public const int Readouts = 7;

    /// <summary>The displays of a big win, which cover the coins and digits of smaller ones.</summary>
    public const int Prizes = 8;

    /// <summary>The digits on a chip stack, which can stand as high as the wheel beside it.</summary>
    public const int StackDigits = 9;

    /// <summary>The god of wealth.</summary>
    public const int God = 10;

    /// <summary>The panels that turn with the view.</summary>
    public const int Panels = 20;
}
