using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Panels;

namespace FishHall.Client.Game.Scene;

public sealed partial class FishSceneController
{
    private readonly Dictionary<int, Battery> batteries = [];

    /// <summary>Makes the seat's score plate and its cannon.</summary>
    public Battery createBattery(Player player, int seatId)
    {
        var plate = MakePlate(player);
        var battery = Make($"{seatId}Battery", Seat.Position(seatId)).Require<Battery>();
        (battery.player, battery.cc) = (player, plate);

        // Whoever is given a seat that somebody still holds must not stand on top of that player's cannon.
        batteries.GetValueOrDefault(seatId)?.player?.DoStandOutSeat();
        return batteries[seatId] = battery;
    }

    /// <summary>Removes the seat's plate and cannon, and with the local player's also the level buttons beside it.</summary>
    public void destroyBattery(int seatId, bool isGhost)
    {
        if (!isGhost)
        {
            var side = Seat.Side(seatId);
            World.Find($"Sprite_Add{side}")?.Active = false;
            World.Find($"Sprite_Del{side}")?.Active = false;
        }

        if (batteries.Remove(seatId, out var battery))
        {
            DestroyObject(battery.cc?.Object);
            DestroyObject(battery.Object);
        }
    }

    private CountChange MakePlate(Player player)
    {
        var slots = World.Require("Panel_PlayCount").Require<Panel_PlayCount>();
        var plate = Make($"Sprite_PlayerCount{player.seatId}", Vector2.Zero);
        plate.SetParent(slots.GetIntoSprite(player.seatId), keepPlace: false);
        plate.LocalRotation = slots.index is 2 or 3 ? 180 : 0;
        plate.LocalScale = Vector2.One;
        var display = plate.Require<CountChange>();
        display.player = player;
        return display;
    }
}
