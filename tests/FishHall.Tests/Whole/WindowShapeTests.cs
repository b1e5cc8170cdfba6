/*
 * Opens clients with windows of several shapes and checks that scenes fill them, that panels keep
 * to their edges and that the game itself plays out alike in each. Most scenes pass through Look,
 * which saves a screenshot, scans its borders through Edges, hands the fitted pictures to
 * AssertCovers and measures how far the named controls lie from their edges. The resizing tests
 * set the desktop's screen size while a table is open, then let the client draw or step before
 * they measure. Places are compared in the view's own units, with y pointing up, while bitmaps
 * count y down from the top.
 */
using System.Collections.Concurrent;
using System.Drawing;
using FishHall.Client.Game;
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Client.Variants;
using FishHall.Content.Art;
using FishHall.Content.Art.Posters;
using FishHall.Content.Art.Scenery;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;
using SkiaSharp;

namespace FishHall.Tests.Whole;

public sealed class WindowShapeTests
{
    /// <summary>
    /// Against the design screen's 16:9, the first three are narrower and so have height to spare,
    /// while 2560 by 1080 is wider and has width to spare.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 1440, 900 }, { 1280, 1024 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public async Task Every_scene_fills_the_window_and_keeps_its_edge_panels_at_its_edges(int width, int height)
    {
        await using var hall = await Playground.StartAsync();
        var screen = new Vector2(width, height);
        var client = hall.NewClient(screen: screen).Launch();
        // A control's second value names the edges that it keeps to: x is -1 for left and 1 for
        // right, y is -1 for bottom and 1 for top, and 0 leaves that axis free. Here (1, 1) is the
        // upper right corner.
        Look(client, $"{width}x{height}-login", ("Sprite_quitGame", new(1, 1)));

        client.SignInAsVisitor().Click("Sprite_Settings");
        client.Wait(0.6);
        Look(client, $"{width}x{height}-hall", ("Sprite_PlayerInfo", new(-1, 1)), ("Sprite_Quit", new(0, -1)));
        foreach (var bar in (string[])[ScreenNames.GameTypeTop, ScreenNames.GameTypeButtom])
        {
            // The frame's gold corners lie beyond the window's sides.
            var (frame, box) = (client[$"{bar}/Middle/Shelf/Panel"], client.World.View.Box);
            // Both components are x coordinates: the frame's middle less half its scaled width,
            // and the middle plus that half. The check below therefore reads X as the left end and
            // Y as the right end.
            var ends = new Vector2(Driver.OnScreen(frame).X) + (new Vector2(-0.5f, 0.5f) * frame.Require<Sprite>().ShownSize.X * frame.Scale.X);
            Assert.True(ends.X < box.X && ends.Y > box.X + box.Width, $"At {width}x{height}, the frame of {bar} ends at {ends} in {box}.");
        }

        client.Click("Sprite_confirm");

        client.EnterGame(Games.Sombi).ShowTable(TestClient.TableWithoutRobots);
        Look(client, $"{width}x{height}-room", ("Sprite_FishRoomBack", new(-1, 1)), ("Label_PlayCoin", new(1, 1)));

        // Seat 1 and seat 3 are both taken before the first is looked at. They see the field from
        // opposite sides, and the panels must keep to the same edges for both.
        foreach (var seated in (TestClient[])[client.TakeSeat(1), hall.Seat(Games.Sombi, 3, screen: screen)])
        {
            seated.Wait(5);
            seated.ChooseFromMenu("Sprite_Add/DelCount");
            Look(seated, $"{width}x{height}-table-seat{seated.Player.seatId}", ("Sprite_arr", new(-1, 0)), ("Sprite_ByselfShoot", new(1, 0)));
        }
    }

    // What the field shows at each shape: from its lower left corner to its upper right, as seat 1 sees it.
    public static TheoryData<int, int, float, float, float, float> Refits => new()
    {
        { 1280, 1024, 0, -152, 1280, 872 },
        { 700, 700, 0, -280, 1280, 1000 },
        { 2560, 1080, -213.33f, 0, 1493.33f, 720 },
    };

    /// <summary>
    /// The corners in the rows follow from fitting 1280 by 720 whole and sharing the spare room
    /// equally. At 2560 by 1080 the scale is 1080 / 720 = 1.5, so 2560 / 1.5 = 1706.67 units show
    /// across. The spare 426.67 gives 213.33 on each side, hence -213.33 to 1493.33.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refits))]
    public async Task A_window_resized_at_a_table_refits_the_field_and_keeps_seats_and_panels_in_view(
        int width, int height, float left, float bottom, float right, float top)
    {
        await using var hall = await Playground.StartAsync();
        var seated = new[] { hall.Seat(Games.Sombi, 1), hall.Seat(Games.Sombi, 3) };
        seated[0].Wait(2);
        // Taken before any resize, as the places that each cannon must still have after every
        // change of shape.
        var cannons = seated.Select(Cannons).ToList();

        // The second round goes back to the design size, so a fit that cannot be undone fails too.
        // The four numbers are the lower left corner in X and Y and the upper right in Z and W.
        foreach (var (shape, corners) in (ReadOnlySpan<(Vector2, Vector4)>)[
            (new(width, height), new(left, bottom, right, top)), (World.DesignSize, new(0, 0, 1280, 720))])
        {
            // Both windows change before either is examined.
            foreach (var client in seated)
            {
                client.Desktop.ScreenSize = shape;
            }

            // The picture that follows the change, which may come before the next step, shows the new fit.
            foreach (var (client, before) in seated.Zip(cannons))
            {
                var name = $"resized-{width}x{height}-{shape.X}x{shape.Y}-seat{client.Player.seatId}";
                Look(client, name, ("Sprite_arr", new(-1, 0)), ("Sprite_ByselfShoot", new(1, 0)));

                // The view's corners are those of the field's box, turned half a turn for the far seats.
                var (near, far) = Seat.IsUpper(client.Player.seatId) ? (Vector2.One, Vector2.Zero) : (Vector2.Zero, Vector2.One);
                var camera = client.World.Camera!;
                // The viewport runs from (0, 0) to (1, 1) whatever the window's size, so a corner
                // of the field's box that fits exactly lands on one of these two.
                AssertNear(near, camera.WorldToViewport(new(corners.X, corners.Y)), name);
                AssertNear(far, camera.WorldToViewport(new(corners.Z, corners.W)), name);

                Assert.Equal(before, Cannons(client));
                // Clamping changes only a point outside the range from 0 to 1, so equality means
                // that the cannon is in view.
                Assert.All(before.Values, cannon => Assert.True(
                    Vector2.Clamp(camera.WorldToViewport(cannon), Vector2.Zero, Vector2.One) == camera.WorldToViewport(cannon),
                    $"In {name}, the cannon at {cannon} is out of view."));
            }
        }

        // Keyed by seat, so the order in which the batteries are found does not matter. Two
        // batteries for one seat would make ToDictionary throw.
        static Dictionary<int, Vector2> Cannons(TestClient client) =>
            client.World.FindAll<Battery>().ToDictionary(battery => battery.seatId(), battery => battery.Object.Position);

        // The distance is a share of the window, not pixels: 0.002 of a width of 2560 is about 5
        // pixels.
        static void AssertNear(Vector2 expected, Vector2 actual, string name) =>
            Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"In {name}, a corner of the field shows at {actual}, not {expected}.");
    }

    // Each cannon fires at a fish of its own, which stays where it was born. Seats 3 and 4 see the field turned.
    [Fact]
    public async Task Four_window_shapes_agree_on_every_fish_hit_score_and_formation()
    {
        await using var hall = await Playground.StartAsync();
        Vector2[] shapes = [new(1280, 720), new(1440, 900), new(1024, 768), new(2560, 1080)];
        Vector2[] targets = [new(880, 300), new(400, 300), new(400, 500), new(880, 500)];
        // The index ties the lists together: the first shape sits at seat 1 and later shoots at
        // the first target, and so on to seat 4.
        var clients = shapes.Select((shape, index) => hall.Seat(Games.Sombi, index + 1, screen: shape).BuyScore(20)).ToList();
        var reports = new ConcurrentQueue<string>();
        // Subscribed before the first shot, so that no report of a hit is missed. The queue keeps
        // the order of arrival, also if the handler runs on another thread.
        hall.Server.Game(Games.Sombi.Word).Heard += message =>
        {
            if (message.route == MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY)
            {
                reports.Enqueue(message.data!.ToText());
            }
        };
        var table = hall.Table(Games.Sombi);
        var uids = targets.Select(target => table.SendBirth(new Birth(1, target, new(5000, target.Y)) { SpeedLimit = 0 })).ToList();
        clients[0].Wait(1);
        // The fish found are sorted but the expected ids are not, so this also relies on the table
        // giving out rising ids.
        Assert.All(clients, client => Assert.Equal(uids, client.World.FindAll<Fish>().Select(fish => fish.Uid).Order()));

        // Settled ahead of the shots, one catch for each target, so that chance has no part in the
        // scores.
        table.DecideHits(caught: true, count: targets.Length);
        foreach (var (client, target) in clients.Zip(targets))
        {
            // The same place in the field lies at a different pixel in each window, so every
            // client converts the target with its own camera.
            client.Click(client.World.Camera!.WorldToScreenPoint(target));
            // Lets one shot land before the next client fires, since the reports are compared in
            // the order of the targets.
            client.Wait(1.5);
        }

        // Equality of the whole sequence asks for one report per fish: a second report of the same
        // hit, say from a client that only watches, would fail here.
        Assert.Equal(uids, reports.Select(report => (uint)JsonReading.ParseObject(report)["fishUId"]!));
        Assert.All(clients, client => Assert.DoesNotContain(client.World.FindAll<Fish>(), fish => fish.IsLive()));
        // Pairs each of the 4 viewers with each of the 4 seats, 16 checks in all, so a client must
        // also have the others' scores right.
        foreach (var (viewer, seat) in clients.SelectMany(viewer => Enumerable.Range(1, 4).Select(seat => (viewer, seat))))
        {
            Assert.Equal(table.ScoreOf(seat), viewer.Player.ownRoomReference!.GetPlayerOfSeat(seat)!.Score);
        }

        // The tide crosses every window in the same time, so that the formation takes over in the same step everywhere.
        table.SendFormation(id: 2, seed: 3);
        clients[0].Wait(12);
        // Writes each shoal as one sorted line of id, kind and place. Places are rounded to whole
        // units, which keeps tiny differences in the arithmetic from counting in nearly all cases.
        var shoals = clients.ConvertAll(client => string.Join(' ', client.World.FindAll<Fish>()
            .Select(fish => $"{fish.Uid}:{fish.fishKind}@{Vector2.Round(fish.Object.Position)}").Order()));
        // Without this, four empty fields would agree with one another and pass.
        Assert.NotEqual("", shoals[0]);
        Assert.All(shoals, shoal => Assert.Equal(shoals[0], shoal));
    }

    // The wave is 420 wide, and the new seabed's edge trails its middle by 120 on the design screen.
    [Theory]
    [InlineData(1280, 1024, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1280, 1024, true)]
    [InlineData(700, 700, true)]
    public async Task The_tide_reaches_across_the_window_and_hides_the_edge_of_the_seabed_behind_it(int width, int height, bool resized)
    {
        // A resized case starts at the design size and takes its shape half a second into the
        // wave. In the others the window has its shape from the start, and setting it again below
        // changes nothing.
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, screen: resized ? World.DesignSize : new(width, height));
        sea.Client.Game.Table.startWave(() => { });
        sea.Client.Wait(0.5);
        sea.Client.Desktop.ScreenSize = new(width, height);
        sea.Client.Wait(0.5);
        Look(sea.Client, $"{width}x{height}-tide{(resized ? "-resized" : "")}", ("Sprite_arr", new(-1, 0)));

        var (wave, camera) = (sea.Client["wave(Clone)"], sea.Client.World.Camera!);
        // Single also checks that exactly one seabed is moving at this moment.
        var seabed = sea.Client.World.FindAll<BackgroundMove>().Single(move => move.Enabled).Object;
        Assert.InRange(wave.Require<Sprite>().ShownSize.Y, camera.ViewHeight, float.MaxValue);
        // Half of the seabed's 1280 units, times its scale, leads from its middle to its left
        // edge. That edge must lie 120 units left of the wave's middle, give or take 20, which is
        // well within the 210 that a wave of 420 covers on that side.
        Assert.InRange(wave.Position.X - (seabed.Position.X - (640 * seabed.LocalScale.X)), 100, 140);

        // The old seabed is gone, and the new one keeps the menu at the window's edge.
        sea.Client.Wait(5);
        // A new shape after the wave tests the seabed that has taken over. Look passes over a
        // seabed whose move is enabled, so its cover is checked only once the move has ended.
        sea.Client.Desktop.ScreenSize = new(2560, 1080);
        sea.Client.Step(2);
        Look(sea.Client, $"{width}x{height}-after-tide{(resized ? "-resized" : "")}", ("Sprite_arr", new(-1, 0)));
    }

    [Theory]
    [InlineData(700, 700)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public async Task The_login_picture_shows_each_of_its_creatures_whole(int width, int height)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient(screen: new(width, height)).Launch();
        Look(client, $"{width}x{height}-login-creatures");

        // What of the picture shows, in its pixels from the top left.
        var (picture, box) = (client["Backdrop"].Require<Sprite>().BoxOnScreen(), client.World.View.Box);
        // Turns the view's box into shares of the picture's box and then into the picture's
        // pixels. As y points up here, Bottom is the upper edge: a view that ends 100 below the
        // top of a picture 1000 high starts at a tenth of Diorama.Height.
        var shown = RectangleF.FromLTRB(
            (box.Left - picture.Left) / picture.Width * Diorama.Width, (picture.Bottom - box.Bottom) / picture.Height * Diorama.Height,
            (box.Right - picture.Left) / picture.Width * Diorama.Width, (picture.Bottom - box.Top) / picture.Height * Diorama.Height);
        foreach (var swimmer in LoginBackdrop.Swimmers)
        {
            // Painted on a drawing of its own, so that every pixel that is not fully transparent
            // belongs to this creature.
            using var alone = new Drawing("alone", Diorama.Width, Diorama.Height, swimmer.Paint).Render();
            var painted = Enumerable.Range(0, alone.Height).SelectMany(y => Enumerable.Range(0, alone.Width).Select(x => (x, y)))
                .Where(pixel => alone.GetPixel(pixel.x, pixel.y).Alpha > 0).ToList();
            // The 1 counts the last pixel in full: pixels 10 to 19 span 10 to 20. A creature that
            // paints nothing would make Min throw.
            var whole = RectangleF.FromLTRB(painted.Min(pixel => pixel.x), painted.Min(pixel => pixel.y), painted.Max(pixel => pixel.x) + 1, painted.Max(pixel => pixel.y) + 1);
            Assert.True(shown.Contains(whole), $"At {width}x{height}, the {swimmer.Creature.GetType().Name} lies in {whole}, beyond {shown}.");
        }
    }

    // Seat 3 sees the field turned half a turn. A window may change its shape while the frost shows.
    [Theory]
    [InlineData("rudax", 1280, 1024, false)]
    [InlineData("varno", 2560, 1080, false)]
    [InlineData("rudax", 700, 700, true)]
    [InlineData("varno", 2560, 1080, true)]
    public async Task The_frost_of_a_special_formation_lies_along_every_edge_of_the_window(string word, int width, int height, bool resized)
    {
        await using var hall = await Playground.StartAsync();
        var (game, shape) = (Games.Find(word)!, new Vector2(width, height));
        var seated = new[] { 1, 3 }.Select(seat => hall.Seat(game, seat, screen: resized ? World.DesignSize : shape)).ToList();
        hall.Table(game).SendFormation(id: 2, seed: 3);
        seated[0].Wait(12);
        // Comes after the wait, so in a resized case the formation has begun at the design size
        // and the frost must follow the change.
        seated.ForEach(client => client.Desktop.ScreenSize = shape);
        seated[0].Step(2);

        foreach (var client in seated)
        {
            var name = $"{width}x{height}-frost-{word}{(resized ? "-resized" : "")}-seat{client.Player.seatId}";
            Look(client, name, ("Sprite_arr", new(-1, 0)), ("Sprite_ByselfShoot", new(1, 0)));
            // Frost may be stretched, so it is held to the window's edges from both sides instead
            // of to its own proportions.
            AssertCovers(client, name, client["Ice(Clone)"], keepsShape: false);
        }
    }

    /// <summary>Saves a screenshot, in which no bar may lie along an edge, and finds each control near its edge of the window.</summary>
    private static void Look(TestClient client, string name, params (string Path, Vector2 Side)[] edgeControls)
    {
        client.Screenshot($"shape-{name}");
        using var shot = SKBitmap.Decode(Folders.Screen($"shape-{name}"));
        Assert.Equal(client.World.ScreenPixels, new Vector2(shot.Width, shot.Height));
        foreach (var (edge, pixels) in Edges(shot))
        {
            // The division is in whole numbers: of 1280 pixels along an edge, at most 63 may be
            // pure black. A few dark spots of the scene pass, but a bar does not.
            Assert.True(pixels.Count(pixel => pixel == SKColors.Black) < pixels.Count / 20, $"The {edge} edge of {name} is black.");
        }

        // A seabed on the move with the tide need not cover the window yet, so it is left out.
        // Pictures without a BackgroundMove, or with one that is disabled, are checked.
        foreach (var fit in client.World.FindAll<BgFixSize>().Where(fit => fit.Object.Get<BackgroundMove>() is not { Enabled: true }))
        {
            AssertCovers(client, name, fit.Object, keepsShape: !fit.Stretches);
        }

        var box = client.World.View.Box;
        foreach (var (path, side) in edgeControls)
        {
            // How far the control lies inside each edge that it keeps to; along the others it is somewhere on the screen.
            var place = Driver.OnScreen(client[path]);
            // With a view from 0 to 1280 and side -1, a control at x = 100 gives 640 - (-1 * (100
            // - 640)) = 100, its distance from the left edge. Along an edge that it keeps to, a
            // negative result lies outside the window and one above 160 has drifted too far in.
            var inside = (new Vector2(box.Width, box.Height) / 2) - (side * (place - new Vector2(box.X + (box.Width / 2), box.Y + (box.Height / 2))));
            var reach = new Vector2(side.X == 0 ? box.Width : 160, side.Y == 0 ? box.Height : 160);
            Assert.True(Vector2.Clamp(inside, Vector2.Zero, reach) == inside, $"In {name}, {path} lies {inside} inside the edge {side}.");
        }
    }

    /// <summary>
    /// A picture that keeps its shape reaches beyond every edge of the window. One that is stretched, as frost is, has its
    /// edges on the window's.
    /// </summary>
    private static void AssertCovers(TestClient client, string name, SceneObject picture, bool keepsShape)
    {
        var toScreen = Camera.ToScreen(picture);
        // The lengths of the matrix's first two rows are the scales along the picture's own axes.
        // Unlike M11 and M22 alone, they stay the same when the picture is turned, as it is for
        // the far seats.
        var across = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        Assert.True(!keepsShape || MathF.Abs(across.X - across.Y) < 0.001f * across.X, $"In {name}, {picture.Name} is scaled by {across}.");
        var (shows, box) = (picture.Require<Sprite>().BoxOnScreen(), client.World.View.Box);
        var (low, high) = (new Vector2(shows.Left, shows.Top), new Vector2(shows.Right, shows.Bottom));
        // The view's origin falls on a whole pixel, so it may lie up to half a pixel off the picture's middle.
        var (shownLow, shownHigh, halfPixel) = (new Vector2(box.X, box.Y), new Vector2(box.X + box.Width, box.Y + box.Height), new Vector2(0.51f / client.World.View.Scale));
        // Min and Max work on each component, so this asks that the picture's low corner is at or
        // below the view's and its high corner at or above it. The slack is divided by the scale
        // to turn pixels into units: at 1.5 pixels per unit it is 0.34.
        Assert.True(Vector2.Min(low, shownLow + halfPixel) == low && Vector2.Max(high, shownHigh - halfPixel) == high,
            $"In {name}, {picture.Name} covers {low} to {high} of {box}.");
        // The same slack from the other side. Together with the check above, it pins each edge of
        // a stretched picture to the window's edge.
        Assert.True(keepsShape || (Vector2.Max(low, shownLow - halfPixel) == low && Vector2.Min(high, shownHigh + halfPixel) == high),
            $"In {name}, {picture.Name} reaches from {low} to {high}, beyond the edges of {box}.");
    }

    /// <summary>
    /// Gives the outermost row or column of pixels on each side, with the corners in two lists
    /// each. The lists are made only as the caller asks for them, so the bitmap must not be
    /// disposed before the loop ends.
    /// </summary>
    private static IEnumerable<(string, List<SKColor>)> Edges(SKBitmap shot)
    {
        var (right, bottom) = (shot.Width - 1, shot.Height - 1);
        yield return ("top", [.. Enumerable.Range(0, shot.Width).Select(x => shot.GetPixel(x, 0))]);
        yield return ("bottom", [.. Enumerable.Range(0, shot.Width).Select(x => shot.GetPixel(x, bottom))]);
        yield return ("left", [.. Enumerable.Range(0, shot.Height).Select(y => shot.GetPixel(0, y))]);
        yield return ("right", [.. Enumerable.Range(0, shot.Height).Select(y => shot.GetPixel(right, y))]);
    }
}
