using System.Drawing;
using FishHall.Engine.Bundles;
using FishHall.Engine.Hosting;
using FishHall.Engine.Hosting.Sdl;
using FishHall.Engine.Scenes;
using FishHall.Engine.Storage;
using FishHall.Tests.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

/// <summary>The test assembly's own entry point, for what needs a process of its own: a window, or a keyring.</summary>
public static class SideProgram
{
    /// <summary>Shows the test card and prints every input event. Text input is on.</summary>
    public static string[] Window(string folder) => ["dotnet", typeof(SideProgram).Assembly.Location, "window", folder];

    /// <summary>Prints a data folder's passwords "a" and "b" and its log, after storing one if a key and a value are given.</summary>
    public static string[] Passwords(string folder, params string[] entry) =>
        ["dotnet", typeof(SideProgram).Assembly.Location, "passwords", folder, .. entry];

    public static void Main(string[] arguments)
    {
        var log = new TestLog();
        if (arguments is ["passwords", var folder, .. var entry])
        {
            var store = new CredentialStore(new Keyring(folder, log), log);
            if (entry is [var key, var password])
            {
                store.Set(key, password);
            }

            Console.WriteLine($"a={store.Get("a")} b={store.Get("b")}\n{string.Join('\n', log.Lines)}");
            return;
        }

        using var window = new GameWindow(log) { TextInputArea = new RectangleF(0, 0, 100, 20) };
        window.Open("Fish Hall");
        var device = new Device { Log = log, Clock = TimeProvider.System, Desktop = window, DataFolder = arguments[1] };
        var world = new World(device, new ComponentRegistry());
        TestCard.Lay(world);
        world.DrainQueue = () => Array.ForEach(world.Input.Events.ToArray(), Console.WriteLine);
        Console.WriteLine(string.Join('\n', log.Lines));
        window.Run(world);
    }
}
