/*
 * Paints the three sorts of card in the rate table: common, big and boss. Each starts with
 * Showcase, which paints the ground and returns the shape that the later steps measure from and
 * clip to. The creature follows, and the lettering comes last so that it stays readable on top.
 * Common and Big let Exhibit fit the whole creature into the box from Above, while Boss crops to
 * the portrait.
 */
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Painting;
using SkiaSharp;

namespace FishHall.Content.Art.Rates;

/// <summary>The cards of the rate table: each a creature in a lit showcase, over its multiplier.</summary>
internal static class RateCards
{
    private const float Gap = 3;
    private const float FootHeight = 28;
    private const float GiftHeight = 38;

    public static void Common(SKCanvas canvas, SKRect cell, Creature creature, Rate rate)
    {
        var card = Showcase(canvas, cell, "#2A9BE0", "#0B3478", rim: 0, rays: false);
        // Exhibit takes whichever of these angles lets the creature be largest; a chest gets a
        // single angle, so it keeps its icon's tilt.
        float[] angles = creature is TreasureChest ? [creature.IconDegrees] : [-20, -8, 0];
        Exhibit.Paint(canvas, creature, Above(card, FootHeight - 4), angles);
        Worth(canvas, card, rate.Worth, Brush.Linear(0, -8, 0, 8, Hue.White, "#BFE6FF"));
    }

    public static void Big(SKCanvas canvas, SKRect cell, Creature creature, Rate rate)
    {
        var card = rate.Gift is null
            ? Showcase(canvas, cell, "#12809C", "#051E3C", rim: 2.5f, rays: true)
            : Showcase(canvas, cell, "#A25CF0", "#26125E", rim: 2.5f, rays: true);
        // A gift needs two more lines of text, so the foot kept free grows from 28 to 62 and the
        // creature shrinks to suit.
        Exhibit.Paint(canvas, creature, Above(card, FootHeight + (rate.Gift is null ? 0 : GiftHeight - 4)), [0, -20, -35, -50, -62]);
        Gift(canvas, card, rate, card.Y + card.Height - FootHeight);
        Worth(canvas, card, rate.Worth, Brush.Linear(0, -8, 0, 8, "#FFFBD8", "#FFC22E"));
    }

    public static void Boss(SKCanvas canvas, SKRect cell, Creature creature, Rate rate, string name)
    {
        var card = Showcase(canvas, cell, "#FFB030", "#6A0A1E", rim: 5, rays: true);
        var (middle, foot) = (cell.MidX, card.Y + card.Height);

        // The boss is shown close up, its face upright, with the rest of it running out of the card.
        canvas.Within(card.Path, () =>
        {
            var face = creature.Portrait;
            // Scales the face to 236 wide but at most 1.45 times: a portrait 200 wide gets 1.18,
            // one 100 wide stops at 1.45. Moving the portrait's middle to the origin inside this
            // transform makes the creature turn about its face.
            canvas.At(middle, card.Y + 150, creature.IconDegrees, Math.Min(1.45f, 236 / face.Width), () =>
            {
                canvas.Translate(-face.MidX, -face.MidY);
                creature.Paint(canvas, new Pose(0));
            });
            // These two fades darken the top and foot over the creature, giving the name, gift and
            // multiplier a quiet ground.
            canvas.Fill(card.Path, Brush.Linear(0, card.Y, 0, card.Y + 88, "#F0280410", "#A0280410", "#00280410"));
            canvas.Fill(card.Path, Brush.Linear(0, foot - 130, 0, foot, "#00280410", "#C8280410", "#F0280410"));
        });
        canvas.Title(name, 32, middle, card.Y + 32, "#C01428");
        Gift(canvas, card, rate, foot - 54);
        canvas.Title(rate.Worth, 34, middle, foot - 30, "#C01428");
        canvas.Glint(card.X + 30, card.Y + 84, 13);
        canvas.Glint(card.X + card.Width - 26, card.Y + 190, 10);
    }

    /// <summary>Paints the card's ground, and gives the box inside its rim.</summary>
    private static Rim Showcase(SKCanvas canvas, SKRect cell, Hue light, Hue deep, float rim, bool rays)
    {
        var outer = new Rim(cell.Left, cell.Top, cell.Width, cell.Height, 15).Inside(Gap);
        // With a rim, the card becomes the shape that painting the rim returns; without one, the
        // outer shape serves unchanged.
        var card = rim > 0 ? outer.Paint(canvas, rim) : outer;
        // The light sits above the middle, at 38% of the height, where the creature is shown. Its
        // reach follows the longer side: a cell of 200 by 100 gives 132.
        var (x, y, reach) = (cell.MidX, cell.Top + (cell.Height * 0.38f), Math.Max(cell.Width, cell.Height) * 0.66f);
        canvas.Fill(card.Path, Brush.Radial(x, y, reach, light, light.Mixed(deep, 0.62f), deep));
        if (rays)
        {
            var shine = Brush.Radial(x, y, reach, light.Lighter(0.7f).Faded(0.4f), light.Clear);
            canvas.Within(card.Path, () => canvas.Fill(Shape.Star(x, y, 14, reach * 2.4f, reach * 0.12f), shine));
        }

        canvas.Stroke(card.Path, rim > 0 ? deep.Darker(0.6f) : card.Shaded("#8AD4FF", "#2F78C4", "#1C4C94"), 1.2f);
        return card;
    }

    /// <summary>
    /// The box starts 4 below the card's top and ends foot + 2 above its bottom. Common passes 24,
    /// so its creature may dip 2 into the 28 high strip, which Worth then paints over it.
    /// </summary>
    private static SKRect Above(Rim card, float foot) => SKRect.Create(card.X + 4, card.Y + 4, card.Width - 8, card.Height - foot - 6);

    private static void Worth(SKCanvas canvas, Rim card, string worth, Brush face)
    {
        var top = card.Y + card.Height - FootHeight;
        canvas.Within(card.Path, () => canvas.Fill(Shape.Box(card.X, top, card.Width, FootHeight), "#9A020A20"));
        Write(canvas, card, worth, 22, top + (FootHeight / 2), face);
    }

    private static void Gift(SKCanvas canvas, Rim card, Rate rate, float foot)
    {
        // This pattern matches only when there is a gift, so callers need not test for null.
        if (rate.Gift is var (chinese, english))
        {
            Write(canvas, card, chinese, 18, foot - 27, Hue.White);
            Write(canvas, card, english, 12, foot - 9, "#F0DCFF");
        }
    }

    private static void Write(SKCanvas canvas, Rim card, string text, float size, float y, Brush face)
    {
        using var letters = Lettering.Outline(text, size);
        // Long text shrinks to leave 5 free at either side, and short text is never enlarged:
        // letters 140 wide on a card of 110 are scaled by 100 / 140, about 0.71.
        canvas.At(card.X + (card.Width / 2), y, 0, Math.Min(1, (card.Width - 10) / letters.TightBounds.Width), () =>
        {
            canvas.Outlined(letters, face, "#E0080A28", 1.6f + (size / 10));
        });
    }
}
