using System.Text.Json.Nodes;

namespace FishHall.LocalServer.Platform;

/// <summary>One game in the login reply's list.</summary>
internal sealed record GameListing(string Word, int Port)
{
    /// <summary>The display name of each game, by its word.</summary>
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>
    {
        ["varno"] = "烈焰火山",
        ["tulek"] = "冰海白虎",
        ["moxar"] = "大闹龙宫",
        ["quenta"] = "翡翠麒麟",
        ["rudax"] = "金龙宝藏",
        ["sombi"] = "深海大圣",
        ["kestu"] = "沉城禁卫",
        ["ebrol"] = "鳄湾财神",
    };

    public JsonObject ToJson() => new()
    {
        ["gameId"] = Word,
        ["name"] = Names[Word],
        ["logoUrl"] = "",
        ["running"] = 1,
        ["port"] = Port,
        ["ip"] = "127.0.0.1",
    };
}
