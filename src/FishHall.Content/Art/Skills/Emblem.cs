/*
 * Holds a weapon's names and enamel colours, and paints a card and a banner from them. Both are
 * stacks of gold and enamel plates with a sunburst clipped to the enamel, and the weapon's figure
 * goes on after the plates beneath it. On the banner the figure sits in a medallion at the left
 * end. The names of both drawings are built from Name, so it must differ from one emblem to the
 * next.
 */
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Legends;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;
using SkiaSharp;

namespace FishHall.Content.Art.Skills;

/// <summary>How a weapon announces itself: its name, its enamel, and its figure on a card and a banner.</summary>
/// <param name="Figure">Paints the weapon within about 50 of the origin. A banner without one shows a number there.</param>
public sealed record Emblem(string Name, string Title, string English, Material Enamel, Action<SKCanvas>? Figure)
{
    /// <summary>Where the medallion lies on a banner.</summary>
    public const float MedallionX = -122;

    /// <summary>
    /// Without a figure its medallion stays bare, and a card would too; WeaponArt asks only for its
    /// banner.
    /// </summary>
    public static Emblem Bomb { get; } = new("bomb", "范围炸弹", "AREA BOMB", new("#4A0408", "#D8201C", "#FF9A3C"), Figure: null);

    /// <summary>
    /// The drill is painted pointing down, so a turn of 215 degrees leaves it pointing 35 degrees
    /// to the right of straight up. The offset to the lower left brings its middle back towards the
    /// origin.
    /// </summary>
    public static Emblem Drill { get; } = new("drill", "钻头炮", "DRILL CANNON", new("#061450", "#1464E0", "#6CE4FF"), canvas =>
        canvas.At(-19, 27, 215, 1.05f, () => DrillCarrier.Drill(canvas, new Pose(0))));

    public static Emblem Laser { get; } = new("laser", "激光炮", "LASER CANNON", new("#1E0650", "#7828D8", "#F08CFF"), canvas =>
        canvas.At(-16, 23, 215, 0.8f, () => LaserCarrier.Gun(canvas, new Pose(0.25f))));

    public string Card => $"{Name}Card";

    public string Banner => $"{Name}Banner";

    /// <summary>A card has no words, as it is seen from both sides of the table.</summary>
    public Drawing CardDrawing() => Drawing.Centred(Card, 132, 172, canvas =>
    {
        canvas.Solid(Form.Box(-58, -76, 116, 152, 13), Material.Gold.Plate(3));
        canvas.Solid(Form.Box(-50, -68, 100, 136, 8), Enamel.Plate(1.5f), () => Sunburst(canvas, 88));
        canvas.Line(Form.Box(-45, -63, 90, 126, 5), Material.Gold.Light.Faded(0.7f), 1.2f);
        canvas.BothSides(() =>
        {
            // Only the upper right corner is written out; Pair and BothSides repeat it for the
            // others.
            canvas.Pair(() => canvas.Solid("M56 -74 H30 Q34 -62 43 -61 Q44 -52 56 -48Z", Material.Gold.Plate()));
            canvas.Jewel(0, -72, 6, Material.Ruby);
        });
        canvas.At(0, 0, 0, 1.2f, () => Figure?.Invoke(canvas));
    });

    public Drawing BannerDrawing() => Drawing.Centred(Banner, 360, 116, canvas =>
    {
        canvas.BothSides(() => canvas.Solid("M120 0 V-30 H160 L177 -38 L166 -14 L175 0Z", Material.Gold.Plate()));
        canvas.Solid("M-122 -41 H140 L163 0 L140 41 H-122Z", Material.Gold.Plate());
        // The plates end squarely at the medallion's centre, which works because the medallion is
        // painted last and covers that end.
        canvas.Solid("M-122 -36 H137 L157 0 L137 36 H-122Z", Enamel.Plate(1.5f), () =>
        {
            canvas.At(30, -8, 0, 1, () => Sunburst(canvas, 150));
            // A dark strip behind the English line. It runs past the tip, and the enamel's outline
            // trims it.
            canvas.Mark(Form.Box(-122, 17, 300, 20, 0), Enamel.Shade.Faded(0.85f));
        });
        // A title of four characters, such as the bomb's, takes the smaller size. Both lines are
        // placed at x 32, about halfway between the medallion's rim at -75 and the start of the
        // slanted end at 140.
        canvas.Title(Title, Title.Length > 3 ? 46 : 52, 32, -19, Enamel.Shade);
        using var english = Lettering.Outline(English, 14, 32, 27);
        canvas.Fill(english, Material.Gold.Light);
        canvas.At(MedallionX, 0, 0, 1, () => Medallion(canvas));
    });

    private void Medallion(SKCanvas canvas)
    {
        // The points go first, so that the disc of radius 47 hides their bases at 44.
        canvas.AllRound(16, () => canvas.Solid("M-8 -44 L0 -55 L8 -44Z", Material.Gold.Plate(1)));
        canvas.Solid(Form.Circle(0, 0, 47), Material.Gold.Plate(3));
        canvas.Solid(Form.Circle(0, 0, 39), Enamel.Plate(1.5f), () => Sunburst(canvas, 44));
        // A figure that reaches 50 comes to 45 here: over the enamel's edge at 39, but inside the
        // gold's at 47.
        canvas.At(0, 0, 0, 0.9f, () => Figure?.Invoke(canvas));
    }

    private void Sunburst(SKCanvas canvas, float radius) => canvas.At(0, 0, 0, radius / 100, () =>
    {
        // Written for a radius of 100, with a disc that reaches 150 to leave no bare corners. On a
        // card, 88 makes that 132, while the enamel's corners are 84 away.
        canvas.Mark(Form.Circle(0, 0, 150), Brush.Radial(0, 0, 110, Enamel.Light, Enamel.Colour, Enamel.Shade));
        canvas.AllRound(18, () => canvas.Ray(11, 130, Enamel.Light.Faded(0.22f)));
    });
}
