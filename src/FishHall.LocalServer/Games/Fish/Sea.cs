using System.Text.Json.Nodes;
using FishHall.Client.Game;
using FishHall.Client.Game.Net;
using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Games.Tables;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>A table's programme: common births, and about every two minutes the next special formation in turn.</summary>
internal sealed class Sea(Table table, Stock stock, Happenings happenings, Random chance)
{
    private const int FormationCount = 18;
    private const float SecondsBetweenFormations = 120;
    private const float LeastSecondsOfCommonFish = 50;

    /// <summary>From a formation's push to its first fish: the clients' pause, and their tide wave's way across.</summary>
    private const float WaveSeconds = Constants.TIDE_WAVE_FIRREZ_FIRE_TIME + 4.3f;

    // A client hears no birth until its table scene is open. A lost formation cannot be sent again, so it waits longer.
    private const float SecondsToFirstBirth = 0.5f;
    private const float SecondsToJoinFormation = 1.5f;
    private const float SecondsToSettleIn = 5;

    // A client's freeze begins when it hears of the catch, a moment after this one; a birth during the freeze is lost on it.
    private const float SecondsToHearOfCatch = 0.5f;

    private readonly Hatchery hatchery = new(stock, chance);
    private readonly Countdown nextBirth = new(SecondsToFirstBirth);
    private readonly Countdown nextFormation = new(SecondsBetweenFormations);
    private readonly Countdown wave = new();
    private readonly List<(PersonSeat Person, Countdown Wait)> latecomers = [];
    private JsonObject? formationPush;
    private int lastFormationId;

    // The next births fill the sea at once: at a table where nobody has sat yet, after a formation, and for a newcomer, who
    // sees none of the fish that are already on their way.
    private bool fillsAtOnce = true;

    public Census Census { get; } = new(stock);

    /// <summary>The seabed that the table's clients show, counted from 1. Each tide wave brings the next.</summary>
    public int Background { get; private set; } = chance.Next(Constants.MAX_BACKGROUND_CNT) + 1;

    public bool IsInFormation => formationPush is not null && !nextBirth.IsOver;

    /// <summary>Somebody who sits down during a formation gets it too, rather than an empty screen until it is over.</summary>
    public void Welcome(PersonSeat person)
    {
        nextFormation.SetAtLeast(SecondsToSettleIn);
        if (IsInFormation)
        {
            latecomers.Add((person, new Countdown(Math.Max(wave.Seconds, SecondsToJoinFormation))));
        }
        else if (!fillsAtOnce)
        {
            fillsAtOnce = true;
            nextBirth.Set(SecondsToFirstBirth);
        }
    }

    /// <summary>Starts afresh for the next person who sits down.</summary>
    public void Drain()
    {
        EndFormation();
        Census.Clear();
        nextBirth.Set(SecondsToFirstBirth);
        nextFormation.Set(SecondsBetweenFormations);
        fillsAtOnce = true;
    }

    public void Tick()
    {
        Census.Advance(Countdown.TickSeconds);
        wave.RunsOut();
        CatchUpLatecomers();

        // The last fish of a formation may be caught, or may leave, long before the formation could have ended.
        if (IsInFormation && wave.IsOver && Census.FormationHasPlayedOut)
        {
            nextBirth.Set(0);
        }

        if (Census.SecondsCommonFishAreHeld > 0)
        {
            nextBirth.SetAtLeast(Census.SecondsCommonFishAreHeld + SecondsToHearOfCatch);
        }

        var birthIsDue = nextBirth.RunsOut();
        if (happenings.Include(Happenings.Formations) && nextFormation.RunsOut() && table.Ceasefire.IsOver)
        {
            SendFormation((lastFormationId % FormationCount) + 1, chance.Next());
        }
        else if (happenings.Include(Happenings.Births) && birthIsDue)
        {
            foreach (var birth in fillsAtOnce ? hatchery.Welcome() : [hatchery.Hatch(Census.FishOnTheirWay)])
            {
                Send(birth);
            }

            fillsAtOnce = false;
            nextBirth.Set(hatchery.Pause(Census.FishOnTheirWay));
        }
    }

    public uint Send(Birth birth)
    {
        EndFormation();
        var firstUid = Census.Add(birth);
        table.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, birth.ToPush(firstUid));
        return firstUid;
    }

    public void SendFormation(int id, int seed)
    {
        EndFormation();
        lastFormationId = id;
        formationPush = new JsonObject { ["bornType"] = 2, ["formationId"] = id, ["randSeed"] = seed };
        table.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, formationPush);
        Census.BeginFormation(stock.Choreography.PlayOut(id, seed), WaveSeconds, Choreography.IsSteered(id));
        Background = (Background % Constants.MAX_BACKGROUND_CNT) + 1;
        wave.Set(WaveSeconds);
        table.Ceasefire.SetAtLeast(WaveSeconds);
        nextBirth.Set(Math.Max(WaveSeconds, Census.SecondsToPlayOut));
        fillsAtOnce = true;
        nextFormation.Set(Math.Max(SecondsBetweenFormations, nextBirth.Seconds + LeastSecondsOfCommonFish));
    }

    private void EndFormation()
    {
        formationPush = null;
        latecomers.Clear();
    }

    private void CatchUpLatecomers()
    {
        for (var i = latecomers.Count - 1; i >= 0; i--)
        {
            var (person, wait) = latecomers[i];
            if (!wait.RunsOut())
            {
                continue;
            }

            latecomers.RemoveAt(i);
            if (table.Seats.Contains(person))
            {
                person.Peer.Send(Frames.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, formationPush));
            }
        }
    }
}
