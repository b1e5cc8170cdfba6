/*
 * Checks when box colliders touch and who is told of it. Tests lay out targets, put a small
 * sensing bullet among them with Shoot, step the stage and compare the contacts that the bullet's
 * probe wrote down. The last test uses probes of its own, because there the age of an object
 * matters too.
 */
using FishHall.Content.Building;
using FishHall.Engine.Contacts;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Contacts;

public sealed class ContactTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> contacts = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 90, 0, true)]
    [InlineData(0, 60, 60, false)]
    [InlineData(45, 60, 60, true)]
    [InlineData(45, 60, -60, false)]
    [InlineData(45, 90, 0, false)]
    public void A_contact_goes_by_the_turned_box_and_not_by_the_upright_one_around_it(float turn, float x, float y, bool touches)
    {
        // The box reaches 100 along its length and 10 across. Turned by 45 degrees it takes in
        // (60, 60), about 85 from its middle along the diagonal. The upright box around it reaches
        // about 78 each way, so (60, -60) lies inside that one but outside the turned box.
        stage.Open(Fish("shark").Turned(turn));

        Shoot(new Vector2(x, y));
        stage.Step();

        Assert.Equal(touches, contacts.Count == 1);
    }

    // A target far from every sensor is passed over by a reach of its own, which has to take in its shift, scale and turn.
    [Theory]
    [InlineData(0, 390, true)]
    [InlineData(0, -20, false)]
    [InlineData(30, 200, false)]
    public void A_shifted_scaled_and_turned_box_is_touched_where_it_lies(float x, float y, bool touches)
    {
        // Scaling makes the box 400 by 40 and its shift 200, and the turn points both upwards: it
        // spans x -20 to 20 and y 0 to 400. The bullet reaches 5 from its middle, so at (30, 200)
        // it begins at x 25 and misses.
        stage.Open(new Node("shark").Turned(90).Scaled(2).With(new BoxCollider { Size = new(200, 20), Offset = new(100, 0) }));

        Shoot(new Vector2(x, y));
        stage.Step();

        Assert.Equal(touches, contacts.Count == 1);
    }

    [Fact]
    public void A_contact_is_reported_when_it_begins_and_again_only_after_parting()
    {
        stage.Open(Fish("shark"));
        var bullet = Shoot(Vector2.Zero).Object;

        // The contact begins at 0, goes on at 5, ends at 500, begins anew at 0 and goes on: two
        // reports in five steps.
        foreach (var x in (float[])[0, 5, 500, 0, 0])
        {
            bullet.Position = new Vector2(x, 0);
            stage.Step();
        }

        Assert.Equal(["contact shark", "contact shark"], contacts);
    }

    [Fact]
    public void A_collider_that_a_contact_switches_off_makes_no_further_contact_in_that_step()
    {
        stage.Open(Fish("first"), Fish("second"));
        var bullet = Shoot(Vector2.Zero);
        // Any report other than "contact first" leaves Enabled as it is. Both fish lie under the
        // bullet, so "second" would be reported too if the collider were not looked at again after
        // the first contact.
        bullet.Object.Add(new Probe(what => bullet.Enabled &= what != "contact first"));

        stage.Step(2);

        Assert.Equal(["contact first"], contacts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_that_a_step_makes_touches_nothing_before_the_step_in_which_it_starts(bool madeSenses)
    {
        stage.Open();
        var (madeIn, seen) = (-1L, new List<string>());
        void Make(string name, bool senses)
        {
            var item = stage.World.Create(name);
            // Nothing is noted until the timer has set madeIn, and plain steps are left out. The
            // number in front is how many steps after the making a report came.
            item.Add(new Probe(what => seen.AddRange(madeIn < 0 || what == "step" ? [] : [$"{stage.World.StepCount - madeIn} {name} {what}"])));
            item.Add(new BoxCollider { Size = new(10), Senses = senses });
        }

        Make("standing", senses: !madeSenses);
        stage.Step();
        // Timers run after the starts of a step, so what is made here can start only in the next
        // one.
        stage.World.Timers.After(0, () =>
        {
            madeIn = stage.World.StepCount;
            Make("made", madeSenses);
        });
        stage.Step(2);

        // Only the side that senses is told, so the reporting object changes with the parameter.
        Assert.Equal(["0 made create", "1 made start", madeSenses ? "1 made contact standing" : "1 standing contact made"], seen);
    }

    private static Node Fish(string name) => new Node(name).With(new BoxCollider { Size = new(200, 20) });

    private BoxCollider Shoot(Vector2 position)
    {
        var bullet = stage.World.Create("bullet");
        bullet.Position = position;
        // Keeps the contacts and drops the probe's other reports.
        bullet.Add(new Probe(what => contacts.AddRange(what.StartsWith("contact", StringComparison.Ordinal) ? [what] : [])));
        return bullet.Add(new BoxCollider { Size = new(10), Senses = true });
    }
}
