/*
 * Passes the arguments and Launcher.Run to CommandLine.Run, whose result becomes the exit code.
 */
using FishHall.Desktop;

if (OperatingSystem.IsWindows())
{
    ParentConsole.Attach();
}

return CommandLine.Run(args, Launcher.Run);
