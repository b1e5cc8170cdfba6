/*
 * Checks the world's rules of order and lifetime: what runs when within a step, when components
 * start and end, what outlives a scene, and how objects are found and moved. Most checks by order
 * share one list, to which probes, timers and routines add words as they run. Since the list
 * starts empty for each case, a test compares it whole and so also catches calls that should not
 * happen.
 */
using FishHall.Content.Building;
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Scenes;

public sealed class WorldTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> seen = [];

    private World World => stage.World;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_step_goes_from_the_queue_through_starts_timers_steps_routines_and_contacts_to_destruction()
    {
        var item = World.Create("bullet");
        // Only the bullet senses, and both objects exist before the step, so they start and touch
        // within it.
        item.Add(new BoxCollider { Size = new(10), Senses = true });
        World.Create("fish").Add(new BoxCollider { Size = new(10) });
        var probe = item.Add(new Probe(what =>
        {
            seen.Add(what);
            if (what == "contact fish")
            {
                // Destroying only marks the object here. It stays alive for the rest of the
                // contacts, and "end" comes when the step reaches destruction.
                item.Destroy();
                seen.Add(item.IsAlive() ? "still alive" : "gone too early");
            }
        }));
        IEnumerable<Wait> Routine()
        {
            // What follows the yield runs when the step comes to its routines, after the timers
            // and component steps.
            yield return Wait.NextStep;
            seen.Add("routine");
        }

        probe.StartRoutine(Routine());
        World.Timers.After(0, () => seen.Add("timer"));
        World.DrainQueue = () => seen.Add("queue");
        stage.Step();

        Assert.Equal(["create", "queue", "start", "timer", "step", "routine", "contact fish", "still alive", "end"], seen);
        Assert.False(probe.IsAlive());
    }

    // A component that waits is looked at again only once something is shown or enabled.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_or_disabled_component_starts_when_it_is_first_shown_or_enabled_and_only_then(bool hidden)
    {
        var panel = World.Create("panel");
        var probe = World.Create("button", panel).Add(new Probe(seen.Add));
        // One case hides the parent panel and the other disables the probe itself; the waiting
        // must be the same.
        Action<bool> show = hidden ? active => panel.Active = active : enabled => probe.Enabled = enabled;
        show(false);

        // The first round shows nothing, the second starts and steps, the third is silent, and the
        // fourth steps without starting again.
        foreach (var active in (bool[])[false, true, false, true])
        {
            show(active);
            stage.Step();
        }

        Assert.Equal(["create", "start", "step", "step"], seen);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_others_go_on()
    {
        stage.Log.Expect("broken");
        // The lambda needs a value in both branches, and a throw expression fits in one of them.
        // Reports other than "step" do nothing.
        World.Create("bad").Add(new Probe(what => _ = what == "step" ? throw new InvalidOperationException("broken") : 0));
        World.Create("good").Add(new Probe(seen.Add));

        stage.Step();

        Assert.Single(stage.Log.Errors);
        Assert.Contains("step", seen);
    }

    [Fact]
    public void A_scene_change_ends_all_but_what_is_kept()
    {
        stage.Open(new Node("old"));
        // The expected list has "start" and "step" before "end" although the test takes no step in
        // between, so opening the next scene still steps the old one.
        stage["old"].Add(new Probe(seen.Add));
        World.Create("kept").KeptAcrossScenes = true;
        // Both timers are due after one second. The first goes with its scene, and only the one
        // marked to outlive it fires.
        World.Timers.After(1, () => seen.Add("the scene's timer"));
        World.Timers.Register(new SceneTimer(1, () => seen.Add("the lasting timer")) { OutlivesScene = true });

        stage.Open(new Node("new"));
        stage.Wait(1);

        Assert.Equal(["create", "start", "step", "end", "the lasting timer"], seen);
        Assert.Equal(["kept", "new"], World.AllObjects().Select(item => item.Name));
    }

    [Theory]
    [InlineData("c", "a/b/c")]
    [InlineData("b/c", "a/b/c")]
    [InlineData("a/c", null)]
    [InlineData("hidden", null)]
    [InlineData("under", null)]
    [InlineData("b/c ", "a/b/c ")]
    public void A_search_finds_active_objects_by_a_path_from_any_depth(string path, string? found)
    {
        // "c " stands before "c", so a search that trimmed names would return the wrong one.
        // "under" is itself active but lies beneath a hidden parent, and "a/c" fails because a
        // path may not skip a level.
        stage.Open(new Node("a").Add(new Node("hidden").Hidden().Add(new Node("under")), new Node("b").Add(new Node("c "), new Node("c"))));

        Assert.Equal(found, World.Find(path)?.ToString());
    }

    [Fact]
    public void An_object_keeps_its_place_under_a_new_parent_and_then_moves_with_it()
    {
        stage.Open(new Node("fish").At(100, 100).Turned(90).Scaled(2), new Node("mark").At(100, 140));
        var (fish, mark) = (stage["fish"], stage["mark"]);

        mark.SetParent(fish);
        // The mark lies (0, 40) from the fish. Turned back by 90 degrees that is (40, 0), and
        // halved for the fish's scale it is (20, 0).
        Assert.Equal((new Vector2(20, 0), -90f, new Vector2(0.5f)), (mark.LocalPosition, mark.LocalRotation, mark.LocalScale));

        // The local place (20, 0), doubled and turned by 180 degrees, is (-40, 0), so the mark
        // ends up at (60, 100).
        fish.Rotation = 180;
        Assert.Equal(new Vector2(60, 100), mark.ToWorld.Translation);
    }
}
