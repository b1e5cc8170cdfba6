using FishHall.Engine.Animation;

namespace FishHall.Client.Game.Cannon;

/// <summary>Sits on the barrel, and lets the bullet leave at the fire animation's muzzle event.</summary>
public sealed class BulletBirth : GameComponent, IAnimationListener
{
    private Battery Owner => field ??= Object.Root.Require<Battery>();

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(BulletBirthAniEve))
        {
            BulletBirthAniEve();
        }
    }

    public void BulletBirthAniEve()
    {
        if (Owner.player is not { } player)
        {
            return;
        }

        player.fire();
        Main.Table.SoundManager.PlaySound(Variant.Cannon.FireSound);
        Owner.batteryAni.Shoot.SetBool(BatteryAniEvent.IsShoot, false);
    }
}
