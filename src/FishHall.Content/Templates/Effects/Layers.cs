using FishHall.Content.Art.Effects;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Content.Templates.Effects;

/// <summary>The moving sprites from which effects are put together.</summary>
internal static class Layers
{
    public const string Warm = "#FFA828";
    public const string Bright = "#FFF0B4";

    // Spreads any number of things evenly round a point without their falling into spokes.
    private const float GoldenAngle = 137.5f;

    /// <summary>A picture in motion.</summary>
    public static Node Moving(string picture, AnimatorController motion, float speed = 1, bool anywhere = false) =>
        Node.Picture(picture, picture).With(Playing(motion, speed, anywhere));

    /// <summary>A picture that adds its light, tinted and stretched to a width.</summary>
    public static Node Light(
        string picture, string colour, float width, AnimatorController motion, float speed = 1, bool anywhere = false) =>
        new Node(picture).With(
            new Sprite { SpriteName = picture, Colour = Colour.Parse(colour), Blend = Blend.Additive, Size = new(width) },
            Playing(motion, speed, anywhere));

    /// <summary>A shape of white light, tinted and stretched to a box.</summary>
    public static Node Ray(string picture, string colour, float width, float length, Blend blend = Blend.Additive) =>
        new Node(picture)
            .With(new Sprite { SpriteName = picture, Colour = Colour.Parse(colour), Size = new(width, length), Blend = blend });

    /// <summary>Layers that grow together out of nothing.</summary>
    public static Node Growing(params IEnumerable<Node> layers) =>
        new Node("layers").Scaled(0).With(new ScaleTween { Duration = 0.25f }).Add(layers);

    /// <summary>The glow, turning rays and sparks behind a prize.</summary>
    public static Node Glory(float width) => Growing(
        Light(LightArt.Glow, "#C0FF5A14", width * 0.9f, Motions.Pulse),
        Light(LightArt.Rays, Warm, width, Motions.Spin),
        Light(LightArt.Rays, "#80FFF0B4", width * 0.7f, Motions.SpinBack, speed: 0.6f),
        Light(LightArt.Spray, Bright, width * 0.9f, Motions.Spread)).Order(FieldOrder.Sheen);

    /// <summary>Stars that come and go over an oval.</summary>
    public static IEnumerable<Node> Glitter(int count, float radiusX, float radiusY) =>
        Strewn(count, radiusX, radiusY, i => Light(LightArt.Star, Bright, Vary(i, 36, 66), Motions.Twinkle, anywhere: true));

    /// <summary>Things whose own up points outwards, all round.</summary>
    public static IEnumerable<Node> Flung(int count, Func<int, Node> make) =>
        Enumerable.Range(0, count).Select(i => make(i).Turned(i * GoldenAngle % 360));

    /// <summary>Things spread over an oval, from its inner part to its edge.</summary>
    public static IEnumerable<Node> Strewn(int count, float radiusX, float radiusY, Func<int, Node> make) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * GoldenAngle));
            return make(i).At(new Vector2(cos * radiusX, sin * radiusY) * float.Lerp(0.5f, 1, (i + 1f) / count));
        });

    /// <summary>A value between two bounds that looks drawn by lot, and is the same in every bake.</summary>
    public static float Vary(int index, float least, float most) => float.Lerp(least, most, (index + 3) * (index + 7) * 0.7549f % 1);

    public static Animator Playing(AnimatorController motion, float speed = 1, bool anywhere = false) =>
        new() { ControllerName = motion.Name, Speed = speed, StartsAnywhere = anywhere };
}
