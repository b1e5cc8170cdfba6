using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

/// <summary>Lets one shot start, and then none for a tenth of a second.</summary>
internal struct ShotLatch
{
    private const int ClosedSteps = World.StepsPerSecond / 10;

    private long opensAtStep;

    /// <summary>Closes the latch; false if it is closed already.</summary>
    public bool TryClose(World world)
    {
        if (world.StepCount < opensAtStep)
        {
            return false;
        }

        opensAtStep = world.StepCount + ClosedSteps;
        return true;
    }
}
