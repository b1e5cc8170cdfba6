/*
 * Draws one loading screen for each entry of Billing.All, named after the word of its game. Paint
 * works from back to front: the vista, then burst, coins and boss around a shared centre on the
 * left, then the dark foot, then the word and title on the right. Later layers cover earlier ones,
 * so the order of the steps is the depth of the picture.
 */
using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Art.Sculpture;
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
        for (var i = 0; i < 26; i++)
        {
            // Turning 137.5 degrees per coin keeps successive coins apart while the radius grows
            // from 190 to 340. The place depends on i alone; the seeded dice vary tilt, size and
            // glints, so an extra draw changes the look of what follows it.
            var at = Shape.Spoke((i * 137.5f) + 90, 190 + (i * 6));
            canvas.At(at.X, at.Y * 0.72f, dice.Between(-70, 70), dice.Between(0.55f, 1.15f), () =>
            {
                canvas.Scale(1, dice.Between(0.5f, 1));
                canvas.Solid(Form.Circle(0, 5, 22), Bullion.Gold.Dimmed().Plate());
                canvas.Coin(0, 0, 22);
            });
            canvas.Glint(at.Y, at.X * 0.7f, dice.Between(3, 13));
        }
    }
}
