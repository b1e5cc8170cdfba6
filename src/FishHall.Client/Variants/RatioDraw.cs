namespace FishHall.Client.Variants;

/// <summary>A payout multiplier that is drawn afresh each time it is asked for, from Least to Most inclusive.</summary>
public sealed record RatioDraw(int Least, int Most)
{
    /// <summary>A higher range, which is drawn from instead three times in ten.</summary>
    public RatioDraw? Lucky { get; init; }

    public int Highest => Lucky?.Most ?? Most;

    public static RatioDraw Always(int ratio) => new(ratio, ratio);

    public uint Draw(Random random) =>
        Lucky is not null && random.Next(10) >= 7 ? Lucky.Draw(random) : (uint)random.Next(Least, Most + 1);
}
