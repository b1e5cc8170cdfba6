/*
 * Draws two pictures for a game's room: the arcade cabinet and the logo. The cabinet's top is
 * planned as a flat rectangle seen from above, and Perspective lays such plans down; Laid and Slab
 * give the resulting outlines, and Extrude stacks them into solid sides. PaintCabinet builds from
 * the floor up, then adds the screen and the controls. The screen shows a complete sea scene,
 * which PaintSea draws flat and PaintScreen projects onto the glass.
 */
using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Posters;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Sculpture;
using FishHall.Content.Themes;
using SkiaSharp;

namespace FishHall.Content.Art.Rooms;

/// <summary>The pictures of one game's room scene: its arcade cabinet, with its own sea on the screen, and its title.</summary>
public sealed class GameRoomArt(Variant game) : ArtSet
{
    public const string Cabinet = "room_cabinet";
    public const string Logo = "room_logo";

    /// <summary>Lays a plan of the cabinet's top down in perspective.</summary>
    private static readonly SKMatrix Tilt = new(1, 0, 0, 0, 0.5f, -44, 0, 0, 1);

    /// <summary>
    /// Divides by 1 - 0.00055y before Tilt halves the height, so the near side widens and the far
    /// side narrows. The corner (350, 226) lands near (400, 85) and (350, -226) near (311, -145).
    /// Static fields are set in textual order, so this must stay below Tilt.
    /// </summary>
    private static readonly SKMatrix Perspective = Tilt.PreConcat(new SKMatrix(1, 0, 0, 0, 1, 0, 0, -0.00055f, 1));

    private static readonly SKRect Screen = new(-296, -176, 296, 162);

    public override string Name => $"{base.Name}-{game.Word}";

    private Billing Billing => new(Theme.Of(game));

    public override IEnumerable<Drawing> Drawings() =>
    [
        Drawing.Centred(Cabinet, 860, 420, PaintCabinet) with { Density = 1.5f },
        Drawing.Centred(Logo, 280, 120, canvas =>
        {
            Billing.PaintWord(canvas, 0, 40, 1);
            canvas.Title(game.Title, 54, 0, -12, Billing.Colour);
        }) with { Density = 1.5f },
    ];

    /// <summary>
    /// Takes over the plan and disposes it, so pass a fresh path; the caller owns the result. The
    /// drop is added after the projection and therefore moves the outline straight down in picture
    /// units.
    /// </summary>
    private static SKPath Laid(SKPath plan, float drop = 0)
    {
        using (plan)
        {
            return Shape.Build(path => path.AddPath(plan, Perspective.PostConcat(SKMatrix.CreateTranslation(0, drop))));
        }
    }

    /// <summary>
    /// An inset of 0 gives the full 700 by 452 plan, and 30 gives 640 by 392. A larger drop lies
    /// nearer the floor.
    /// </summary>
    private static SKPath Slab(float inset, float drop) =>
        Laid(Shape.Box(-350 + inset, -226 + inset, 700 - (2 * inset), 452 - (2 * inset), 56), drop);

    private static void Extrude(SKCanvas canvas, float inset, int from, int to, Brush brush)
    {
        // Runs from the lowest slab up, both ends included, so that each slab covers all but a
        // thin edge of the one below and the edges add up to a side wall.
        for (var drop = to; drop >= from; drop--)
        {
            canvas.Fill(Slab(inset, drop), brush);
        }
    }

    private static Brush Polished(Hue colour) => Brush.Linear(
        -400, 0, 400, 0,
        colour.Darker(0.7f), colour.Lighter(0.3f), colour, colour.Darker(0.15f), colour, colour.Darker(0.3f), colour.Darker(0.75f));

    private static void PaintControls(SKCanvas canvas, float x, float y, Hue colour)
    {
        var plastic = Material.Dyed(colour, gloss: 1);
        // Only the position goes through the perspective. The controls themselves stay upright,
        // and those on the far side are drawn at 0.75 to look more distant.
        var at = Perspective.MapPoint(x, y);
        canvas.At(at.X, at.Y, 0, y > 0 ? 1 : 0.75f, () =>
        {
            canvas.Solid(Form.Box(-58, -12, 116, 24, 12), Material.Iron.Plate());
            canvas.Solid(Form.Oval(8, -2, 13, 7), plastic);
            canvas.Solid(Form.Oval(38, -2, 9, 5), Material.Gold);
            canvas.Line("M-32 0 V-16", "#d8e4f0", 4);
            canvas.Solid(Form.Circle(-32, -20, 8), plastic);
        });
    }

    private void PaintCabinet(SKCanvas canvas)
    {
        var (body, glow) = (Billing.Colour, Billing.Setting.Palette.Glow);
        canvas.Fill(Slab(8, 100), ((Brush)"#c0000410").Blurred(10));
        canvas.Fill(Slab(24, 98), ((Brush)glow).Blurred(7));
        Extrude(canvas, 30, 88, 96, Polished("#ffc838"));
        Extrude(canvas, 32, 30, 88, Polished(body.Darker(0.35f)));
        // The wider top overhangs the body, and this is its shadow: it must come after the body
        // and before the ledge that hides its upper part.
        canvas.Fill(Slab(20, 36), ((Brush)"#a0000410").Blurred(5));
        Extrude(canvas, 0, 26, 32, Polished("#ffc838"));
        Extrude(canvas, 0, 0, 26, Polished(body));
        // Sets 23 lamps along the front. The near edge of the top lies at about y = 85 and its
        // side reaches down 26, so 99 runs roughly along the middle of that band.
        for (var x = -330; x <= 330; x += 30)
        {
            canvas.Fill(Shape.Circle(x, 99, 7), ((Brush)glow).Blurred(3));
            canvas.Fill(Shape.Circle(x, 99, 3.4f), "#fffbe0");
        }

        using var rim = Slab(0, 0);
        canvas.Gild(rim, 3, outline: 2);
        canvas.Fill(Slab(11, 0), Brush.Linear(0, -150, 0, 90, body.Darker(0.4f), body.Lighter(0.12f), body.Darker(0.3f)));
        PaintScreen(canvas, glow);
        PaintControls(canvas, -176, -202, "#40d850");
        PaintControls(canvas, 176, -202, "#c060ff");
        PaintControls(canvas, -176, 194, "#38a8ff");
        PaintControls(canvas, 176, 194, "#ff4848");
        canvas.Glint(-340, 76, 18);
        canvas.Glint(286, -140, 13);
    }

    private void PaintScreen(SKCanvas canvas, Hue glow)
    {
        using var glass = Laid(Shape.Box(Screen.Left, Screen.Top, Screen.Width, Screen.Height, 26));
        // Both strokes straddle the edge of the glass; the sea painted next covers their inner
        // halves and leaves the outer ones as a frame.
        canvas.Stroke(glass, ((Brush)glow).Blurred(4), 13);
        canvas.Stroke(glass, "#080c20", 9);
        // The sea is rendered to a bitmap first, so that the whole scene can be scaled into Screen
        // and tilted as one image.
        using var sea = new Drawing("sea", Diorama.Width, Diorama.Height, PaintSea).Render();
        using var image = SKImage.FromBitmap(sea);
        canvas.Within(glass, () =>
        {
            // The glass is already projected, so the clip must be set before this matrix is added;
            // what follows is drawn in plan coordinates.
            canvas.Concat(Perspective);
            canvas.DrawImage(image, Screen, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var sheen = Shape.Svg("M-190 -180 H-70 L-200 170 H-320 Z M-46 -180 H-20 L-150 170 H-176 Z");
            canvas.Fill(sheen, Brush.Linear(0, -180, 0, 170, "#50ffffff", "#08ffffff"));
        });
        canvas.Stroke(glass, glow.Lighter(0.6f), 1.6f);
    }

    private void PaintSea(SKCanvas canvas)
    {
        var reef = new ReefArt().Creatures;
        // The pose is taken from x so that the creatures are not all caught in the same phase: x =
        // 110 gives 0.22 and x = 1170 gives 0.34.
        void Swim(Creature creature, float x, float y, float degrees, float scale) =>
            canvas.At(x, y, degrees, scale, () => creature.Paint(canvas, new Pose(x / 500 % 1)));

        new Seabed(Billing.Setting, 0).Paint(canvas);
        canvas.At(650, 350, 0, 1, () => Billing.PaintBurst(canvas, 340));
        for (var i = 0; i < 5; i++)
        {
            Swim(reef[1], 110 + (i * 84), 190 - (i * 18) + (i % 2 * 56), -12, 2);
            Swim(reef[3], 1170 - (i * 96), 610 - (i % 2 * 66), 184, 1.8f);
        }

        Swim(reef[11], 210, 500, -24, 1.7f);
        Swim(reef[6], 1080, 170, 160, 2);
        // Painted last, the boss swims in front of the shoals and the burst.
        Swim(Billing.Boss, 650, 350, Billing.Pounces ? 8 : Billing.Degrees, Billing.Pounces ? 1.7f : 1.6f);
    }
}
