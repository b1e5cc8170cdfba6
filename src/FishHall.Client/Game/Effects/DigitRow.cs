using System.Globalization;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>A way of writing a number as a row of objects, one to a character. The caller owns the objects.</summary>
/// <param name="Make">Makes one object with a sprite, at a place and rotation in the world.</param>
/// <param name="Pictures">The picture of each digit, by its value.</param>
/// <param name="Pitch">From one character to the next.</param>
public sealed record DigitRow(Func<Vector2, float, SceneObject> Make, IReadOnlyList<string> Pictures, float Pitch)
{
    /// <summary>How far before its anchor a row of so many characters begins. Without this, a row is centred.</summary>
    public Func<int, float>? Lead { get; init; }

    /// <summary>The picture of the minus sign. Without one, a negative amount shows as 0.</summary>
    public string? Minus { get; init; }

    /// <summary>Writes along the world's x axis, turned and reversed for an upper seat. Lists the objects by rising x.</summary>
    /// <param name="parent">What the objects are then put under, keeping their places.</param>
    /// <param name="room">
    /// How wide the row may be, centred on its anchor. A row that would reach further is shrunk about its own middle, as a
    /// whole, until it fits.
    /// </param>
    public List<SceneObject> Write(long amount, Vector2 anchor, int seatId, SceneObject? parent = null, float room = float.PositiveInfinity)
    {
        var text = TextOf(amount);
        var row = new List<SceneObject>(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var digit = Make(anchor + Offset(i, text.Length), Seat.Facing(seatId));
            Show(digit, Seat.IsUpper(seatId) ? text[^(i + 1)] : text[i]);
            row.Add(digit);
        }

        Fit(row, anchor.X, room);
        row.ForEach(digit => digit.SetParent(parent));
        return row;
    }

    /// <summary>Writes on an object, along its own x axis and at its scale. Lists the objects in reading order.</summary>
    /// <remarks>The digits stay there, even if their template is one that jumps and fades.</remarks>
    public List<SceneObject> WriteOn(SceneObject parent, long amount, Vector2 localAnchor = default)
    {
        var text = TextOf(amount);
        var row = new List<SceneObject>(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var digit = Make(localAnchor + Offset(i, text.Length), 0);
            Show(digit, text[i]);
            digit.Get<ScoresNum>()?.Enabled = false;
            digit.SetParent(parent, keepPlace: false);
            row.Add(digit);
        }

        return row;
    }

    private static void Fit(List<SceneObject> row, float anchor, float room)
    {
        var halfWidth = row[0].Require<Sprite>().ShownSize.X * row[0].Scale.X / 2;
        var (from, to) = (row[0].Position.X - halfWidth - anchor, row[^1].Position.X + halfWidth - anchor);
        var middle = (from + to) / 2;
        var scale = ((room / 2) - Math.Abs(middle)) / ((to - from) / 2);
        if (scale >= 1)
        {
            return;
        }

        foreach (var digit in row)
        {
            digit.Position = digit.Position with { X = anchor + middle + ((digit.Position.X - anchor - middle) * scale) };
            digit.LocalScale *= scale;
        }
    }

    private string TextOf(long amount) => (Minus is null ? Math.Max(0, amount) : amount).ToString(CultureInfo.InvariantCulture);

    private Vector2 Offset(int index, int count) => new((Pitch * index) - (Lead?.Invoke(count) ?? (Pitch * (count - 1) / 2)), 0);

    private void Show(SceneObject digit, char character) =>
        digit.Require<Sprite>().SpriteName = character == '-' ? Minus : Pictures[character - '0'];
}
