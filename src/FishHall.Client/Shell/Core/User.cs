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

    /// <summary>The rebate that can be claimed.</summary>
    public float frozenRebate { get; set; }

    /// <summary>The smallest rebate that may be claimed.</summary>
    public int phone { get; init; }

    public int level { get; set; } = 1;

    public int gender { get; set; }

    /// <summary>The number of the portrait.</summary>
    public int logoIdx { get; set; }

    public bool isVisitor { get; init; }

    public bool isRobot { get; init; }

    /// <summary>The customer service's site id.</summary>
    public string kefuId { get; set; } = "";

    /// <summary>The customer service's site code.</summary>
    public string kefuId2 { get; set; } = "";

    public string inviter { get; init; } = "";

    /// <summary>The record of the player whom a login reply describes.</summary>
    public static User buildMasterUserFromJson(JsonObject json, string? token) => new()
    {
        account = json.Text("account"),
        inviter = json.Text("inviter"),
        passwd = json.Text("passwd"),
        nick = json.Text("nick"),
        coin = json.Int("coin"),
        phone = json.Int("phone"),
        tiyanCoin = json.Int("tiyanCoin"),
        level = json.Int("level"),
        gender = json.Int("gender"),
        logoIdx = json.Int("logoIdx"),
        isVisitor = json.Int("isVisitor") == 1,
        token = token,
    };

    /// <summary>The record of another seated player.</summary>
    public static User buildGlostUserFromJson(JsonObject json) => new()
    {
        account = json.Text("account"),
        nick = json.Text("nick"),
        level = json.Int("level"),
        gender = json.Int("gender"),
        isRobot = json.Has("isRobot") && json.Int("isRobot") == 1,
    };

    /// <summary>The text with which the player signs a request to the platform server.</summary>
    public string AuthInfo() => new JsonObject { ["account"] = account, ["token"] = token ?? "" }.ToText();
}
