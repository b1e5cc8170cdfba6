/*
 * Checks what the pointer finds on screen and what controls are told about it. The first tests
 * open small scenes of hit areas around one spot and ask the pointer directly. The later ones send
 * input through the stage, with an Ear on each of two areas writing into one list, so that the
 * order of calls across both controls can be compared. The last measures the memory that stepping
 * and capturing an idle panel takes.
 */
using FishHall.Content.Building;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;
using FishHall.Tests.Harness;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Spot = new(200, 200);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("plain", "second")]
    [InlineData("lower order", "first")]
    [InlineData("field", "first")]
    [InlineData("hidden", "first")]
    [InlineData("faded out", "first")]
    [InlineData("clipped", "first")]
    [InlineData("scaled to nothing", "first")]
    public void What_is_drawn_in_front_is_hit(string secondIs, string expected)
    {
        var holder = new Node("holder").On(Layer.Overlay).Add(Area("second"));
        // Each case changes the holder and leaves the area itself alone, so the hit test must take
        // its parents into account. Unchanged, the second area wins because it comes later on the
        // same layer and order.
        stage.Open(Area("first").On(Layer.Overlay), secondIs switch
        {
            "lower order" => holder.Order(-1),
            "field" => holder.On(Layer.Field).Order(99),
            "hidden" => holder.Hidden(),
            "faded out" => holder.With(new Fade { Opacity = 0 }),
            "clipped" => holder.With(new ClipRegion { Size = new(380) }),
            "scaled to nothing" => holder.Scaled(0),
            _ => holder,
        });

        Assert.Equal(expected, stage.World.Pointer.HitAt(Spot)?.Object.Name);
    }

    // The search passes over whatever holds no hit area, so it has to keep count as areas come, move and go.
    [Theory]
    [InlineData("moved under the other", "front")]
    [InlineData("moved under the other, which is then destroyed", null)]
    [InlineData("left behind when a sibling is destroyed", "front")]
    [InlineData("added to the other afterwards", "added")]
    public void An_area_is_hit_wherever_it_moves_until_it_is_destroyed(string change, string? expected)
    {
        stage.Open(new Node("holder").Add(Area("front"), Area("sibling").At(400, 400)), new Node("other").On(Layer.Overlay));
        var (front, other) = (stage["front"], stage["other"]);
        switch (change)
        {
            case "moved under the other":
                front.SetParent(other);
                break;
            case "moved under the other, which is then destroyed":
                front.SetParent(other);
                other.Destroy();
                break;
            case "left behind when a sibling is destroyed":
                // Losing one of its two areas must not make the holder count as empty.
                stage["sibling"].Destroy();
                break;
            default:
                // With the first area hidden, only the new one can answer.
                front.Active = false;
                // The object is already under its parent when it gets its area, so the count has
                // to rise for a component added late, not only for a whole subtree that is moved.
                stage.World.Create("added", other).Add(new HitArea { Size = new(100) }).Object.Position = Spot;
                break;
        }

        stage.Step();
        Assert.Equal(expected, stage.World.Pointer.HitAt(Spot)?.Object.Name);
    }

    [Fact]
    public void An_area_on_the_field_is_hit_where_the_turned_camera_shows_it()
    {
        // Half a turn about (640, 360) takes the area from (200, 200) to (1280 - 200, 720 - 200),
        // which is (1080, 520).
        stage.Open(new Node("camera").At(640, 360).Turned(180).With(new Camera()), Area("area"));

        Assert.Null(stage.World.Pointer.HitAt(Spot));
        Assert.NotNull(stage.World.Pointer.HitAt(new(1080, 520)));
    }

    [Fact]
    public void Controls_hear_clicks_double_clicks_and_drops_in_order()
    {
        var heard = Listen();

        stage.DoubleClick(Spot);
        // Selection comes before the first press, and the second press still gives its own click
        // ahead of the double.
        Assert.Equal("a over, a selected, a down, a up, a click, a down, a up, a click, a double", string.Join(", ", heard));

        heard.Clear();
        stage.Drag(Spot, new(400, 200), steps: 1);
        // While a is held, b hears nothing: the drop reaches it only after a is let go, and the
        // hover after that. The single step carries the whole 200 of the drag.
        Assert.Equal("a down, a drag 200, a out, a up, b drop a, b over", string.Join(", ", heard));
    }

    [Fact]
    public void A_control_that_is_hidden_while_held_is_released_without_a_click()
    {
        var heard = Listen();
        stage.Press(Spot);
        heard.Clear();

        stage["a"].Active = false;
        stage.Release();

        // Each state that a had entered is closed again, so the control is left neither down,
        // selected nor hovered; only the click is withheld.
        Assert.Equal(["a up", "a unselected", "a out"], heard);
    }

    [Fact]
    public void The_last_hit_stays_what_was_pressed_until_the_release()
    {
        Listen();
        string? LastHitAfter(params InputEvent[] events)
        {
            // All events are posted before the one step, so the pointer has to work through them
            // in order within it.
            Array.ForEach(events, stage.World.Input.Post);
            stage.Step();
            return stage.World.Pointer.LastHit?.Object.Name;
        }

        var nowhere = new Vector2(900, 600);
        Assert.Equal("a", LastHitAfter(new PointerPressed(Spot), new PointerMoved(nowhere)));
        Assert.Null(LastHitAfter(new PointerReleased(nowhere)));
        // A press on nothing is kept as well: moving onto a while held does not make it the hit,
        // but the release there does.
        Assert.Null(LastHitAfter(new PointerPressed(nowhere), new PointerMoved(Spot)));
        Assert.Equal("a", LastHitAfter(new PointerReleased(Spot)));
        // A move that follows the release within the same step does not wipe out the hit.
        Assert.Equal("a", LastHitAfter(new PointerPressed(Spot), new PointerReleased(Spot), new PointerMoved(nowhere)));
    }

    [Fact]
    public void An_idle_panel_is_stepped_and_drawn_without_allocating()
    {
        stage.Open(Root().Add(Input("input", "名字"), Button("button", "确定", "OK").At(0, 100), LongText("view", "text", "鱼", 99, 99).At(0, 200)));
        stage.Fill("input", "鱼");
        // The field keeps the focus from being filled and the button is hovered, so both states
        // are part of what is measured.
        stage.Send(new PointerMoved(Driver.OnScreen(stage["button"])));
        var list = new DrawList();
        long BytesOfASecond()
        {
            // Counts this thread alone, so tests running in parallel cannot disturb the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < World.StepsPerSecond; i++)
            {
                stage.World.Step();
                list.Capture(stage.World);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first second is a warm-up in which buffers may grow and code is compiled; only the
        // second has to be free of allocations.
        BytesOfASecond();
        Assert.Equal(0, BytesOfASecond());
    }

    private static Node Area(string name) => new Node(name).At(Spot).With(new HitArea { Size = new(100) });

    private List<string> Listen()
    {
        var heard = new List<string>();
        stage.Open(Area("a"), Area("b").At(400, 200));
        stage["a"].Add(new Ear(heard));
        stage["b"].Add(new Ear(heard));
        return heard;
    }

    /// <summary>
    /// Both ears share the list, and each entry starts with the name of its own object, which keeps
    /// the two apart.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IPointerListener
    {
        public void OnHover(bool isOver) => Hear(isOver ? "over" : "out");

        public void OnPress(bool isDown) => Hear(isDown ? "down" : "up");

        public void OnSelect(bool selected) => Hear(selected ? "selected" : "unselected");

        public void OnClick() => Hear("click");

        public void OnDoubleClick() => Hear("double");

        public void OnDrag(Vector2 delta) => Hear($"drag {delta.X}");

        public void OnDrop(SceneObject dropped) => Hear($"drop {dropped.Name}");

        private void Hear(string what) => heard.Add($"{Object.Name} {what}");
    }
}
