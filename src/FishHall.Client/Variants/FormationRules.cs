using static FishHall.Client.Variants.FishKind;

namespace FishHall.Client.Variants;

/// <summary>What a game puts into the scripted formations. Its server counts on the same kinds.</summary>
public sealed record FormationRules
{
    /// <summary>The kind that plays the first of the two dragons.</summary>
    public int Qinglong { get; init; } = kFishQingLong;

    /// <summary>The kind that plays it in the lanes from the corners; the same unless set.</summary>
    public int QinglongInLanes { get => field == 0 ? Qinglong : field; init; }

    /// <summary>The kind that plays the second dragon.</summary>
    public int Yinlong { get; init; } = kFishYinLong;

    /// <summary>The x at which the parade from the left waits.</summary>
    public int LeftParadeEntry { get; init; } = -400;
}
