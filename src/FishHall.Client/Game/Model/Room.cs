using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Model;

/// <summary>One table of four seats.</summary>
public sealed class Room(GameHall hall, ILogger log)
{
    private readonly SortedDictionary<int, Player> players = [];

    public GameHall ownerHall => hall;

    /// <summary>The room's name, which is also its id in messages.</summary>
    public required string name { get; init; }

    /// <summary>The least balance with which a player may sit down.</summary>
    public required int minTake { get; init; }

    /// <summary>The score that one coin buys.</summary>
    public required int coinScoreRatio { get; init; }

    public required int minCannnonLv { get; init; }

    public required int maxCannonLv { get; init; }

    public int PlayerCnt => players.Count;

    public Player? GetPlayerOfSeat(int seatId) => players.GetValueOrDefault(seatId);

    /// <summary>The account of the person, not a robot, on the lowest seat.</summary>
    public string? RobotCollisionAgentAccount() =>
        Enumerable.Range(1, Constants.MAX_SEAT_CNT).Select(GetPlayerOfSeat)
            .FirstOrDefault(player => player?.IsRobot() == false)?.Account();

    /// <summary>Gives the player the seat, even if somebody else holds it.</summary>
    public void AddPlayer(Player player, int seatId)
    {
        if (GetPlayerOfSeat(seatId) is { } holder && holder != player)
        {
            log.Error($"Seat {seatId} 已经坐了人");
        }

        players[seatId] = player;
    }

    public void RemovePlayerAt(int seatId)
    {
        if (!players.Remove(seatId))
        {
            log.Error($"Seat {seatId} 并没有坐人");
        }
    }

    public void AllPlayerDoSit() => players.Values.ToList().ForEach(player => player.DoSitOnSeat());

    public void AllPlayerDoStandOutSeat() => players.Values.ToList().ForEach(player => player.DoStandOutSeat());
}
