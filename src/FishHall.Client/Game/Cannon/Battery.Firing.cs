using FishHall.Client.Game.Panels;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Core.Widgets;

namespace FishHall.Client.Game.Cannon;

// Starting a shot only starts the fire animation; the bullet leaves at the animation's muzzle event.
public sealed partial class Battery
{
    private ShotLatch shooting;
    private Action? skillPlayHandler;

    public bool AutomaticShoot { get; set; }

    private bool CanFire => player?.CanFire() == true;

    private Panel_FishSceneLeft? Pf => field ??= World.Find(ResManager.FishSceneLeft)?.Get<Panel_FishSceneLeft>();

    private bool FireKeyIsHeld => Variant.Cannon.FireKey.IsHeld(World.Input);

    private bool PointerIsOnField => World.Pointer.LastHit is null or { Object.Tag: BackgroundChange.Tag or Fish.Tag };

    /// <summary>Uses the weapon that waits, even while firing is frozen, or else starts a shot; ten times a second at most.</summary>
    public void Shoot()
    {
        if ((skillPlayHandler is null && !CanFire) || !shooting.TryClose(World))
        {
            return;
        }

        if (skillPlayHandler is null)
        {
            batteryAni.shoot();
            return;
        }

        PlayerSkill();
    }

    /// <summary>Has the next shot run an action instead. One that still waits is run now.</summary>
    public void RegisteSkillPlayerHandler(Action shootCb)
    {
        PlayerSkill();
        skillPlayHandler = shootCb;
    }

    /// <summary>Runs the waiting action, if there is one.</summary>
    public void PlayerSkill()
    {
        var waiting = skillPlayHandler;
        skillPlayHandler = null;
        waiting?.Invoke();
    }

    /// <summary>Drops the waiting action without running it.</summary>
    public void CleanSkillPlayerHandler() => skillPlayHandler = null;

    /// <summary>The click handler for an on-screen fire button.</summary>
    public void IoFire(UISceneWidget widget)
    {
        if (IsLocal && !AutomaticShoot && !IsLock && CanFire)
        {
            batteryAni.shoot();
        }
    }

    protected override void OnStep(float dt)
    {
        if (!IsLocal)
        {
            // A lost connection must not leave the aiming line hanging behind its prompt.
            UnLock();
            return;
        }

        if (Variant.Cannon.LocksOn)
        {
            ReadLockInput();
        }

        if (IsLock)
        {
            StepLock(dt);
            return;
        }

        ReadFireInput();
    }

    private void ReadFireInput()
    {
        var keyHeld = FireKeyIsHeld;
        var touched = TinyInput.GetTouchMove(World, out var pointer) && PointerIsOnField;
        if ((keyHeld || touched) && player?.Score == 0)
        {
            Pf?.XianshiCunqufenKuang();
        }

        if (touched)
        {
            batteryRota.rotate(ToField(pointer));
        }

        // The key alone does not use a weapon that has frozen the fire.
        if (touched || AutomaticShoot || (keyHeld && CanFire))
        {
            StartShot();
        }
    }

    private void StartShot()
    {
        if (Variant.HasSkills)
        {
            Shoot();
        }
        else if (CanFire)
        {
            batteryAni.shoot();
        }
    }

    private Vector2 ToField(Vector2 onScreen) => World.Camera?.ScreenToWorld(onScreen) ?? onScreen;
}
