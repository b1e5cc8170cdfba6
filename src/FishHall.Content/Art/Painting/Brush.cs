using SkiaSharp;

namespace FishHall.Content.Art.Painting;

/// <summary>What a shape is filled or stroked with: a colour or a gradient, perhaps blurred or blended.</summary>
public sealed record Brush
{
    private SKColor Colour { get; init; } = SKColors.White;

    private Func<SKShader>? Shader { get; init; }

    private float Blur { get; init; }

    private float Opacity { get; init; } = 1;

    private SKBlendMode Mode { get; init; } = SKBlendMode.SrcOver;

    public static implicit operator Brush(SKColor colour) => new() { Colour = colour };

    /// <summary>A colour written "#RRGGBB" or "#AARRGGBB".</summary>
    public static implicit operator Brush(string colour) => SKColor.Parse(colour);

    /// <summary>A gradient from one point to another through evenly spaced colours.</summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params Hue[] colours) => new()
    {
        Shader = () => SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), Hue.ToColours(colours), SKShaderTileMode.Clamp),
    };

    /// <summary>A gradient from a centre outwards through evenly spaced colours.</summary>
    public static Brush Radial(float x, float y, float radius, params Hue[] colours) => new()
    {
        Shader = () => SKShader.CreateRadialGradient(new(x, y), radius, Hue.ToColours(colours), SKShaderTileMode.Clamp),
    };

    /// <summary>Any other shader, made anew for each use.</summary>
    public static Brush Of(Func<SKShader> shader) => new() { Shader = shader };

    public Brush Blurred(float sigma) => this with { Blur = sigma };

    public Brush Faded(float opacity) => this with { Opacity = Opacity * opacity };

    public Brush Blended(SKBlendMode mode) => this with { Mode = mode };

    /// <summary>Makes the paint. The caller owns it.</summary>
    public SKPaint ToPaint()
    {
        using var shader = Shader?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = new Hue(Colour).Faded(Opacity),
            Shader = shader,
            MaskFilter = blur,
            BlendMode = Mode,
        };
    }
}
