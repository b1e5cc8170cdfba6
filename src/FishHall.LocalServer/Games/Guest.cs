using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Games.Tables;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Games;

/// <summary>One connection to a game server, and how far its player has come.</summary>
/// <param name="inPlay">What it may send once it has entered, or null for as much as it likes.</param>
internal sealed class Guest(Peer peer, TimeProvider time, Allowance? inPlay)
{
    private const int SilenceSeconds = 30;

    // Before it enters, a client sends its entry request, and a heartbeat every three seconds while that waits.
    private static readonly Allowance BeforeEntry = new(PerSecond: 1, Most: 4);

    private readonly FrameBudget beforeEntry = new(time, BeforeEntry);
    private FrameBudget? sinceEntry;
    private long framesHandled;

    public Peer Peer { get; } = peer;

    /// <summary>Runs out when the player says nothing for too long, or takes that long to enter the game.</summary>
    public Countdown Silence { get; } = new(SilenceSeconds);

    /// <summary>Null until the player has entered the game.</summary>
    public Account? Account { get; set; }

    public PersonSeat? Seat { get; set; }

    /// <summary>Spends a frame of its budget, and answers how long its connection waits before it handles the frame.</summary>
    public TimeSpan SpendFrame() => inPlay is not { } allowance
        ? TimeSpan.Zero
        : Account is null ? beforeEntry.Spend() : (sinceEntry ??= new FrameBudget(time, allowance)).Spend();

    public PeerTraffic TrafficIn(string word) => new(word, Peer.Port, framesHandled, Peer.FramesSent);

    public void CountHandledFrame()
    {
        framesHandled++;
        if (Account is not null)
        {
            Silence.Set(SilenceSeconds);
        }
    }
}
