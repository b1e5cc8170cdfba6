using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>Reads the primary pointer. Its position on the screen is zero whenever the answer is no.</summary>
public static class TinyInput
{
    /// <summary>The pointer went down in this step.</summary>
    public static bool GetTouchBegan(World world, out Vector2 pos) => Read(world, world.Input.PointerWentDown, out pos);

    /// <summary>The pointer is held, or went down in this step.</summary>
    public static bool GetTouchMove(World world, out Vector2 pos) =>
        Read(world, world.Input.PointerIsDown || world.Input.PointerWentDown, out pos);

    private static bool Read(World world, bool touches, out Vector2 pos)
    {
        pos = touches ? world.Input.PointerPosition : default;
        return touches;
    }
}
