/*
 * Builds the JSON that reports a weapon's start, hits, end or blast, and sends it to the server as
 * one type of notify. The bomb sends a single message with its whole catch, while drill and laser
 * send one per step, told apart by the action field. Every message passes through Send, which
 * drops those of ghost players, so the effects need not check whose weapon they play.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Tells the server what a weapon does. A notify names no seat, so nothing is sent for another player's weapon.</summary>
internal static class SkillNotify
{
    public static void Blast(Main main, Player owner, Vector2 position, int fishRatio, Dictionary<uint, uint> kindsByUid)
    {
        var fishList = new JsonObject();
        foreach (var (uid, kind) in kindsByUid)
        {
            // JSON keys are text, so uid 17 of kind 4 becomes "17": 4, and SkillManager parses
            // such keys back with the same invariant culture.
            fishList[uid.ToString(CultureInfo.InvariantCulture)] = kind;
        }

        Send(main, owner, SkillKind.FanweiBoom, new()
        {
            ["fishRatio"] = fishRatio,
            ["bombPosX"] = position.X,
            ["bombPosY"] = position.Y,
            ["fishList"] = fishList,
        });
    }

    /// <summary>
    /// The level is read at the moment of the call; SkillManager.Start applies level and angle to
    /// the player.
    /// </summary>
    public static void Start(Main main, Player owner, SkillKind kind, float angle) =>
        Send(main, owner, kind, new() { ["action"] = (int)SkillAction.Start, ["cannonLv"] = owner.BatteryLv, ["angle"] = angle });

    public static void Hit(Main main, Player owner, SkillKind kind, Fish fish) => Send(main, owner, kind, new()
    {
        ["action"] = (int)SkillAction.Hit,
        ["fishRatio"] = fish.Ratio(),
        ["fishUid"] = fish.Uid,
        ["fishKind"] = fish.fishKind,
    });

    public static void End(Main main, Player owner, SkillKind kind) =>
        Send(main, owner, kind, new() { ["action"] = (int)SkillAction.End });

    private static void Send(Main main, Player owner, SkillKind kind, JsonObject skillData)
    {
        if (!owner.isGhost)
        {
            var body = new JsonObject { ["skillType"] = (int)kind, ["skillData"] = skillData };
            main.ServerClient.notify(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY, body);
        }
    }
}
