using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Net;

/// <summary>What a data frame carries. A reply has the id of its request; pushes and notifies have id 0.</summary>
public sealed record Message(uint id, uint route, JsonObject? data)
{
    public bool IsRequest() => id != 0;

    public bool IsPush() => id == 0;

    /// <summary>A text for the log, which leaves out the password of an enter-game request.</summary>
    public override string ToString()
    {
        var shown = data?.DeepClone().AsObject();
        shown?.Remove("passwd");
        return $"route: {route} id: {id} JsonObject:{shown?.ToText() ?? "null"}";
    }
}
