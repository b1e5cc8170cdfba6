/*
 * Hands the arguments to one of four subcommands and returns its exit code.
 */
using System.CommandLine;
using FishHall.Content.Tool;

return new RootCommand("Makes the bundles and the icon of Fish Hall, and shows its art.")
{
    BakeCommand.Create(),
    IconCommand.Create(),
    SheetCommand.Create(),
    SheetsCommand.Create(),
}.Parse(args).Invoke();
