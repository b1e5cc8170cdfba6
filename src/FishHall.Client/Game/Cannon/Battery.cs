using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Cannon;

/// <summary>The cannon of one seat.</summary>
public sealed partial class Battery : GameComponent
{
    public Player? player { get; set; }

    public BatteryRotation batteryRota => field ??= Object.Child("Paotai").Require<BatteryRotation>();

    public bool AutomaticShoot { get; set; }

    public void fire() => throw new NotImplementedException();

    public bool HasTooManyBullets() => throw new NotImplementedException();

    public void ChangeCount(int value) => throw new NotImplementedException();

    public void ChangeBattery(int batteryLv) => throw new NotImplementedException();
}
