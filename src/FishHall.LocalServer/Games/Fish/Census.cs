using FishHall.Client.Game;
using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>The fish that may be on a table's screens. Only the clients know where they are; this knows what they are.</summary>
internal sealed class Census(Stock stock)
{
    /// <summary>Common fish count from here. A special formation's fish, which the clients number, stay below.</summary>
    private const uint FirstCommonUid = 10_000;

    // Rests and freezes hold a fish back, so it stays on record for long after it should have left.
    private const float GraceSeconds = 120;

    // A new school takes this long to come into view, so it must set off before those that it replaces have gone.
    private const float SecondsAhead = 8;

    // The fish of a formation are not on record until they are hit, so a bomb among them is bounded only roughly.
    private const int MostWorthOfFormation = 3000;

    private readonly Dictionary<uint, Swimmer> fishByUid = [];

    // The fish of the special formation by uid, which two may share: how many are still to be caught, and when the last
    // of them is out of sight, or has died of its catch.
    private readonly Dictionary<uint, (int Left, double LeavesAt)> formation = [];
    private uint nextUid = FirstCommonUid;
    private bool hasFormation;
    private double now;

    /// <summary>The common fish that are not about to leave: an estimate, from the time that each takes to cross.</summary>
    public int FishOnTheirWay => fishByUid.Values.Count(fish => !fish.IsCaught && fish.LeavesAt > now + SecondsAhead);

    /// <summary>Every fish of the special formation has been caught or has swum out of sight, or none was in it.</summary>
    public bool FormationHasPlayedOut => formation.Values.All(fish => fish.LeavesAt <= now);

    /// <summary>The seconds until the last fish of the special formation is out of sight, whether caught or not.</summary>
    public double SecondsToPlayOut => formation.Values.Select(fish => fish.LeavesAt - now).DefaultIfEmpty().Max();

    public void Advance(double seconds) => now += seconds;

    /// <summary>Records a birth, which on the clients also ends a special formation, and answers its first uid.</summary>
    public uint Add(Birth birth)
    {
        hasFormation = false;
        formation.Clear();
        Forget((uid, fish) => uid < FirstCommonUid || fish.LeavesAt + GraceSeconds < now);
        var firstUid = nextUid;
        var leavesAt = now + Hatchery.SecondsToCross(birth);
        var gap = birth.Steering == SteerType.Bezier ? birth.Gap : 0;
        for (var i = 0; i < birth.Count; i++)
        {
            fishByUid[nextUid] = new Swimmer(birth.Kind, birth.InnerKinds) { Uid = nextUid++, LeavesAt = leavesAt + (i * gap) };
        }

        return firstUid;
    }

    /// <summary>Formations reuse their uids. The common fish stay on record, as bullets still fly until the wave comes.</summary>
    /// <param name="secondsToFirstStep">From now until the clients' formation takes its first step.</param>
    public void BeginFormation(IEnumerable<(uint Uid, float Seconds)> playOut, double secondsToFirstStep)
    {
        hasFormation = true;
        Forget((uid, _) => uid < FirstCommonUid);
        Dismiss(fishByUid.Values);
        formation.Clear();
        foreach (var (uid, seconds) in playOut)
        {
            var (left, leavesAt) = formation.GetValueOrDefault(uid, (0, now));
            formation[uid] = (left + 1, Math.Max(leavesAt, now + secondsToFirstStep + seconds));
        }
    }

    public void Clear()
    {
        hasFormation = false;
        fishByUid.Clear();
        formation.Clear();
    }

    /// <summary>The fish with this uid. One of a formation is on record from its first hit, as the kind then reported.</summary>
    public Swimmer? Find(uint uid, int reportedKind)
    {
        var known = fishByUid.GetValueOrDefault(uid);
        if (uid >= FirstCommonUid || known is { IsCaught: true })
        {
            return known;
        }

        // Two fish of one formation may share a uid, so what was reported last holds until one of them is caught.
        return hasFormation && stock.MaySwimInFormation(reportedKind)
            ? fishByUid[uid] = new Swimmer(reportedKind, []) { Uid = uid }
            : null;
    }

    /// <summary>
    /// For a king or a bomb, anything from its own worth to that with all the fish that it could take along, until it is caught.
    /// </summary>
    public Worth WorthOf(Swimmer fish)
    {
        var own = stock.WorthOf(fish.Kind, fish.InnerKinds);
        var along = fish.IsCaught ? 0
            : hasFormation && fish.Kind == FishKind.kFishJinLong ? MostWorthOfFormation
            : TakenAlongBy(fish).Sum(other => stock.WorthOf(other.Kind, other.InnerKinds).Most);
        return own with { Most = own.Most + along };
    }

    /// <summary>
    /// The fish has been caught, but a client can still show it: it dies for a while after its catch, and somebody who sat down
    /// during a formation sees the formation from its start.
    /// </summary>
    public bool MayStillShow(Swimmer fish) => fish.Uid < FirstCommonUid || fish.CaughtAt > now - Constants.FISH_DYING_SEC;

    public void Catch(Swimmer fish)
    {
        fish.CaughtAt = now;
        if (fish.Uid < FirstCommonUid && formation.TryGetValue(fish.Uid, out var those))
        {
            formation[fish.Uid] = those.Left > 1
                ? those with { Left = those.Left - 1 }
                : (0, Math.Min(those.LeavesAt, now + Constants.FISH_DYING_SEC));
        }

        Dismiss(TakenAlongBy(fish));
    }

    private IEnumerable<Swimmer> TakenAlongBy(Swimmer fish) => fishByUid.Values
        .Where(other => !other.IsCaught)
        .SelectMany(other => Enumerable.Repeat(other, stock.TimesTakenAlong(fish, other)));

    /// <summary>Stops counting fish as on their way. They can still be caught, as some may have been out of reach.</summary>
    private void Dismiss(IEnumerable<Swimmer> leaving)
    {
        foreach (var fish in leaving)
        {
            fish.LeavesAt = Math.Min(fish.LeavesAt, now);
        }
    }

    private void Forget(Func<uint, Swimmer, bool> which)
    {
        foreach (var (uid, fish) in fishByUid)
        {
            if (which(uid, fish))
            {
                fishByUid.Remove(uid);
            }
        }
    }
}
