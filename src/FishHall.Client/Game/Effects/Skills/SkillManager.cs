/*
 * Turns a weapon message from the server into kills, cannon changes and win wheels on this client.
 * PerformSkill picks the handler by kind: the bomb has its own, while drill and laser share
 * PerformAction, which branches on the message's action. Fish are looked up by uid in the current
 * formation and killed here through OnKilled, whereas the weapon effects only report them through
 * SkillNotify. For a ghost player, the messages also drive the onlooker's copy of the weapon,
 * through FanweiBoom.GoOffFromPush and CardWeapon.StartFromPush.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Plays what the server says a weapon has done. Faulty data throws before any fish dies.</summary>
public static class SkillManager
{
    public static void PerformSkill(Main main, Player player, SkillKind skillType, JsonObject? skillData, int bonus)
    {
        // A kind without a handler leaves this null, and its message is dropped without an error.
        Action<Main, Player, JsonObject, int>? perform = skillType switch
        {
            SkillKind.FanweiBoom => PerformFanweiBomb,
            SkillKind.Zuantou => PerformZuantou,
            SkillKind.Jiguang => PerformJiguang,
            _ => null,
        };
        perform?.Invoke(main, player, skillData ?? [], bonus);
    }

    public static void PerformFanweiBomb(Main main, Player player, JsonObject skillData, int bonus)
    {
        if (main.FormationManager.CurrentFormation is not { } formation)
        {
            return;
        }

        // The owner's own bomb sends its blast as it goes off, so only an onlooker's copy needs
        // the push to explode.
        if (player.isGhost)
        {
            FanweiBoom.GoOffFromPush(main.EffectManager, player);
        }

        var blast = Blast.Read(skillData);
        foreach (var uid in blast.Uids)
        {
            if (Find(formation, uid, "skill") is { } fish)
            {
                var ratio = (int)fish.Ratio();
                // The ratio comes from this client's fish, not from the message: at BulletLv 10, a
                // fish of ratio 30 scores 300.
                fish.OnKilled(killedDirect: false, player, player.seatId, ratio, blast.BulletLv * ratio);
            }
        }

        ShowWheel(main, player, bonus);
    }

    public static void PerformZuantou(Main main, Player player, JsonObject skillData, int bonus) =>
        PerformAction(main, player, skillData, bonus, SkillKind.Zuantou, "zuantou skill");

    public static void PerformJiguang(Main main, Player player, JsonObject skillData, int bonus) =>
        PerformAction(main, player, skillData, bonus, SkillKind.Jiguang, "jiguang skill");

    /// <summary>Shows what a weapon has won, even to somebody who has just sat down and has no fish yet.</summary>
    internal static void ShowWheel(Main main, Player player, int bonus)
    {
        var formation = main.FormationManager.CurrentFormation ?? new CommonFormation(main, FormationEnum.CommonFormation, 0, null);
        new BingoEffect(Seat.Position(player.seatId), 0, bonus, player.seatId, formation).Fire();
    }

    private static void PerformAction(Main main, Player player, JsonObject data, int bonus, SkillKind kind, string logName)
    {
        switch ((SkillAction)data.Int("action"))
        {
            case SkillAction.Start:
                Start(main, player, kind, data.Int("cannonLv"), data.Float("angle"));
                break;
            // Without a formation a hit matches no case, since the last one excludes it, and is
            // ignored. Unlike in a blast, ratio and score both come from the server here.
            case SkillAction.Hit when main.FormationManager.CurrentFormation is { } formation:
                var (ratio, uid) = (data.Int("fishRatio"), data.UInt("fishUid"));
                Find(formation, uid, logName)?.OnKilled(killedDirect: false, player, player.seatId, ratio, bonus);
                break;
            // Start is caught above, so this takes End and any unknown action number.
            case not SkillAction.Hit:
                ShowWheel(main, player, bonus);
                break;
        }
    }

    private static void Start(Main main, Player player, SkillKind kind, int cannonLv, float angle)
    {
        if (cannonLv != player.BatteryLv)
        {
            player.BatteryLv = cannonLv;
        }

        player.BatteryAngle = angle;
        if (player.isGhost)
        {
            CardWeapon.StartFromPush(main.EffectManager, player, kind);
        }
    }

    private static Fish? Find(Formation formation, uint uid, string logName)
    {
        var fish = formation.GetFishByUId(uid);
        // A uid with no fish is only logged; the callers pass over the null.
        if (fish is null)
        {
            formation.Main.Log.Info($"Fish {uid} not found when perform {logName}");
        }

        return fish;
    }

    private sealed record Blast(int BulletLv, uint[] Uids)
    {
        public static Blast Read(JsonObject data)
        {
            // These must be sound, though every client knows them already.
            _ = (data.Int("fishRatio"), data.Float("bombPosX"), data.Float("bombPosY"));
            // The spread parses every key at once, so one bad uid throws before PerformFanweiBomb
            // kills its first fish. A missing fishList, or one that is no object, gives no uids.
            return new Blast(data.Int("bulletLv"), [.. (data["fishList"] as JsonObject ?? []).Select(entry => ReadUid(entry.Key))]);
        }

        private static uint ReadUid(string key) =>
            uint.TryParse(key, CultureInfo.InvariantCulture, out var uid) ? uid : throw new FormatException("A listed fish has no uid.");
    }
}
