using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;
using FishHall.LocalServer.Games.Net;
using FishHall.LocalServer.Games.Tables;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.Extensions.Logging;

namespace FishHall.LocalServer.Games;

/// <summary>One game's two halls and the people in them: entering, taking a seat and leaving it.</summary>
internal sealed class Lobby(Variant variant, Bank bank, LocalHallOptions options, ILogger log)
{
    // Each player's own record of shots and catches in each currency, which follows the player from seat to seat and from one
    // connection to the next: a new one would lean as if nothing had been paid yet. Trial coins are free for the asking, so
    // nothing done with them may lean the odds of coins. Kept as long as the server runs, as two numbers each.
    private readonly Dictionary<(string Account, Currency Currency), Takings> records = [];

    public List<Guest> Guests { get; } = [];

    /// <summary>Laid when first needed, which keeps it out of the launch.</summary>
    public IReadOnlyList<Table> Tables => field ??= LayTables();

    /// <summary>Acts on a message and answers the reply, or null for a notify and for a message that is out of place.</summary>
    /// <param name="entrant">The account whose right password the message carries, if it is an enter-game request.</param>
    /// <exception cref="FormatException">The data cannot be read; nothing has changed then.</exception>
    /// <remarks>What the accounts cannot serve (<see cref="AccountFaults"/>) throws before anything has changed.</remarks>
    public JsonObject? Handle(Guest guest, uint route, JsonObject data, Account? entrant)
    {
        if (guest.Account is not { } account)
        {
            return entrant is null ? Reply.Of(ErrCode.ERR_AUTH_FAILED) : Admit(guest, entrant);
        }

        switch (route, guest.Seat)
        {
            case (MsgRouteDef.MSG_FISH_TAKE_SEAT_REQUEST, _):
                return TakeSeat(guest, account, data);
            case (MsgRouteDef.MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST, { } seat):
                return seat.Exchange(data.Int("action"), data.Int("value"));
            case (MsgRouteDef.MSG_FISH_FIRE_REQUEST, { } seat):
                return seat.Fire(data.Int("cannonLv"), data.Float("angle"));
            case (MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY, { } seat):
                seat.Table.Referee.Judge(seat, data);
                break;
            case (MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY, { } seat):
                seat.Weapons.Use(data);
                break;
            case (MsgRouteDef.MSG_FISH_LEAVE_SEAT_REQUEST, _):
                Unseat(guest);
                break;
        }

        return null;
    }

    /// <summary>Frees the guest's seat, if there is one, and gives the score back as coins.</summary>
    public void Unseat(Guest guest)
    {
        if (guest.Seat is not { } seat)
        {
            return;
        }

        guest.Seat = null;
        seat.Leave();
        seat.Table.Remove(seat);
        AnnounceSeat(guest, seat, "del");
    }

    public void Tick()
    {
        if (Guests.Count == 0)
        {
            return;
        }

        foreach (var guest in Guests)
        {
            if (guest.Silence.RunsOut())
            {
                guest.Peer.CutOff();
                Unseat(guest);
            }
            else if (guest.Seat?.Idleness.RunsOut() == true)
            {
                Unseat(guest);
            }
        }

        for (var i = 0; i < Tables.Count; i++)
        {
            Tables[i].Tick();
        }
    }

    private Table[] LayTables()
    {
        var stock = new Stock(variant, options.BundleFolder);
        var seeds = new Random(options.Seed);
        return [.. TablePlan.All.Select(plan => new Table(plan, stock, options.Happenings, new Random(seeds.Next()), Broadcast, log))];
    }

    private JsonObject Admit(Guest guest, Account account)
    {
        if (Guests.Find(other => other.Account?.Name == account.Name) is { } earlier)
        {
            earlier.Peer.Kick();
            Unseat(earlier);
            earlier.Account = null;
        }

        guest.Account = account;
        var halls = new JsonObject();
        foreach (var hall in Tables.GroupBy(table => table.Plan.HallId))
        {
            halls[hall.Key] = new JsonArray([.. hall.Select(table => table.Describe())]);
        }

        return Reply.Ok(("roomInfo", halls));
    }

    private JsonObject? TakeSeat(Guest guest, Account account, JsonObject request)
    {
        var (hallId, name, number) = (request.Text("hallId"), request.Text("roomId"), request.Int("seatId"));

        // Whoever asks while seated has given up waiting for the last grant, and knows nothing of that seat.
        Unseat(guest);
        if (Tables.FirstOrDefault(table => table.Plan.HallId == hallId && table.Plan.Name == name) is not { } table
            || !table.IsFree(number)
            || (account.IsVisitor && table.Plan.Currency == Currency.Coins)
            || bank.BalancesOf(account.Name)[table.Plan.Currency] < table.Plan.MinTake)
        {
            return null;
        }

        guest.Seat = new PersonSeat(table, number, account, guest.Peer, bank) { Takings = RecordOf(account, table.Plan.Currency) };
        table.Add(guest.Seat);
        AnnounceSeat(guest, guest.Seat, "add");
        return Reply.Ok(
            ("hallId", hallId),
            ("roomId", name),
            ("score", 0),
            ("seatId", number),
            ("bgImgIdx", table.Sea.Background),
            ("playerInfo", table.DescribeSeats()));
    }

    private Takings RecordOf(Account account, Currency currency)
    {
        if (!records.TryGetValue((account.Name, currency), out var record))
        {
            records[(account.Name, currency)] = record = new Takings();
        }

        return record;
    }

    private void AnnounceSeat(Guest mover, Seat seat, string action)
    {
        foreach (var guest in Guests)
        {
            if (guest.Account is not { } account)
            {
                continue;
            }

            // The keys must be there for everybody, but a balance is its owner's business alone.
            var balances = guest == mover ? BalancesToTell(account, seat) : default;
            guest.Peer.Send(Frames.Push(MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY, new JsonObject
            {
                ["hallId"] = seat.Table.Plan.HallId,
                ["roomId"] = seat.Table.Plan.Name,
                ["seatId"] = seat.Number,
                ["action"] = action,
                ["restCoin"] = balances.Coins,
                ["restTiyanCoin"] = balances.TrialCoins,
                ["playerInfo"] = seat.Describe(),
            }));
        }
    }

    /// <summary>The balances as they are stored, or none if they cannot be read; the seat has moved all the same.</summary>
    private Balances BalancesToTell(Account account, Seat seat)
    {
        try
        {
            return bank.BalancesOf(account.Name);
        }
        catch (Exception failure) when (AccountFaults.Include(failure))
        {
            log.LogAccountFault($"{account.Name}'s balances go untold as seat {seat.Number} of {seat.Table.Plan.Name} changes", failure);
            return default;
        }
    }

    private void Broadcast(JsonObject news)
    {
        var frame = Frames.Push(MsgRouteDef.MSG_FISH_ONLINE_BROADCAST_NOTIFY, news);
        foreach (var guest in Guests.Where(guest => guest.Account is not null))
        {
            guest.Peer.Send(frame);
        }
    }
}
