using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Effects;

/// <summary>Reads what effects have put on the table.</summary>
internal static class Sights
{
    /// <summary>The copies of a template, oldest first.</summary>
    public static List<SceneObject> Copies(this Aquarium sea, string template) =>
        [.. sea.Client.World.AllObjects().Where(item => item.Name == $"{template}(Clone)")];

    public static SceneObject Only(this Aquarium sea, string template) => Assert.Single(sea.Copies(template));

    /// <summary>Digits from left to right, each with its x from a point, as in "2@-15 5@25".</summary>
    public static string Row(this IEnumerable<SceneObject> digits, float fromX) => string.Join(' ', digits
        .OrderBy(digit => digit.Position.X)
        .Select(digit => (Value: digit.Require<Sprite>().SpriteName![^1], X: (decimal)Math.Round(digit.Position.X - fromX, 1)))
        .Select(digit => FormattableString.Invariant($"{digit.Value}@{digit.X}")));

    /// <summary>The template's copies last so long from now, to within three steps.</summary>
    public static void AssertGoneAfter(this Aquarium sea, double seconds, string template)
    {
        sea.Client.Wait(seconds - 0.05);
        Assert.NotEmpty(sea.Copies(template));
        sea.Client.Wait(0.1);
        Assert.Empty(sea.Copies(template));
    }
}
