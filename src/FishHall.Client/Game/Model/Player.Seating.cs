using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Model;

public sealed partial class Player
{
    private const int ScoreIntoCoins = 1;
    private const int CoinsIntoScore = 2;

    /// <summary>The score is worth at least one coin.</summary>
    public bool CanDeposit => Score >= ownRoomReference?.coinScoreRatio;

    /// <summary>Where the cannon stands, which is not <see cref="seatId"/> once the server has moved the player.</summary>
    private int batterySeat;

    /// <summary>Takes a seat in the model. A hall or room that the model does not hold leaves the player without one.</summary>
    public void TakeSeatOn(string hallId, string roomId, int seat)
    {
        seatId = seat;
        if (main.HallManager.GetHallById(hallId) is not { } hall)
        {
            return;
        }

        ownHallReference = hall;
        if (hall.GetRoomById(roomId) is { } room)
        {
            TakeSeatOn(hall, room, seat);
        }
    }

    public void TakeSeatOn(GameHall hall, Room room, int seat)
    {
        (ownHallReference, ownRoomReference, seatId) = (hall, room, seat);
        room.AddPlayer(this, seat);
    }

    /// <summary>Gives a player at the local player's table the lowest level and, if the table is open, a cannon.</summary>
    public void DoSitOnSeat()
    {
        if (ownRoomReference is not { } room || room != main.PlayerManager.masterPlayer?.ownRoomReference)
        {
            return;
        }

        // A player who is seated twice must not leave a cannon behind.
        RemoveBattery();
        (batteryLv, batterySeat) = (room.minCannnonLv, seatId);
        battery = main.OpenTable?.createBattery(this, seatId);
    }

    /// <summary>Takes the cannon away and ends every freeze.</summary>
    public void DoStandOutSeat()
    {
        RemoveBattery();
        ResetFireFreezed();
    }

    public void LeaveSeat()
    {
        ownRoomReference?.RemovePlayerAt(seatId);
        (ownHallReference, ownRoomReference) = (null, null);
    }

    /// <summary>Takes the local player off the table, first changing the score back into coins if asked to.</summary>
    /// <param name="cb">Told whether the player has left. If the exchange fails, the player stays and can fire again.</param>
    public void Kick(bool needExchange, Action<bool> cb)
    {
        FreezeFire();
        if (!needExchange || !CanDeposit)
        {
            Leave(cb);
            return;
        }

        Deposit(done =>
        {
            if (done)
            {
                Leave(cb);
                return;
            }

            ResumeFire();
            cb(false);
        });
    }

    /// <summary>Asks the server to change the whole score back into the balance, and tells whether it did.</summary>
    public void Deposit(Action<bool> cb) => Exchange(ScoreIntoCoins, Score, reply => cb(TakeBalances(reply)));

    /// <summary>Asks the server to change some of the balance into score. A reply that finds no local player counts as a refusal.</summary>
    public void Withdraw(int coins, Action<bool> cb) =>
        Exchange(CoinsIntoScore, coins, reply => cb(main.PlayerManager.masterPlayer?.TakeBalances(reply) ?? false));

    private void Exchange(int action, int value, Action<JsonObject?> onReply) =>
        main.NetworkInterface.SendExchangeCoinRequest(new JsonObject { ["action"] = action, ["value"] = value }, onReply);

    private bool TakeBalances(JsonObject? reply)
    {
        try
        {
            if (reply?.Int("errCode") != ErrCode.OK)
            {
                return false;
            }

            (Coin, TiyanCoin, Score) = (reply.Int("restCoin"), reply.Int("restTiyanCoin"), reply.Int("restScore"));
            return true;
        }
        catch (FormatException fault)
        {
            main.Log.Error(fault.Message);
            return false;
        }
    }

    private void Leave(Action<bool> cb)
    {
        LeaveSeat();
        DoStandOutSeat();
        main.PlayerManager.DestroyPlayer(this);
        main.ServerClient.notify(MsgRouteDef.MSG_FISH_LEAVE_SEAT_REQUEST, []);
        cb(true);
    }

    private void RemoveBattery()
    {
        if (battery.IsAlive())
        {
            battery.player = null;
            main.OpenTable?.destroyBattery(batterySeat, isGhost);
        }

        battery = null;
    }
}
