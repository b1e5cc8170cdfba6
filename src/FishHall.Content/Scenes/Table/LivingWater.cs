/*
 * Supplies the moving parts of a seabed: patches of light and rising bubbles. AddTo registers the
 * art and the two looping animations, and Of creates the nodes that refer to them by name, so a
 * bundle with these nodes needs both. Vary gives the nodes different speeds, and the bubbles
 * different sizes too, so that they do not move as one.
 */
using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Scenery.Places;
using FishHall.Content.Building;
using FishHall.Content.Templates.Effects;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using static FishHall.Content.Templates.Effects.Layers;

namespace FishHall.Content.Scenes.Table;

/// <summary>A seabed's bubbles and shifting light: small and unturned, which is cheap without a graphics card.</summary>
internal static class LivingWater
{
    private const int BubblesToASpring = 4;

    private static readonly Vector2[] Springs = [new(-520, -250), new(-150, -310), new(230, 20), new(530, -170), new(-390, 50)];
    private static readonly Vector2[] Dapples = [new(-330, 110), new(40, 160), new(350, 60), new(-170, -120), new(200, -140)];

    /// <summary>
    /// The climb gains speed: 120 at half time and 290 at the end. Opacity is 0 at both ends, which
    /// hides the jump back to the spring.
    /// </summary>
    private static readonly AnimatorController Rising = Motions.Loop("water_rising", new(6)
    {
        Rise = Motions.Curve(t => (190 * t) + (100 * t * t)),
        Zoom = [0.5f, 1],
        Opacity = [0, 0.8f, 0.8f, 0.7f, 0.6f, 0],
    });

    /// <summary>
    /// The sine is 0 at both ends and 1 halfway, so the patch is invisible when its rise snaps from
    /// 16 back to -16.
    /// </summary>
    private static readonly AnimatorController Shimmering = Motions.Loop("water_shimmering", new(5)
    {
        Rise = [-16, 16],
        Zoom = [0.92f, 1.1f],
        Opacity = Motions.Curve(t => MathF.Sin(t * MathF.PI)),
    });

    public static void AddTo(BundleRecipe assets)
    {
        assets.Art.Add(new WaterArt());
        assets.Animations.AddRange(Rising, Shimmering);
    }

    public static IEnumerable<Node> Of(Setting setting) =>
    [
        .. Dapples.Select((place, index) => Dapple(index, setting).At(place)),
        .. Enumerable.Range(0, Springs.Length * BubblesToASpring).Select(Bubble),
    ];

    /// <summary>
    /// Additive blending lets the patch brighten the seabed instead of covering it. The palette's
    /// colour reaches the sprite as text, so its text form has to be one that Colour.Parse reads.
    /// </summary>
    private static Node Dapple(int index, Setting setting) => new Node("dapple").With(
        new Sprite
        {
            SpriteName = WaterArt.Dapple,
            Colour = Colour.Parse(setting.Palette.Shallows.Lighter(0.4f).Faded(0.3f).Colour.ToString()),
            Blend = Blend.Additive,
        },
        Playing(Shimmering, Vary(index, 0.7f, 1.2f), anywhere: true));

    /// <summary>
    /// The remainder deals bubbles out to the five springs in turn: 0, 5, 10 and 15 share the
    /// first. A shift of up to 22 to either side keeps them from rising in a single line.
    /// </summary>
    private static Node Bubble(int index) => Moving(WaterArt.Bubble, Rising, Vary(index * 5, 0.7f, 1.2f), anywhere: true)
        .At(Springs[index % Springs.Length] + new Vector2(Vary(index * 3, -22, 22), 0))
        .Scaled(Vary(index, 0.5f, 1));
}
