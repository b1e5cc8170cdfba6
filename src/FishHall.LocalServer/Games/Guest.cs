using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Games.Tables;
using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Games;

/// <summary>One connection to a game server, and how far its player has come.</summary>
internal sealed class Guest(Peer peer)
{
    private const int SilenceSeconds = 30;

    private long framesHandled;

    public Peer Peer { get; } = peer;

    /// <summary>Runs out when the player says nothing for too long, or takes that long to enter the game.</summary>
    public Countdown Silence { get; } = new(SilenceSeconds);

    /// <summary>Null until the player has entered the game.</summary>
    public Account? Account { get; set; }

    public PersonSeat? Seat { get; set; }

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
