/*
 * Runs the packaging command that the arguments name and returns its exit code.
 */
using System.CommandLine;
using FishHall.Packaging;

return new RootCommand("Makes the builds of Fish Hall ready to hand to the players of each system.")
{
    MacAppCommand.Create(),
    WindowsExeCommand.Create(),
}.Parse(args).Invoke();
