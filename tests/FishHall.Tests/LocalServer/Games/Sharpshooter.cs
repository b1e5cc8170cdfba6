using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.LocalServer.Games;

/// <summary>
/// A wire client that fires in volleys, each shot of a volley at a fish of its own, and keeps books of its own: what it
/// spent and won, what its own latest shots cost and paid, and what the table's did, as far as the pushes that it is shown
/// can tell.
/// </summary>
/// <param name="bear">Sends that many fish of the kind, and answers the uid of the first.</param>
/// <param name="pass">Lets some time go by after a volley, so that its fish swim out of sight and are forgotten.</param>
internal sealed class Sharpshooter(WirePlayer player, int seat, Func<int, uint> bear, Action pass, int kind, int ratio)
{
    private const int VolleySize = 50;

    /// <summary>How many volleys go by before the fish are sent again, well before those of the last time swim away.</summary>
    private const int VolleysPerSchool = 8;

    /// <summary>About how many of the latest shots luck is judged by: each weighs a little less than the one after it.</summary>
    private const double Memory = 2000;

    private List<uint> fish = [];
    private List<uint> aimedAt = [];
    private int volleys;
    private double tableCost;
    private double tablePaid;
    private double ownCost;
    private double ownPaid;

    public int Shots { get; private set; }

    public int ShotsSinceCatch { get; private set; }

    /// <summary>About how many shots its latest catch took, counting from the one before.</summary>
    public int LastCatchTook { get; private set; } = int.MaxValue;

    /// <summary>The numbers of the shots that caught, counting from 0, in order.</summary>
    public List<int> Catches { get; } = [];

    public long Spent { get; private set; }

    public long Won { get; private set; }

    public double Return => (double)Won / Spent;

    /// <summary>What the table's latest shots gave back of their cost, by all that this client was shown.</summary>
    public double TablesLuck => tableCost == 0 ? 1 : tablePaid / tableCost;

    /// <summary>What its own latest shots gave back of their cost.</summary>
    public double OwnLuck => ownCost == 0 ? 1 : ownPaid / ownCost;

    /// <summary>Fires a volley at one level, and says what each shot hit unless told not to.</summary>
    public void Volley(int level, bool report = true)
    {
        fish = volleys++ % VolleysPerSchool == 0 ? Bear(VolleySize) : [.. fish, .. Bear(VolleySize - fish.Count)];
        aimedAt = [.. fish];
        var fire = (MsgRouteDef.MSG_FISH_FIRE_REQUEST, true, $$"""{"cannonLv":{{level}},"angle":0}""");
        var replies = player.SendAll(Enumerable.Range(0, VolleySize).SelectMany(i => (IEnumerable<(uint, bool, string)>)(report
            ? [fire, (MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY, false, Hit(fish[i], level))]
            : [fire])));
        Assert.All(replies, reply => Assert.Equal(1000, reply.Int("errCode")));
        for (var i = 0; i < VolleySize; i++)
        {
            NoteShot(level);
            (ownCost, ownPaid) = Remember(ownCost, ownPaid, level);
        }

        (Shots, Spent, ShotsSinceCatch) = (Shots + VolleySize, Spent + (level * VolleySize), ShotsSinceCatch + VolleySize);
        Look();
        pass();
    }

    /// <summary>Goes on over another connection, at a table where none of the fish that it knew swims any more.</summary>
    public void Rejoin(WirePlayer again)
    {
        player = again;
        volleys = 0;
    }

    /// <summary>Reads what the table has shown since the last look.</summary>
    public void Look()
    {
        foreach (var push in player.Pushes())
        {
            if (push.route == MsgRouteDef.MSG_FISH_FIRE_NOTIFY)
            {
                NoteShot(push.data!.Int("cannonLv"));
            }
            else if (push.route == MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY)
            {
                NoteCatch(push.data!);
            }
        }
    }

    private List<uint> Bear(int count) => count == 0 ? [] : [.. Enumerable.Range((int)bear(count), count).Select(uid => (uint)uid)];

    private string Hit(uint uid, int level) =>
        $$"""{"bulletLv":{{level}},"ratio":{{ratio}},"fishUId":{{uid}},"bulletId":0,"fishKind":{{kind}}}""";

    private void NoteCatch(JsonObject caught)
    {
        tablePaid += caught.Int("bonus");
        if (caught.Int("seatId") == seat)
        {
            (Won, LastCatchTook, ShotsSinceCatch) = (Won + caught.Int("bonus"), ShotsSinceCatch, 0);
            ownPaid += caught.Int("bonus");
            Catches.Add(Shots - VolleySize + aimedAt.IndexOf(caught.UInt("fishUId")));
            fish.Remove(caught.UInt("fishUId"));
        }
    }

    private static (double Cost, double Paid) Remember(double cost, double paid, int level)
    {
        const double kept = 1 - (1 / Memory);
        return ((cost * kept) + level, paid * kept);
    }

    private void NoteShot(int level) => (tableCost, tablePaid) = Remember(tableCost, tablePaid, level);
}
