using FishHall.Client.Game.Model;
using FishHall.Client.Game.Panels;
using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

/// <summary>The cannon of one seat. The local player's reads the input; the others replay what the server pushes.</summary>
public sealed partial class Battery : GameComponent
{
    /// <summary>The tag of every cannon's object.</summary>
    public const string Tag = "Battery";

    private const int GrandestLook = 4;

    private readonly List<Bullet> currentButtets = [];

    // The exchange box, once it has been found shown; while it is hidden, it takes no figures.
    private SceneObject? exchangeBox;

    /// <summary>The seated player; none once that player has stood up.</summary>
    public Player? player { get; set; }

    /// <summary>The seat's score plate.</summary>
    public CountChange? cc { get; set; }

    public BatteryRotation batteryRota => field ??= Object.Child("Paotai").Require<BatteryRotation>();

    public BatteryAniEvent batteryAni => field ??= Object.Child("Paotai/paotai_two").Require<BatteryAniEvent>();

    /// <summary>The muzzle. At the upper seats, shots leave against its up axis.</summary>
    public SceneObject birthPos => field ??= Object.Child("Paotai/paotai_two/BulletBirthPos");

    public BatteryValue batterValue => field ??= Object.Child("cannon_num").Require<BatteryValue>();

    /// <summary>The look that the level gives: 2, 3 or 4.</summary>
    public int BatteryLevel { get; private set; } = 2;

    /// <summary>The cannon shows as the drill cannon.</summary>
    public bool Iszuantou
    {
        get;
        set
        {
            field = value;
            ShowPlayersLevel();
        }
    }

    /// <summary>The cannon shows as the laser, unless it shows as the drill cannon.</summary>
    public bool Isjiguang
    {
        get;
        set
        {
            field = value;
            ShowPlayersLevel();
        }
    }

    /// <summary>The cannon is the local player's, who still has the seat and the connection.</summary>
    internal bool IsLocal => player is not null && player == Main.PlayerManager.masterPlayer;

    private FishSceneController Table => Main.Table;

    /// <summary>The player's seat, or -1 once the player has stood up.</summary>
    public int seatId() => player?.seatId ?? -1;

    /// <summary>Makes one bullet at the muzzle.</summary>
    public void fire()
    {
        if (player is null)
        {
            return;
        }

        var template = BatteryLevel == GrandestLook ? "bullet4_super1" : $"bullet{BatteryLevel}_norm{player.seatId}";
        var bullet = Table.Make(template, birthPos.Position, birthPos.Rotation).Add(new Bullet
        {
            ownBattery = this,
            seatId = player.seatId,
            bulletLv = player.BatteryLv,
            bulletId = player.CurBulletId,
            BatteryLv = BatteryLevel,
        });
        currentButtets.Add(bullet);
    }

    public bool HasTooManyBullets() => currentButtets.Count >= Constants.MAX_LIVE_BULLET_CNT;

    /// <summary>Shows a new score on the plate, and in the exchange box if that is open.</summary>
    public void ChangeCount(int value)
    {
        cc?.ChangeScore(value);

        // A score changes many times a second, and a search of the scene for the box would go through every fish.
        if (exchangeBox is not { IsDestroyed: false })
        {
            exchangeBox = World.Find(ResManager.FishSceneAddDelCount);
        }

        if (exchangeBox is { ActiveInTree: true })
        {
            exchangeBox.Get<Panel_FishSceneAddDelCount>()?.RefreshUIValue();
        }
    }

    /// <summary>Shows a level, and takes the look that goes with it unless the cannon shows as a weapon.</summary>
    public void ChangeBattery(int batteryLv)
    {
        var weapon = Iszuantou ? "zuantouPao" : Isjiguang ? "jiguangPao" : null;
        if (weapon is null)
        {
            BatteryLevel = Variant.Cannon.LookAt(batteryLv);
        }

        batteryAni.Shoot.Controller = Table.ResManager.GetAnimatorController(weapon ?? $"Cannon{BatteryLevel}");
        batterValue.changeBatteryLv(batteryLv);
    }

    internal void Forget(Bullet bullet) => currentButtets.Remove(bullet);

    protected override void OnStart() => ShowPlayersLevel();

    protected override void OnEnd() => UnLock();

    private void ShowPlayersLevel()
    {
        if (player is not null)
        {
            ChangeBattery(player.BatteryLv);
        }
    }
}
