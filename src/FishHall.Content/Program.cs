using System.Globalization;
using System.Text.RegularExpressions;
using FishHall.Content.Art;
using FishHall.Content.Tool;

// sheet SET [PATTERN] [ZOOM]
var type = typeof(ArtSet).Assembly.GetTypes().Single(type => type.Name == args[1]);
var set = (ArtSet)Activator.CreateInstance(type)!;
var drawings = set.Drawings().Where(drawing => args.Length < 3 || Regex.IsMatch(drawing.Name, args[2])).ToList();
ContactSheet.Write($"artifacts/sheets/{set.Name}.png", drawings, args.Length > 3 ? float.Parse(args[3], CultureInfo.InvariantCulture) : 1);
