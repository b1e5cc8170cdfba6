namespace FishHall.Client.Game.Cannon;

/// <summary>Aims the barrel.</summary>
public sealed class BatteryRotation : GameComponent
{
    public float Zrotation { get; private set; }

    public void setRotate(float value) => Zrotation = value;
}
