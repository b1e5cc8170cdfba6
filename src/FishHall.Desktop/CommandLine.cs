/*
 * Turns the arguments into LaunchOptions and passes them to the launch callback, whose result
 * becomes the exit code. Each option with a value checks it through Read, and a validator refuses
 * options that contradict each other. Any error ends the run with BadUsage before launch is
 * called, and only the first is printed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using FishHall.Client.Shell.Core;

namespace FishHall.Desktop;

/// <summary>Reads the executable's options.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>Launches with the options, or shows the help, or says what is wrong with them. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        // A value that starts with a dash is refused, so a mistyped option after --data-dir does
        // not become a folder's name. A relative path is resolved against the current directory.
        var data = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the settings, the cache, the log and the local server's accounts are kept.",
            DefaultValueFactory = _ => DefaultDataFolder(),
            CustomParser = result => Read(result, "a folder", text => text is "" or ['-', ..] ? null : Path.GetFullPath(text)),
        };
        var server = new Option<ServerAddress?>("--server")
        {
            HelpName = "HOST[:PORT]",
            Description = "Play on a server that is already running, and start no local one.",
            CustomParser = result => Read(result, "HOST or HOST:PORT", ServerAddress.Parse),
        };
        var port = new Option<int?>("--port")
        {
            HelpName = "N",
            Description = $"The local server's port, if not {NetConfig.DefaultPort}; 0 takes any free one.",
            CustomParser = result => Read(result, "a number from 0 to 65535", ServerAddress.ParsePort),
        };
        var serve = new Option<bool>("--serve") { Description = "Run the local server alone, with no window." };
        var command = new RootCommand("Fish Hall, a fish-shooting game hall.") { data, server, port, serve };
        command.Validators.Add(result =>
        {
            // Implicit marks a result that the parser supplied from a default, so only typed
            // options count: "--server h --port 0" is refused, "--server h" alone is not.
            if (result.GetResult(server) is not null && (result.GetResult(port) ?? result.GetResult(serve)) is { Implicit: false })
            {
                result.AddError("--server starts no local server, so leave out --port and --serve.");
            }
        });
        // Only a missing --port falls back to the default; a typed 0 is not null and stays 0.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetRequiredValue(data),
            given.GetValue(server),
            given.GetValue(port) ?? NetConfig.DefaultPort,
            given.GetValue(serve))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise a missing one
    /// would come back empty and leave the relative path "FishHall".
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FishHall");

    /// <summary>
    /// Null from parse means refusal, so T must be able to hold null: int? works, but a plain int
    /// would never be refused.
    /// </summary>
    private static T Read<T>(ArgumentResult result, string wanted, Func<string, T> parse)
    {
        var text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
        {
            result.AddError($"{result.Argument.Name} takes {wanted}, not \"{text}\".");
        }

        return value;
    }
}
