namespace FishHall.LocalServer.Games;

/// <summary>The draws that the tables make besides those that <see cref="Random"/> has.</summary>
internal static class Chance
{
    public static float Between(this Random chance, float least, float most) => least + (chance.NextSingle() * (most - least));

    /// <summary>1 or -1.</summary>
    public static int Sign(this Random chance) => (chance.Next(2) * 2) - 1;
}
