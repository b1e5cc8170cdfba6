/*
 * Turns a bullet's touch on a fish into a hit. OnContact filters the contact through
 * PassesThrough, takes the bullet off its cannon's count, leaves a net, tells the fish, and sends
 * what Report builds if this client answers for the shooter. The bullet is destroyed last, because
 * the earlier steps still read its values and position.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

/// <summary>Ends a bullet in a net when it touches a fish, and reports the hit. Only the server decides whether it is a catch.</summary>
public sealed class BulletCollision : GameComponent
{
    protected override void OnContact(BoxCollider other)
    {
        var bullet = Object.Require<Bullet>();
        if (other.Object.Get<Fish>() is not { } fish || PassesThrough(fish, bullet.ownBattery))
        {
            return;
        }

        Main.Table.SoundManager.PlaySound("casting");
        bullet.OnCollisioned();
        Main.Table.createNet(bullet.seatId, bullet.BatteryLv, Object.Position);
        fish.OnCollisioned(bullet);

        // Another person's own client reports that person's hits; a robot has no client.
        if (bullet.ownBattery.IsAlive() && bullet.ownBattery.player is { } shooter && (!shooter.isGhost || shooter.IsRobot()))
        {
            Main.ServerClient.notify(MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY, Report(bullet, fish, shooter));
        }

        Object.Require<BoxCollider>().Enabled = false;
        Object.Destroy();
    }

    /// <summary>
    /// While the cannon has a live target, its bullets hit that fish alone. Without a cannon or a
    /// target this is false, so the bullet hits whichever fish it meets.
    /// </summary>
    private static bool PassesThrough(Fish fish, Battery? cannon) =>
        cannon?.LockedFish is not null && cannon.LockedFishUid != fish.Uid;

    private JsonObject Report(Bullet bullet, Fish fish, Player shooter)
    {
        // The level is the one the bullet was fired at; the cannon's own may have changed since.
        var report = new JsonObject { ["bulletLv"] = bullet.bulletLv, ["ratio"] = fish.Ratio(), ["fishUId"] = fish.Uid };
        if (Variant.HasSkills)
        {
            report["skill"] = (int)fish.SkillAtached();
        }

        report["needBroadcast"] = fish.NeedBroadcastWhenKilled();
        report["bulletId"] = bullet.bulletId;
        report["fishKind"] = fish.fishKind == FishKind.kFishUnknow ? fish.assistKind1 : fish.fishKind;
        if (shooter.IsRobot())
        {
            report["robotAccount"] = shooter.Account();
        }

        return report;
    }
}
