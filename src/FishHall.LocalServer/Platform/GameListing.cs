/*
 * Pairs a variant with its port as one entry of the login reply's "games", with the loopback
 * address fixed for every game.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Variants;

namespace FishHall.LocalServer.Platform;

/// <summary>One game in the login reply's list.</summary>
internal sealed record GameListing(Variant Variant, int Port)
{
    public JsonObject ToJson() => new()
    {
        ["gameId"] = Variant.Word,
        ["name"] = Variant.Title,
        ["logoUrl"] = "",
        ["running"] = 1,
        ["port"] = Port,
        ["ip"] = "127.0.0.1",
    };
}
