/*
 * Declares the mac-app command and its three subcommands, each of which passes its paths on to the
 * class that does the work. Create only builds the tree; an action runs once the command line is
 * parsed and invoked.
 */
using System.CommandLine;
using FishHall.Packaging.Mac;

namespace FishHall.Packaging;

/// <summary>The commands that make the Mac's application bundle ready to hand to a player, and check it.</summary>
internal static class MacAppCommand
{
    public static Command Create()
    {
        // One argument object serves both seal and check: each action reads its value from its own
        // parse result through it.
        var app = new Argument<string>("app") { Description = "The application bundle, NAME.app." };
        var seal = new Command("seal", "Keeps only the arm64 code of each Mach-O file, signs each ad hoc and seals the bundle.") { app };
        seal.SetAction(line => Fault.Told(() => MacAppSealer.Seal(line.GetRequiredValue(app))));

        var check = new Command("check", "Checks the bundle as a Mac does before it opens it, and prints each fault.") { app };
        check.SetAction(line =>
        {
            var faults = MacAppCheck.Faults(line.GetRequiredValue(app));
            faults.ForEach(Console.WriteLine);
            // The exit code lets a build script stop on a faulty bundle: 0 without faults, else 1.
            return faults.Count == 0 ? 0 : 1;
        });

        var executable = new Argument<string>("executable") { Description = "The runtime's host executable." };
        var program = new Argument<string>("program") { Description = "The path of the program's assembly, from the executable's folder." };
        // Arguments are positional, in the order listed here: the executable, then the program.
        var host = new Command("host", "Points the runtime's host executable at the program that it starts.") { executable, program };
        host.SetAction(line => Fault.Told(() => AppHostPath.Point(line.GetRequiredValue(executable), line.GetRequiredValue(program))));

        return new Command("mac-app", "Makes the Mac's application bundle ready for a player.") { host, seal, check };
    }
}
