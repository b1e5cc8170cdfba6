using System.Drawing;
using FishHall.Engine.Bundles;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Rendering;

/// <summary>Shows one picture, on the field or in a panel.</summary>
public sealed class Sprite : Visual
{
    private static readonly Vector2 ShadowOffset = new(9, -16);

    private Picture? shadow;

    /// <summary>Names the picture in the object's bundle; none or an empty name shows nothing.</summary>
    [Setting(AssetKind.Picture)]
    public string? SpriteName
    {
        get;
        set
        {
            field = value;
            Picture = IsAttached ? Lookup(value) : null;
        }
    }

    /// <summary>What is shown. Set it directly for a picture that no bundle holds.</summary>
    public Picture? Picture { get; set; }

    /// <summary>The size to which the picture is stretched; zero leaves it its own.</summary>
    [Setting]
    public Vector2 Size { get; set; }

    /// <summary>How much of the picture shows, from the left.</summary>
    [Setting]
    public float Fill { get; set; } = 1;

    /// <summary>Names a picture that lies beneath all of its sorting order, and falls the same way however the object turns.</summary>
    [Setting(AssetKind.Picture)]
    public string? Shadow { get; init; }

    public SpritePose Pose { get; set; } = SpritePose.Rest;

    public Vector2 ShownSize => Size == default ? Picture?.Size ?? default : Size;

    /// <summary>Where the picture shows, in units of the screen: the box around it, if it is turned.</summary>
    public RectangleF BoxOnScreen()
    {
        var (toScreen, pivot) = (Camera.ToScreen(Object), Picture?.Pivot ?? new Vector2(0.5f));
        Vector2[] corners = [-pivot, new(1 - pivot.X, -pivot.Y), Vector2.One - pivot, new(-pivot.X, 1 - pivot.Y)];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var shown = Vector2.Transform(corner * ShownSize, toScreen);
            (low, high) = (Vector2.Min(low, shown), Vector2.Max(high, shown));
        }

        return RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
    }

    protected internal override void OnCreate()
    {
        Picture ??= Lookup(SpriteName);
        shadow = Lookup(Shadow);
    }

    protected internal override void Draw(DrawList list) => Draw(list, Colour);

    internal void Draw(DrawList list, Colour colour)
    {
        if (Picture is not { } picture)
        {
            return;
        }

        if (Pose != SpritePose.Rest)
        {
            list.ToScreen = Geometry.Placement(new Vector2(0, Pose.Rise), Pose.Turn, new Vector2(Pose.Zoom)) * list.ToScreen;
        }

        var tint = colour.Faded(Pose.Opacity);
        if (shadow is not null)
        {
            var toScreen = list.ToScreen;
            list.ToScreen = toScreen * Matrix3x2.CreateTranslation(ShadowOffset);
            list.AddShadow(shadow, tint);
            list.ToScreen = toScreen;
        }

        var size = ShownSize;
        if (Fill >= 1 && picture.Border == default)
        {
            list.Add(picture.Texture, picture.Source, -picture.Pivot * size, size, tint);
            return;
        }

        DrawSlices(list, picture, size, tint);
    }

    /// <summary>Draws the corners at their own size, stretches what lies between, and cuts all off at the fill.</summary>
    private void DrawSlices(DrawList list, Picture picture, Vector2 size, Colour tint)
    {
        var source = picture.Source;
        var edge = Vector2.Min(picture.Border, size / 2);
        var sourceEdge = picture.Border / picture.Size * new Vector2(source.Width, source.Height);
        ReadOnlySpan<float> xs = [0, edge.X, size.X - edge.X, size.X];
        ReadOnlySpan<float> ys = [0, edge.Y, size.Y - edge.Y, size.Y];
        ReadOnlySpan<float> us = [source.Left, source.Left + sourceEdge.X, source.Right - sourceEdge.X, source.Right];
        ReadOnlySpan<float> vs = [source.Bottom, source.Bottom - sourceEdge.Y, source.Top + sourceEdge.Y, source.Top];
        for (var column = 0; column < 3; column++)
        {
            var width = Math.Min(xs[column + 1], size.X * Fill) - xs[column];
            for (var row = 0; row < 3 && width > 0; row++)
            {
                var right = float.Lerp(us[column], us[column + 1], width / (xs[column + 1] - xs[column]));
                list.Add(
                    picture.Texture,
                    RectangleF.FromLTRB(us[column], vs[row + 1], right, vs[row]),
                    new Vector2(xs[column], ys[row]) - (picture.Pivot * size),
                    new Vector2(width, ys[row + 1] - ys[row]),
                    tint);
            }
        }
    }

    private Picture? Lookup(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var picture = Object.Assets?.FindPicture(name);
        if (picture is null)
        {
            Log.Error($"\"{Object}\" cannot find the picture \"{name}\".");
        }

        return picture;
    }
}
