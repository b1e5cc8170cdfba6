namespace FishHall.LocalServer.Games.Tables;

/// <summary>
/// What a table's shots have lately cost and its catches paid. Luck, hits that are never reported and weapons that find
/// less than their worth all draw the return away from its mark, so the chance of a catch leans against the difference,
/// and a long run gives back the mark.
/// </summary>
internal sealed class Takings
{
    /// <summary>About how many of the latest shots are remembered: each one weighs a little less than the one after it.</summary>
    private const double Memory = 2000;

    /// <summary>How hard the chance leans: a return 2 % under the mark makes a catch 1.4 times as likely.</summary>
    private const double Lean = 20;

    private const double LeastLeaning = 0.25;
    private const double MostLeaning = 4;

    private double cost;
    private double paid;

    public void Shot(int level)
    {
        const double kept = 1 - (1 / Memory);
        (cost, paid) = ((cost * kept) + level, paid * kept);
    }

    public void Paid(int score) => paid += score;

    /// <summary>Takes back what a catch paid that chance did not decide, such as one that a test directed.</summary>
    public void Forget(int score) => paid = Math.Max(0, paid - score);

    /// <summary>How many times as likely a catch is made, to bring the return back to the mark.</summary>
    public double Leaning(double mark) =>
        cost <= 0 ? 1 : Math.Clamp(1 + (Lean * (mark - (paid / cost))), LeastLeaning, MostLeaning);
}
