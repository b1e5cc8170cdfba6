/*
 * Reads the announcement of a big win from JSON and shows it as a broadcast, with each field kept
 * as text and inserted unparsed.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Popups;

namespace FishHall.Client.Game.Entry;

/// <summary>The news of a big catch somewhere in the game.</summary>
public sealed record BroadcastPush(string HallId, string RoomId, string Bonus, string Nick, string Ratio)
{
    public static BroadcastPush Read(JsonObject data) =>
        new(data.Text("hallId"), data.Text("roomId"), data.Text("bonus"), data.Text("nick"), data.Text("ratio"));

    public void Show(Main main)
    {
        // Any hall id other than TIYAN_HALL gets the second title, so an unknown hall is still
        // announced.
        var hall = HallId == HallManager.TIYAN_HALL ? HallManager.TiyanTitle : HallManager.JingjiTitle;
        var text = $"[050505]恭喜{hall}{RoomId}的[CD0000]{Nick}"
            + $"[050505]打中了{Ratio}倍的{main.Variant.BossName}，获得[CD0000]{Bonus}[050505]分";
        BroadcastEntity.BuildBroadcastEntity(main.App, text, () => { });
    }
}
