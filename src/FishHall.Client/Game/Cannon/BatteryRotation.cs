using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

/// <summary>Sits on the barrel's pivot, and aims it.</summary>
public sealed class BatteryRotation : GameComponent
{
    private const float pcRotationSpeed = 120;

    /// <summary>Degrees clockwise from straight into the field.</summary>
    public float Zrotation { get; private set; }

    private Battery Battery => field ??= Object.Root.Require<Battery>();

    /// <summary>Aims at a point of the world.</summary>
    public void rotate(Vector2 value)
    {
        var offset = value - Object.Position;
        var (right, ahead) = Seat.IsUpper(Battery.seatId()) ? (-offset.X, -offset.Y) : (offset.X, offset.Y);
        setRotate(right == 0 ? 0 : float.RadiansToDegrees(MathF.Atan2(right, ahead)));
    }

    /// <summary>Sets the angle, as far as the cannon can turn. The level digits turn along.</summary>
    public void setRotate(float value)
    {
        Zrotation = Math.Clamp(value, -Constants.BATTERY_MAX_ANGLE, Constants.BATTERY_MAX_ANGLE);
        Object.Rotation = -Zrotation;
        Battery.batterValue.ChangeAngle(Seat.Facing(Battery.seatId()) - Zrotation);
    }

    /// <summary>Points the pivot at a point, without limit and without a change of <see cref="Zrotation"/>.</summary>
    public void LookatTay(Vector2 tagpos) => Object.Up = tagpos - Object.Position;

    /// <summary>The click handler for an on-screen button that turns the cannon to the left.</summary>
    public void IoLeftRotation(UISceneWidget widget) => Turn(-1, World.StepSeconds);

    /// <summary>The click handler for an on-screen button that turns the cannon to the right.</summary>
    public void IoRightRotation(UISceneWidget widget) => Turn(1, World.StepSeconds);

    protected override void OnStart() => setRotate(Zrotation);

    protected override void OnStep(float dt) => Turn(Variant.Cannon.TurnsByAxis ? World.Input.Horizontal : 0, dt);

    private void Turn(float lean, float dt)
    {
        if (Battery.IsLocal)
        {
            setRotate(Zrotation + (lean * dt * pcRotationSpeed));
        }
    }
}
