using System.CommandLine;
using FishHall.Content.Tool;

return new RootCommand("Makes the bundles, the icon and the Mac application of Fish Hall.")
{
    BakeCommand.Create(),
    IconCommand.Create(),
    MacAppCommand.Create(),
    SheetCommand.Create(),
    SheetsCommand.Create(),
}.Parse(args).Invoke();
