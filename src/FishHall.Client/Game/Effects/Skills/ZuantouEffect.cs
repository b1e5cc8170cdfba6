using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The drill cannon. Its one drill bounces about until its budget is spent, and each client counts its win.</summary>
public sealed class ZuantouEffect : CardWeapon
{
    private const float LingerSeconds = 2.5f;

    private readonly int bulletLv;
    private ZuantouRatio? zuantouRatio;
    private int curRatio;

    /// <param name="bulletLv">The level of the catching shot, at which the drill's fish count.</param>
    public ZuantouEffect(Vector2 position, int ratio, Formation formation, Player player, int bulletLv)
        : base(SkillKind.Zuantou, formation, player, ratio)
    {
        this.bulletLv = bulletLv;
        Send(Table.creatZuantou(position, 0));
    }

    private int Won => curRatio * bulletLv;

    public void RemoveZuantou() => Destroy();

    protected override SceneObject Mount()
    {
        Cannon.Iszuantou = true;
        zuantouRatio = Beside(Table.creatZuantouRatio, 197, 115).Child("birth").Require<ZuantouRatio>();
        zuantouRatio.ratio(0);
        return ShowBanner(Table.creatZuantouText);
    }

    protected override void Launch(SceneObject muzzle)
    {
        Cannon.Iszuantou = false;
        var drill = Own(Table.createZuantouBullet(muzzle.Position, muzzle.Rotation));
        drill.Add(new Bullet
        {
            ownBattery = Cannon,
            seatId = player.seatId,
            bulletLv = player.BatteryLv,
            speed = Constants.ZUANTOU_BULLET_SPEED,
        });
        var bit = drill.Require<ZuantouBulletCollider>();
        (bit.maxRatio, bit.player, bit.onKillFish, bit.onOvered) = (maxRatio, player, Count, End);
    }

    private void Count(Fish fish)
    {
        // The fish that spends the budget is paid only what is left of it.
        curRatio = Math.Min(curRatio + (int)fish.Ratio(), maxRatio);
        zuantouRatio?.ratio(Won);
    }

    private void End()
    {
        ReleaseCannon();
        After(LingerSeconds, RemoveZuantou);
        SkillManager.ShowWheel(Main, player, Won);
    }
}
