using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>The stakes of one table, and the seats that its robots hold.</summary>
/// <param name="ScorePerCoin">Divides every level, and so every score: cashing in never leaves a fraction of a coin.</param>
public sealed record TablePlan(
    string Name, Currency Currency, int MinTake, int ScorePerCoin, int MinLevel, int MaxLevel, IReadOnlyList<int> RobotSeats)
{
    /// <summary>The tables of both halls, which are the same in every game.</summary>
    public static IReadOnlyList<TablePlan> All { get; } = [.. Hall('1', Currency.TrialCoins), .. Hall('2', Currency.Coins)];

    public string HallId => Currency == Currency.Coins ? "jingjiHall" : "tiyanHall";

    internal bool Allows(int level) => level >= MinLevel && level <= MaxLevel && level % ScorePerCoin == 0;

    private static TablePlan[] Hall(char digit, Currency currency) =>
    [
        new($"{digit}01", currency, MinTake: 10, ScorePerCoin: 1, MinLevel: 1, MaxLevel: 9, RobotSeats: [2, 4]),
        new($"{digit}02", currency, MinTake: 10, ScorePerCoin: 1, MinLevel: 1, MaxLevel: 9, RobotSeats: []),
        new($"{digit}03", currency, MinTake: 200, ScorePerCoin: 5, MinLevel: 10, MaxLevel: 90, RobotSeats: [4]),
        new($"{digit}04", currency, MinTake: 200, ScorePerCoin: 5, MinLevel: 10, MaxLevel: 90, RobotSeats: [2, 3]),
        new($"{digit}05", currency, MinTake: 1000, ScorePerCoin: 20, MinLevel: 100, MaxLevel: 1000, RobotSeats: [2]),
        new($"{digit}06", currency, MinTake: 1000, ScorePerCoin: 20, MinLevel: 100, MaxLevel: 1000, RobotSeats: []),
    ];
}
