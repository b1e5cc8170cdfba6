/*
 * Builds the "sheets" command, which writes three contact sheets for each chosen game: its cast at
 * rest, the frames of the cast's motions, and its seabeds. Write takes all three from the game's
 * theme. Games are handled in parallel, and their files stay apart because each file name starts
 * with the game's word.
 */
using System.CommandLine;
using FishHall.Client.Variants;
using FishHall.Content.Art;
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Themes;

namespace FishHall.Content.Tool;

/// <summary>The command with which an artist looks over whole games: their casts, the casts' motions and the seabeds.</summary>
internal static class SheetsCommand
{
    public static Command Create()
    {
        var words = new Argument<string[]>("games") { Description = "The words of the games to show. Without any, all are shown." };
        words.AcceptOnlyFromAmong([.. Games.All.Select(game => game.Word)]);
        var command = new Command("sheets", $"Writes each game's cast, frames and seabeds to {ContactSheet.Folder}.") { words };
        command.SetAction(line =>
        {
            var chosen = line.GetValue(words) ?? [];
            Parallel.ForEach(Games.All.Where(game => chosen.Length == 0 || chosen.Contains(game.Word)), Write);
        });
        return command;
    }

    private static void Write(Variant game)
    {
        var theme = Theme.Of(game);
        var cast = theme.Cast.Roles;
        // Creatures name their frames, and this index turns names into drawings. Two drawings of
        // one name in a cast's art throw here, and a frame with no drawing throws at the lookup
        // below.
        var pictures = theme.Cast.Art.SelectMany(set => set.Drawings()).ToDictionary(drawing => drawing.Name);
        var seabeds = new Seabeds(game.Word, theme.Setting).Drawings().ToList();
        var motions = cast.Values.SelectMany(creature => creature.SwimPictures.Concat(creature.ThrashPictures));

        // The first seabed serves as the backdrop, so a game needs at least one.
        ContactSheet.Write($"{game.Word}-cast", [.. cast.Select(role => Still(role.Key, role.Value))], backdrop: seabeds[0]);
        ContactSheet.Write($"{game.Word}-frames", [.. motions.Select(name => pictures[name])]);
        ContactSheet.Write($"{game.Word}-seabeds", seabeds);
    }

    /// <summary>
    /// Paints the creature directly at Pose(0) instead of using a finished frame, with its role's
    /// key leading the caption.
    /// </summary>
    private static Drawing Still(int kind, Creature creature) => Drawing.Centred(
        $"{kind} {creature.Name}", creature.Frame.Width, creature.Frame.Height, canvas => creature.Paint(canvas, new Pose(0)));
}
