/*
 * Subscribes the table scene to the server's pushes and turns them into changes of score, cannons,
 * fish and skills. StartListening runs when the scene starts and keeps the numbers that
 * StopListening needs when it ends. Each registration goes through Listen, which moves the handler
 * onto the main thread and drops the push if the scene has gone by then. The fire, catch and skill
 * handlers first look for the player through PlayerOfSeat, and change nothing for a seat without
 * one.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine;

namespace FishHall.Client.Game.Scene;

// Each push is read whole before it changes anything.
public sealed partial class FishSceneController
{
    private uint fishInitEventHandler;
    private uint fireHandler;
    private uint bulletCollisionHandler;
    /// <summary>
    /// Stays 0 in a variant without skills, because StartListening then registers no skill handler.
    /// </summary>
    private uint playSkillEventHandler;

    private void StartListening()
    {
        if (Variant.Table.LogsListening)
        {
            Log.Info("Start listening fish notify");
        }

        fishInitEventHandler = Listen(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, OnBirth);
        fireHandler = Listen(MsgRouteDef.MSG_FISH_FIRE_NOTIFY, OnFire);
        bulletCollisionHandler = Listen(MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, OnCatch);
        if (Variant.HasSkills)
        {
            playSkillEventHandler = Listen(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_PUSH, OnSkill);
        }
    }

    private void StopListening()
    {
        foreach (var handler in new[] { playSkillEventHandler, bulletCollisionHandler, fireHandler, fishInitEventHandler })
        {
            Main.ServerClient.removeOn(handler);
        }
    }

    // The world steps on while the window is minimised, so a birth then is made like any other.
    private uint Listen(uint route, Action<JsonObject> body)
    {
        // Fetched now, so that the callback needs no lookup of its own when a push arrives.
        var app = App;
        // A push without a body becomes an empty object, so the handlers never get null.
        return Main.ServerClient.on(route, data => app.PerformOnMainThread(() => Run(data ?? [])));

        // A push may still wait in the queue when the scene ends.
        void Run(JsonObject data)
        {
            if (!IsDestroyed)
            {
                body(data);
            }
        }
    }

    private void OnBirth(JsonObject data)
    {
        Log.Info("收到诞生鱼消息 : " + data.ToText());
        // The object made in initBaseUi goes at the first birth. Later births find null here,
        // which DestroyObject accepts.
        DestroyObject(TongbuObj);
        TongbuObj = null;
        Main.FormationManager.BuildFormation(data);
    }

    private void OnFire(JsonObject data)
    {
        var (seatId, cannonLv, angle) = (data.Int("seatId"), data.Int("cannonLv"), data.Float("angle"));
        var (restScore, bulletId) = (data.Int("restScore"), data.Int("bulletId"));
        // Fails both for an empty seat and for a player whose fire is frozen, so a frozen player's
        // score and cannon stay as they were too.
        if (PlayerOfSeat(seatId) is not { FireFreezed: false } player)
        {
            return;
        }

        if (cannonLv != player.BatteryLv)
        {
            player.BatteryLv = cannonLv;
        }

        player.Score = restScore;
        player.BatteryAngle = angle;
        player.CurBulletId = bulletId;
        // If this says no, the score, angle and bullet id are already taken over; only the shot's
        // animation is left out.
        if (player.CanFire())
        {
            player.battery?.batteryAni.shoot();
        }
    }

    private void OnCatch(JsonObject data)
    {
        var (seatId, bonus, restScore) = (data.Int("seatId"), data.Int("bonus"), data.Int("restScore"));
        // The bullet level is read only in variants with skills; elsewhere OnKilled gets 0.
        var (uid, ratio, bulletLv) = (data.UInt("fishUId"), data.Int("ratio"), Variant.HasSkills ? data.Int("bulletLv") : 0);
        if (PlayerOfSeat(seatId) is not { } player)
        {
            return;
        }

        // Set before the fish is looked up, so the balance is right even when the formation or the
        // fish has already gone.
        player.Score = restScore;
        if (Main.FormationManager.CurrentFormation is not { } formation)
        {
            return;
        }

        if (formation.GetFishByUId(uid) is not { } fish)
        {
            Log.Info($"Error + {uid}");
            return;
        }

        fish.OnKilled(killedDirect: true, player, seatId, ratio, bonus, bulletLv);
    }

    private void OnSkill(JsonObject data)
    {
        var (seatId, bonus, restScore) = (data.Int("seatId"), data.Int("bonus"), data.Int("restScore"));
        var (skillType, skillData) = ((SkillKind)data.Int("skillType"), data.ObjectOrNull("skillData"));
        if (PlayerOfSeat(seatId) is { } player)
        {
            // The server's remaining score replaces the old one; the bonus is not added here but
            // handed to PerformSkill, as is skillData, which may be null.
            player.Score = restScore;
            SkillManager.PerformSkill(Main, player, skillType, skillData, bonus);
        }
    }

    /// <summary>
    /// Gives null if there is no local player, if that player is in no room, or if the room has
    /// nobody in the seat.
    /// </summary>
    private Player? PlayerOfSeat(int seatId) => Main.PlayerManager.masterPlayer?.ownRoomReference?.GetPlayerOfSeat(seatId);
}
