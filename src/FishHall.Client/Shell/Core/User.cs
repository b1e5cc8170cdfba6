using System.Text.Json.Nodes;

namespace FishHall.Client.Shell.Core;

/// <summary>A player's record: the signed-in player's, or that of somebody at a table.</summary>
public sealed class User
{
    public required string account { get; init; }

    public required string nick { get; set; }

    /// <summary>Kept in memory only, because each game server asks for it.</summary>
    public string passwd { get; set; } = "";

    public string? token { get; init; }

    /// <summary>The balance of the competition hall.</summary>
    public int coin { get; set; }

    /// <summary>The trial coins of the practice hall.</summary>
    public int tiyanCoin { get; set; }

    public int level { get; set; } = 1;

    public int gender { get; set; }

    public bool isVisitor { get; init; }

    public bool isRobot { get; init; }

    /// <summary>The record of another seated player.</summary>
    public static User buildGlostUserFromJson(JsonObject json) => new()
    {
        account = json.Text("account"),
        nick = json.Text("nick"),
        level = json.Int("level"),
        gender = json.Int("gender"),
        isRobot = json.Has("isRobot") && json.Int("isRobot") == 1,
    };
}
