/*
 * Builds the "sheet" command, which finds one art set by name, keeps the drawings whose names
 * match a pattern and passes them to ContactSheet. Find looks first for a class of that name with
 * a public parameterless constructor and creates it, then among the sets of the catalogue's
 * recipes. A name found in neither place throws.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using FishHall.Content.Art;

namespace FishHall.Content.Tool;

/// <summary>The command with which an artist looks at one set of pictures.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("set") { Description = "The name of a set of pictures." };
        var pattern = new Argument<string>("pattern") { Description = "Shows only the pictures whose names match.", DefaultValueFactory = _ => "" };
        var zoom = new Argument<float>("zoom") { DefaultValueFactory = _ => 1 };
        var command = new Command("sheet", $"Writes a contact sheet of one set to {ContactSheet.Folder}.") { name, pattern, zoom };
        command.SetAction(line =>
        {
            var set = Find(line.GetRequiredValue(name));
            // The match is case-sensitive and not anchored, so "fin" also keeps "tailfin"; use ^
            // and $ for an exact name.
            var drawings = set.Drawings().Where(drawing => Regex.IsMatch(drawing.Name, line.GetRequiredValue(pattern)));
            ContactSheet.Write(set.Name, [.. drawings], line.GetValue(zoom));
        });
        return command;
    }

    // A set that is still being drawn is in no bundle yet.
    private static ArtSet Find(string name) =>
        typeof(ArtSet).Assembly.GetTypes().FirstOrDefault(type => type.Name == name && type.GetConstructor([]) is not null) is { } type
            ? (ArtSet)Activator.CreateInstance(type)!
            : Catalogue.Recipes().SelectMany(recipe => recipe.Art).First(set => set.Name == name);
}
