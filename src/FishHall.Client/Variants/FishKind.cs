namespace FishHall.Client.Variants;

/// <summary>The fish kinds, as most games number them. A kind is a plain number, since those from 17 differ by game.</summary>
public static class FishKind
{
    // The ordinary fish of every game, from the smallest.
    public const int kFish1 = 1;
    public const int kFish2 = 2;
    public const int kFish3 = 3;
    public const int kFish4 = 4;
    public const int kFish5 = 5;
    public const int kFish6 = 6;
    public const int kFish7 = 7;
    public const int kFish8 = 8;
    public const int kFish9 = 9;
    public const int kFish10 = 10;
    public const int kFish11 = 11;
    public const int kFish12 = 12;
    public const int kFish13 = 13;
    public const int kFish14 = 14;
    public const int kFish15 = 15;

    /// <summary>A treasure chest that stands for another kind.</summary>
    public const int kFishUnknow = 16;

    /// <summary>The blue shark.</summary>
    public const int kFishLanSha = 17;

    /// <summary>The red shark.</summary>
    public const int kFishHongSha = 18;

    /// <summary>In every game: wears another kind's look and takes all fish of that kind with it.</summary>
    public const int kFishKing = 19;

    /// <summary>A king of two kinds.</summary>
    public const int kFishDoubleKing = 20;

    /// <summary>The azure dragon.</summary>
    public const int kFishQingLong = 21;

    /// <summary>The silver dragon.</summary>
    public const int kFishYinLong = 22;

    /// <summary>In every game: the bomb fish, mostly a gold dragon, which takes all smaller fish with it.</summary>
    public const int kFishJinLong = 23;

    /// <summary>The golden toad.</summary>
    public const int kFishJinChan = 24;

    /// <summary>The game's boss.</summary>
    public const int kFishTiger = 25;

    // The carriers of the three weapons, or else clusters of creatures.
    public const int kFish26 = 26;
    public const int kFish27 = 27;
    public const int kFish28 = 28;

    /// <summary>The kinds that differ in the two games with a mermaid.</summary>
    public static class Mermaids
    {
        /// <summary>The mermaid.</summary>
        public const int kFishMRY = 17;

        /// <summary>The azure dragon.</summary>
        public const int kFishQingLon = 18;

        /// <summary>A platter of three fish.</summary>
        public const int kFishDSY = 20;

        /// <summary>A platter of four fish.</summary>
        public const int kFishDSX = 21;

        /// <summary>The golden toad.</summary>
        public const int kFishJinChan = 22;

        /// <summary>A cluster of creatures.</summary>
        public const int kFishTLD = 24;

        public const int kFish25 = 25;
    }

    /// <summary>The kinds that are put together at birth: discs of three fish (SY) and of four (DSX).</summary>
    public static class Discs
    {
        public const int kFishSY = 26;
        public const int kFishSY2 = 27;
        public const int kFishSY3 = 28;
        public const int kFishDSX = 29;
        public const int kFishDSX2 = 30;
        public const int kFishDSX3 = 31;
    }
}
