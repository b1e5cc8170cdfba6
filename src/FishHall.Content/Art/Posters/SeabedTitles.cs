using FishHall.Content.Art.Painting;

namespace FishHall.Content.Art.Posters;

/// <summary>The gilded names with which the sunken palace announces its four seabeds.</summary>
public sealed class SeabedTitles : ArtSet
{
    private static readonly string[] Titles = ["沉城宫门", "金銮遗殿", "御苑深潭", "禁宫宝库"];

    public static string Of(int background) => $"seabed_title{background}";

    public override IEnumerable<Drawing> Drawings() =>
        Titles.Select((title, index) => Drawing.Centred(Of(index + 1), 460, 170, canvas => canvas.Title(title, 92, 0, -4, "#B01820")));
}
