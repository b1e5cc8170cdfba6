using System.CommandLine;
using FishHall.Content.Tool;

return new RootCommand("Makes the bundles of Fish Hall.")
{
    BakeCommand.Create(),
    IconCommand.Create(),
    SheetCommand.Create(),
    SheetsCommand.Create(),
}.Parse(args).Invoke();
