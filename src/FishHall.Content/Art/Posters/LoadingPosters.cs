using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Scenery.Modelling;
using SkiaSharp;

namespace FishHall.Content.Art.Posters;

/// <summary>What is shown while a game loads: its boss and its title, with the foot left dark for the progress bar.</summary>
public sealed class LoadingPosters : ArtSet
{
    public override IEnumerable<Drawing> Drawings() =>
        Billing.All.Select(billing => Diorama.Screen($"loading_{billing.Game.Word}", canvas => Paint(canvas, billing)));

    private static void Paint(SKCanvas canvas, Billing billing)
    {
        using var screen = Shape.Box(0, 0, Diorama.Width, Diorama.Height);
        var shade = billing.Setting.Palette.Deeps.Darker(0.6f);
        new Vista(billing.Setting).Paint(canvas);
        canvas.At(350, billing.Pounces ? 370 : 290, 0, 1, () =>
        {
            billing.PaintBurst(canvas, 460);
            Coins(canvas, new Random(billing.Setting.Seed));
            billing.PaintBoss(canvas, 1.85f);
        });
        canvas.Fill(screen, Brush.Linear(0, 550, 0, 700, shade.Clear, shade.Faded(0.7f), shade.Faded(0.85f)));
        canvas.At(910, 270, -4, 1, () =>
        {
            billing.PaintWord(canvas, 0, 128, 2.3f);
            canvas.Title(billing.Game.Title, 140, 0, 0, billing.Colour);
            canvas.Glint(-236, -52, 30);
            canvas.Glint(96, -60, 20);
            canvas.Glint(250, 48, 18);
        });
    }

    private static void Coins(SKCanvas canvas, Random dice)
    {
        using var disc = Shape.Circle(0, 0, 22);
        using var face = Shape.Circle(0, 0, 16.5f);
        using var hole = Shape.Box(-5.5f, -5.5f, 11, 11, 1);
        for (var i = 0; i < 26; i++)
        {
            var at = Maths.Round(i * 0.382f, 190 + (i * 6));
            canvas.At(at.X, at.Z * 0.72f, dice.Between(-70, 70), dice.Between(0.55f, 1.15f), () =>
            {
                canvas.Scale(1, dice.Between(0.5f, 1));
                canvas.At(0, 5, 0, 1, () => canvas.Fill(disc, "#8a3c04"));
                canvas.Gild(disc, 2);
                canvas.Stroke(face, "#c8720a", 1.5f);
                canvas.Stroke(hole, "#fff3a0", 3);
                canvas.Fill(hole, "#6e2c04");
            });
            canvas.Glint(at.Z, at.X * 0.7f, dice.Between(3, 13));
        }
    }
}
