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

    private readonly Dictionary<uint, Swimmer> fishByUid = [];

    // The fish of the special formation, as every client lays it out. Two of different kinds may share a uid.
    private readonly Dictionary<(uint Uid, int Kind), Swimmer> formation = [];
    private uint nextUid = FirstCommonUid;
    private double now;
    private double commonFishHeldUntil;
    private bool formationIsSteered;

    /// <summary>The common fish that are not about to leave: an estimate, from the time that each takes to cross.</summary>
    public int FishOnTheirWay => fishByUid.Values.Count(fish => !fish.IsCaught && fish.LeavesAt > now + SecondsAhead);

    /// <summary>Every fish of the special formation has been caught or has swum out of sight, or none was in it.</summary>
    public bool FormationHasPlayedOut => formation.Values.All(fish => fish.LeavesAt <= now);

    /// <summary>The seconds until the last fish of the special formation is out of sight, whether caught or not.</summary>
    public double SecondsToPlayOut => formation.Values.Select(fish => fish.LeavesAt - now).DefaultIfEmpty().Max();

    /// <summary>While a freeze holds the common fish, the clients take no new ones: the seconds until it lets them go.</summary>
    public double SecondsCommonFishAreHeld => Math.Max(commonFishHeldUntil - now, 0);

    public void Advance(double seconds) => now += seconds;

    /// <summary>Records a birth, which on the clients also ends a special formation, and answers its first uid.</summary>
    public uint Add(Birth birth)
    {
        formation.Clear();
        Forget(fish => fish.LeavesAt + GraceSeconds < now);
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
    /// <param name="steered">Its fish steer, as the pictures' do, so a freeze holds them; a script moves its own.</param>
    public void BeginFormation(IEnumerable<(uint Uid, int Kind, float Seconds)> playOut, double secondsToFirstStep, bool steered)
    {
        Dismiss(fishByUid.Values);
        formation.Clear();
        formationIsSteered = steered;
        foreach (var (uid, kind, seconds) in playOut)
        {
            formation[(uid, kind)] = new Swimmer(kind, []) { Uid = uid, LeavesAt = now + secondsToFirstStep + seconds };
        }
    }

    public void Clear()
    {
        fishByUid.Clear();
        formation.Clear();
        commonFishHeldUntil = now;
    }

    /// <summary>
    /// The fish with this uid, caught or not; null if there is none. A common fish is known by its uid, one of a formation
    /// by its uid and its kind, as the formation lays it out. A bullet's hit on a chest reports the kind that it stands for.
    /// </summary>
    public Swimmer? Find(uint uid, int reportedKind) => uid >= FirstCommonUid
        ? fishByUid.GetValueOrDefault(uid)
        : formation.GetValueOrDefault((uid, reportedKind))
            ?? (reportedKind is >= Stock.LeastRealKind and <= Stock.MostRealKind
                ? formation.GetValueOrDefault((uid, FishKind.kFishUnknow))
                : null);

    /// <summary>
    /// For a king or a bomb, anything from its own worth to that with all the fish that it could take along, until it is caught.
    /// </summary>
    public Worth WorthOf(Swimmer fish)
    {
        var own = stock.WorthOf(fish.Kind, fish.InnerKinds);
        var along = fish.IsCaught ? 0 : TakenAlongBy(fish).Sum(other => stock.WorthOf(other.Kind, other.InnerKinds).Most);
        return own with { Most = own.Most + along };
    }

    /// <summary>
    /// Pays for the fish once: from now on it is gone, and so are those that it takes along, on every screen. Some of those
    /// may have been out of its reach on one screen or another, but each was paid for with it.
    /// </summary>
    public void Catch(Swimmer fish)
    {
        List<Swimmer> caught = [fish, .. TakenAlongBy(fish).Distinct()];
        foreach (var one in caught)
        {
            one.CaughtAt = now;
        }

        Dismiss(caught);
        if (stock.Freezes(fish.Kind))
        {
            Hold(fish);
        }
    }

    /// <summary>
    /// A catch takes along fish of its own sea, common fish or those of the formation, that some screen can still show.
    /// </summary>
    private IEnumerable<Swimmer> TakenAlongBy(Swimmer fish) => SeaOf(fish)
        .Where(other => !other.IsCaught && other != fish && other.LeavesAt > now)
        .SelectMany(other => Enumerable.Repeat(other, stock.TimesTakenAlong(fish, other)));

    /// <summary>
    /// The clients hold every steered fish of the caught one's sea still for a while, so each of those leaves sight that
    /// much later. A fish that was still to set off may leave sooner than this says, and never later.
    /// </summary>
    private void Hold(Swimmer freezer)
    {
        if (freezer.Uid >= FirstCommonUid)
        {
            commonFishHeldUntil = now + Constants.LOCK_EFFECT_TIME;
        }
        else if (!formationIsSteered)
        {
            return;
        }

        foreach (var fish in SeaOf(freezer).Where(fish => !fish.IsCaught && fish.LeavesAt > now))
        {
            fish.LeavesAt += Constants.LOCK_EFFECT_TIME;
        }
    }

    private IEnumerable<Swimmer> SeaOf(Swimmer fish) => fish.Uid < FirstCommonUid ? formation.Values : fishByUid.Values;

    /// <summary>Counts the fish as out of sight once they have died.</summary>
    private void Dismiss(IEnumerable<Swimmer> leaving)
    {
        foreach (var fish in leaving.ToList())
        {
            fish.LeavesAt = Math.Min(fish.LeavesAt, now + Constants.FISH_DYING_SEC);
        }
    }

    private void Forget(Func<Swimmer, bool> which)
    {
        foreach (var (uid, fish) in fishByUid)
        {
            if (which(fish))
            {
                fishByUid.Remove(uid);
            }
        }
    }
}
