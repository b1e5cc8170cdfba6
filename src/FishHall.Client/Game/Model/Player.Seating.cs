using FishHall.Client.Game.Net;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Model;

public sealed partial class Player
{
    /// <summary>Where the cannon stands, which is not <see cref="seatId"/> once the server has moved the player.</summary>
    private int batterySeat;

    /// <summary>Takes a seat in the model. A hall or room that the model does not hold leaves the player without one.</summary>
    public void TakeSeatOn(string hallId, string roomId, int seat)
    {
        var hall = main.HallManager.GetHallById(hallId);
        if (hall?.GetRoomById(roomId) is { } room)
        {
            TakeSeatOn(hall, room, seat);
            return;
        }

        (ownHallReference, seatId) = (hall ?? ownHallReference, seat);
    }

    /// <summary>Takes a seat in the model, and gives up any other. A remote player who held it is forgotten.</summary>
    public void TakeSeatOn(GameHall hall, Room room, int seat)
    {
        var holder = room.GetPlayerOfSeat(seat);
        if (holder != this && ownRoomReference?.GetPlayerOfSeat(seatId) == this)
        {
            LeaveSeat();
            RemoveBattery();
        }

        (ownHallReference, ownRoomReference, seatId) = (hall, room, seat);
        room.AddPlayer(this, seat);
        if (holder is { isGhost: true } && holder != this)
        {
            (holder.ownHallReference, holder.ownRoomReference) = (null, null);
            holder.DoStandOutSeat();
            main.PlayerManager.DestroyPlayer(holder);
        }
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

        // A server may name more seats than a table has cannons.
        battery = Seat.Exists(seatId) ? main.OpenTable?.createBattery(this, seatId) : null;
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
    /// <param name="cb">
    /// Told whether the player has left. If the exchange fails, the player stays, and can fire again unless a tide or an
    /// envelope holds the cannons.
    /// </param>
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

            GiveBackOwnFreeze();
            cb(false);
        });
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
