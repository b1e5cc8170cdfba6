using FishHall.Client.Game.Cannon;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Cannon;

public sealed class BounceTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 4)]
    [InlineData(3, 1)]
    [InlineData(3, 3)]
    public async Task A_bullet_past_an_edge_is_mirrored_unless_it_heads_back_already(int viewer, int shooter)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno, seat: viewer);

        // Headings are counter-clockwise from the field's x axis.
        (Vector2 Place, float Heading, float Afterwards)[] cases =
        [
            (new(600, 715), 90, -90),
            (new(600, 5), -60, 60),
            (new(1278, 300), 60, 120),
            (new(2, 300), -150, -30),
            (new(1330, 300), 120, 120),
            (new(600, 300), 10, 10),
        ];
        Assert.All(cases, row =>
        {
            var bullet = Launch(sea, shooter, row.Place, row.Heading);
            sea.Client.Step();
            var from = bullet.Position;
            sea.Client.Step();
            Assert.Equal(0, Vector2.Distance(bullet.Position - from, Vector2.UnitX.Turned(row.Afterwards) * 700 / 60), 0.02f);
        });

        var cornered = Launch(sea, shooter, new(1279, 719), 45);
        sea.Client.Wait(0.3);
        Assert.Equal(-135, (cornered.Position - new Vector2(1279, 719)).Heading(), tolerance: 10);
    }

    // 2560 x 1080 shows the field from x -213 to 1493, 1024 x 768 from y -120 to 840, 1280 x 1024 from y -152 to 872 and
    // 700 x 700 from y -280 to 1000. A window may take its shape at the table.
    [Theory]
    [InlineData(2560, 1080, 1, 1300, 300, 60, 60, false)]
    [InlineData(2560, 1080, 1, 1495, 300, 60, 120, false)]
    [InlineData(2560, 1080, 3, -216, 300, 150, 30, false)]
    [InlineData(1024, 768, 1, 600, 800, 90, 90, false)]
    [InlineData(1024, 768, 1, 600, 842, 90, -90, false)]
    [InlineData(1280, 1024, 1, 600, 800, 90, 90, true)]
    [InlineData(1280, 1024, 1, 600, 874, 90, -90, true)]
    [InlineData(700, 700, 3, 600, 980, 90, 90, true)]
    public async Task A_bullet_bounces_at_the_edges_of_what_the_window_shows(
        int width, int height, int viewer, float x, float y, float heading, float afterwards, bool resized)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno, seat: viewer, screen: resized ? World.DesignSize : new(width, height));
        sea.Client.Desktop.ScreenSize = new(width, height);
        sea.Client.Step();

        var bullet = Launch(sea, seat: 1, new(x, y), heading);
        sea.Client.Step();
        var from = bullet.Position;
        sea.Client.Step();

        Assert.Equal(0, Vector2.Distance(bullet.Position - from, Vector2.UnitX.Turned(afterwards) * 700 / 60), 0.02f);
    }

    private static SceneObject Launch(Aquarium sea, int seat, Vector2 place, float heading)
    {
        var bullet = sea.Client.World.Create("Bullet");
        (bullet.Position, bullet.Rotation) = (place, heading + (seat > 2 ? 90 : -90));
        return bullet.Add(new Bullet { seatId = seat }).Object;
    }
}
