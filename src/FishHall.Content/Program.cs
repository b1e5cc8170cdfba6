using System.CommandLine;
using FishHall.Content.Tool;

return new RootCommand("Makes the bundles of Fish Hall.")
{
    BakeCommand.Create(),
    SheetCommand.Create(),
    SheetsCommand.Create(),
}.Parse(args).Invoke();
