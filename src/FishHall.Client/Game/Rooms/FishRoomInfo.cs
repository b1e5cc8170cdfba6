using FishHall.Client.Game.Model;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Rooms;

/// <summary>The values of the room that a table card stands for.</summary>
public sealed class FishRoomInfo(Room room, int place) : Component
{
    /// <summary>The card's place among those of its hall, from 0.</summary>
    public int index => place;

    public string Name => room.name;

    public int MinTake => room.minTake;

    public int CoinScoreRatio => room.coinScoreRatio;

    public int MinCannonLv => room.minCannnonLv;

    public int MaxCannonLv => room.maxCannonLv;
}
