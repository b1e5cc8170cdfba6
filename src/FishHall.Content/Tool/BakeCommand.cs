/*
 * Builds the "bake" command, whose action runs a Baker over the catalogue's recipes and turns the
 * outcome into an exit code: 0 when the bake returns, 1 when it ends in an InvalidDataException,
 * however deeply wrapped. Any other fault passes through the handler here. The arguments are read
 * only when the action runs, not while Create builds the command.
 */
using System.CommandLine;
using FishHall.Client;
using FishHall.Content.Baking;

namespace FishHall.Content.Tool;

/// <summary>The command that the build runs.</summary>
internal static class BakeCommand
{
    public static Command Create()
    {
        var sources = new Argument<string>("sources") { Description = "The project's src folder." };
        var cache = new Argument<string>("cache") { Description = "Where painted and synthesised sets are kept between builds." };
        var output = new Argument<string>("output") { Description = "Where the bundles go." };
        var command = new Command("bake", "Bakes every bundle that has changed.") { sources, cache, output };
        command.SetAction(line =>
        {
            try
            {
                new Baker(ClientStartup.Components, line.GetRequiredValue(sources), line.GetRequiredValue(cache))
                    .Bake(Catalogue.Recipes(), line.GetRequiredValue(output));
                return 0;
            }
            catch (Exception fault) when (fault.GetBaseException() is InvalidDataException refusal)
            {
                // In this form the build shows each line as an error of its own.
                Array.ForEach(refusal.Message.Split('\n'), text => Console.Error.WriteLine($"content : error : {text}"));
                // One refusal can hold several lines, and "a\nb" prints two errors but still gives
                // one exit code.
                return 1;
            }
        });
        return command;
    }
}
