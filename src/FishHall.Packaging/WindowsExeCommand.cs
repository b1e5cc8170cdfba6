using System.CommandLine;
using FishHall.Packaging.Windows;

namespace FishHall.Packaging;

/// <summary>The command that makes the Windows executable tell its players what it is.</summary>
internal static class WindowsExeCommand
{
    public static Command Create()
    {
        var executable = new Argument<string>("executable") { Description = "The runtime's host executable, as the build makes it." };
        var name = new Argument<string>("name") { Description = "The executable's file name for the player, such as FishHall.exe." };
        var command = new Command("name", "Names the executable, not the assembly that it starts, as the file in its version resource.") { executable, name };
        command.SetAction(line => Fault.Told(() => ExecutableName.Give(line.GetRequiredValue(executable), line.GetRequiredValue(name))));
        return new Command("windows-exe", "Makes the Windows executable ready for a player.") { command };
    }
}
