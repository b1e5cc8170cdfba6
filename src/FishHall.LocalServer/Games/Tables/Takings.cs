namespace FishHall.LocalServer.Games.Tables;

/// <summary>
/// What one sitter's shots have lately cost and its catches paid. Luck, hits that are never reported and weapons that find
/// less than their worth all draw the return away from its mark, so the chance of that sitter's catches leans against the
/// difference. No shot is ever leaned to be worth more than it costs, nor further under the mark than that is over it: at a
/// mark of 0.95, a shot is worth from 0.9 to 1.0 of its cost.
/// </summary>
internal sealed class Takings
{
    /// <summary>About how many of the latest shots are remembered: each one weighs a little less than the one after it.</summary>
    private const double Memory = 2000;

    /// <summary>How hard the chance leans: a return 0.1 % under the mark makes a catch 1.02 times as likely.</summary>
    private const double Lean = 20;

    private double cost;
    private double paid;
    private bool overlooking;

    public void Shot(int level)
    {
        const double kept = 1 - (1 / Memory);
        (cost, paid) = ((cost * kept) + level, paid * kept);
    }

    public void Paid(int score)
    {
        paid += overlooking ? 0 : score;
        overlooking = false;
    }

    /// <summary>Leaves the next payment out, as one that chance did not decide, such as a catch that a test directed.</summary>
    public void Overlook() => overlooking = true;

    /// <summary>
    /// How many times as likely a catch is made, to bring the return back to the mark. A lean that could take more than it
    /// gives would draw fish worth hundreds, which a few catches make lucky, well under the mark in the long run.
    /// </summary>
    public double Leaning(double mark)
    {
        var most = 1 / mark;
        return cost <= 0 ? 1 : Math.Clamp(1 + (Lean * (mark - (paid / cost))), 2 - most, most);
    }
}
