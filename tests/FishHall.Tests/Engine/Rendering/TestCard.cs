using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using SkiaSharp;

namespace FishHall.Tests.Engine.Rendering;

/// <summary>
/// A grey screen with a row of tiles, 160 units square at y 500, each drawn in another way. A tile is red at the top left,
/// green at the top right, half-clear blue at the lower left and clear at the lower right.
/// </summary>
public static class TestCard
{
    public static void Lay(World world)
    {
        using var grey = new SKBitmap(8, 8, isOpaque: true);
        grey.Erase(new SKColor(100, 100, 100));
        Place(world, TextureOf(grey), World.DesignSize / 2).Size = World.DesignSize;

        using var quarters = new SKBitmap(16, 16);
        SKColor[] colours = [new(255, 0, 0), new(0, 255, 0), new(0, 0, 255, 128), SKColors.Empty];
        quarters.Pixels = [.. Enumerable.Range(0, 256).Select(i => colours[(i / 128 * 2) + (i % 16 / 8)])];
        var tile = TextureOf(quarters);
        Place(world, tile, new(100, 500));
        Place(world, tile, new(300, 500)).Object.LocalRotation = 90;
        Place(world, tile, new(500, 500)).Blend = Blend.Additive;
        Place(world, tile, new(700, 500)).Colour = new Colour(0.5f, 1, 1, 0.5f);
        Place(world, tile, new(900, 500)).Object.Add(new ClipRegion { Size = new(100, 60) });
        Place(world, tile, new(1100, 500)).Object.LocalRotation = 30;

        // More quads of one texture than go to the graphics card in one call.
        for (var i = 0; i < 1280; i++)
        {
            Place(world, tile, new(8 + (i % 80 * 16), 8 + (i / 80 * 16))).Size = new(16);
        }
    }

    private static Texture TextureOf(SKBitmap bitmap) => Texture.FromFile(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());

    private static Sprite Place(World world, Texture texture, Vector2 position)
    {
        var item = world.Create("Tile");
        item.LocalPosition = position;
        return item.Add(new Sprite { Picture = Picture.Whole("tile", texture, new(0.5f)), Size = new(160) });
    }
}
