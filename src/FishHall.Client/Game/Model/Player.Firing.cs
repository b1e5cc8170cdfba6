using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine;

namespace FishHall.Client.Game.Model;

public sealed partial class Player
{
    private int batteryLv;
    private int batteryLvLockedCnt;
    private int freezedFireCnt;

    /// <summary>The cost of one shot. A level beyond either end of the room's range wraps to the other end.</summary>
    public int BatteryLv
    {
        get => batteryLv;
        set
        {
            batteryLv = Wrapped(value);
            if (batteryLv != value)
            {
                main.Log.Info(batteryLv.ToString(CultureInfo.InvariantCulture));
            }

            main.OpenTable?.SoundManager.PlaySound("cannonSwitch");
            battery?.ChangeBattery(batteryLv);
        }
    }

    /// <summary>The id that the server gave the seat's last pushed shot.</summary>
    public int CurBulletId { get; set; }

    public float BatteryAngle
    {
        set => battery?.batteryRota.setRotate(value);
    }

    public bool FireFreezed => freezedFireCnt > 0;

    private bool BatteryLvLocked => batteryLvLockedCnt > 0;

    // The step goes by the level before the change, in both directions: down from 100 is 0, which wraps.
    private int LevelStep => batteryLv switch
    {
        >= 100 => 100,
        >= 10 => 10,
        _ => 1,
    };

    public bool CanFire() => Score >= batteryLv && !FireFreezed && battery?.HasTooManyBullets() == false;

    /// <summary>Makes one bullet and, for the local player, tells the server, whose reply brings the new score.</summary>
    public void fire()
    {
        if (battery is null)
        {
            return;
        }

        battery.fire();
        if (isGhost)
        {
            return;
        }

        var request = new JsonObject { ["cannonLv"] = batteryLv, ["angle"] = battery.batteryRota.Zrotation };
        main.NetworkInterface.SendFireRequest(request, reply =>
        {
            if (reply?.Int("errCode") == ErrCode.OK)
            {
                Score = reply.Int("restScore");
            }
        });
    }

    public void EnhanceBatteryLv() => StepLevel(LevelStep);

    public void DecreaseBatteryLv() => StepLevel(-LevelStep);

    /// <summary>Stops the player from firing. Games with weapons count their freezes; in the others one release ends all.</summary>
    public void FreezeFire() => freezedFireCnt++;

    public void ResumeFire() => freezedFireCnt = main.Variant.HasSkills ? Math.Max(0, freezedFireCnt - 1) : 0;

    /// <summary>Holds the level while a weapon waits to be used.</summary>
    public void LockBatteryLv() => batteryLvLockedCnt++;

    public void UnLockBatteryLv() => batteryLvLockedCnt = Math.Max(0, batteryLvLockedCnt - 1);

    private void ResetFireFreezed() => freezedFireCnt = 0;

    /// <summary>Gives back one freeze, in every game, so that a holder who lets go early ends no other's hold.</summary>
    private void GiveBackOwnFreeze() => freezedFireCnt = Math.Max(0, freezedFireCnt - 1);

    private void StepLevel(int step)
    {
        if (!BatteryLvLocked)
        {
            BatteryLv = batteryLv + step;
        }
    }

    private int Wrapped(int level) => ownRoomReference switch
    {
        { } room when level > room.maxCannonLv => room.minCannnonLv,
        { } room when level < room.minCannnonLv => room.maxCannonLv,
        _ => level,
    };
}
