using System.Text.Json.Nodes;
using FishHall.LocalServer.Games.Fish;
using FishHall.LocalServer.Games.Tables;

namespace FishHall.LocalServer.Games;

/// <summary>Lets a test say what happens next at a table. What a call sends is counted as sent when it returns.</summary>
public sealed class TableDirector
{
    private readonly Lock gate;
    private readonly Table table;

    internal TableDirector(Lock gate, Table table) => (this.gate, this.table) = (gate, table);

    public TablePlan Plan => table.Plan;

    /// <summary>The score on a seat, or null when it is free.</summary>
    public int? ScoreOf(int seat)
    {
        lock (gate)
        {
            return table.Seats.FirstOrDefault(taken => taken.Number == seat)?.Score;
        }
    }

    /// <summary>Sends fish that can be caught like any other, and answers the uid of the first.</summary>
    public uint SendBirth(Birth birth)
    {
        lock (gate)
        {
            return table.Sea.Send(birth);
        }
    }

    public void SendFormation(int id, int seed)
    {
        lock (gate)
        {
            table.Sea.SendFormation(id, seed);
        }
    }

    /// <summary>Gives that many coins to each person at the table.</summary>
    public void SendEnvelope(int coins)
    {
        lock (gate)
        {
            table.SendEnvelope(coins);
        }
    }

    /// <summary>Sends any push at all to each person at the table. The server itself takes no notice of it.</summary>
    public void Push(uint route, JsonObject? data)
    {
        lock (gate)
        {
            table.Push(route, data);
        }
    }

    /// <summary>Settles the next hits that would be left to chance, in place of any earlier such call.</summary>
    /// <param name="seat">Whose hits are meant; without it, those of any person but of no robot.</param>
    public void DecideHits(bool caught, int count = 1, int? seat = null)
    {
        lock (gate)
        {
            table.Referee.Decide(caught, count, seat);
        }
    }
}
