using FishHall.Engine.Animation;

namespace FishHall.Client.Game.Cannon;

/// <summary>Sits on the barrel, and starts its fire animation.</summary>
public sealed class BatteryAniEvent : GameComponent
{
    /// <summary>The animation's parameter, which is set from the start of a shot until the bullet leaves.</summary>
    public const string IsShoot = "isShoot";

    private ShotLatch shooting;

    public Animator Shoot => field ??= Object.Require<Animator>();

    public void shoot()
    {
        if (Variant.Cannon.BarrelHasLatch && !shooting.TryClose(World))
        {
            return;
        }

        Shoot.Speed = Variant.Cannon.AnimatorSpeed;
        Shoot.SetBool(IsShoot, true);
    }
}
