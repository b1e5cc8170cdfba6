namespace FishHall.LocalServer.Games.Fish;

/// <summary>The multipliers that a client may honestly report for a fish, both ends included.</summary>
internal readonly record struct Worth(int Least, int Most)
{
    public static Worth operator +(Worth a, Worth b) => new(a.Least + b.Least, a.Most + b.Most);

    public int Bound(uint claimed) => (int)Math.Clamp(claimed, Least, Most);
}
