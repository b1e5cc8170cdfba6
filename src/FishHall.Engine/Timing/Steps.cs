using FishHall.Engine.Scenes;

namespace FishHall.Engine.Timing;

public static class Steps
{
    /// <summary>The steps that it takes for a span of game time to pass. 0.1 s is six steps, though as a float it is a hair more.</summary>
    public static long In(double seconds) => (long)Math.Ceiling((seconds * World.StepsPerSecond) - 0.001);
}
