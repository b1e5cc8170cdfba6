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
    private uint nextUid = FirstCommonUid;
    private bool hasFormation;
    private double now;

    /// <summary>The common fish that are not about to leave: an estimate, from the time that each takes to cross.</summary>
    public int FishOnTheirWay => fishByUid.Values.Count(fish => !fish.IsCaught && fish.LeavesAt > now + SecondsAhead);

    public void Advance(double seconds) => now += seconds;

    /// <summary>Records a birth, which on the clients also ends a special formation, and answers its first uid.</summary>
    public uint Add(Birth birth)
    {
        hasFormation = false;
        Forget((uid, fish) => uid < FirstCommonUid || fish.LeavesAt + GraceSeconds < now);
        var firstUid = nextUid;
        var leavesAt = now + Hatchery.SecondsToCross(birth);
        var gap = birth.Steering == SteerType.Bezier ? birth.Gap : 0;
        for (var i = 0; i < birth.Count; i++)
        {
            fishByUid[nextUid++] = new Swimmer(birth.Kind, birth.InnerKinds) { LeavesAt = leavesAt + (i * gap) };
        }

        return firstUid;
    }

    /// <summary>Formations reuse their uids. The common fish stay on record, as bullets still fly until the wave comes.</summary>
    public void BeginFormation()
    {
        hasFormation = true;
        Forget((uid, _) => uid < FirstCommonUid);
        Dismiss(fishByUid.Values);
    }

    public void Clear()
    {
        hasFormation = false;
        fishByUid.Clear();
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
        return hasFormation && stock.MaySwimInFormation(reportedKind) ? fishByUid[uid] = new Swimmer(reportedKind, []) : null;
    }

    /// <summary>For a king or a bomb, anything from its own worth to that with all the fish that it could take along.</summary>
    public Worth WorthOf(Swimmer fish)
    {
        var own = stock.WorthOf(fish.Kind, fish.InnerKinds);
        var along = hasFormation && fish.Kind == FishKind.kFishJinLong
            ? MostWorthOfFormation
            : TakenAlongBy(fish).Sum(other => stock.WorthOf(other.Kind, other.InnerKinds).Most);
        return own with { Most = own.Most + along };
    }

    public void Catch(Swimmer fish)
    {
        fish.IsCaught = true;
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
