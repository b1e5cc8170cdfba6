/*
 * Measures the bytes allocated while a filled sea is stepped and captured for drawing, and demands
 * none. The counter covers the calling thread alone, so both calls must stay on the test's own
 * thread.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class AllocationTests
{
    [Fact]
    public async Task Swimming_fish_and_flying_bullets_are_stepped_and_drawn_without_allocating()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        sea.FillWithFishAndBullets(50);
        var (world, list) = (sea.Client.World, new DrawList());
        long BytesOfTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 2 * World.StepsPerSecond; i++)
            {
                world.Step();
                list.Capture(world);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The draw list grows to its size first.
        BytesOfTwoSeconds();

        Assert.Equal(0, BytesOfTwoSeconds());
        // Without this check an emptied sea would pass as well, having nothing to step or draw.
        Assert.Equal((50, 10), (sea.Fish.Count, sea.Bullets.Count));
    }
}
