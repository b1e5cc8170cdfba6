/*
 * Tests the steering behaviours on swimmers placed on a bare stage, without a server or a game.
 * Some tests ask a behaviour for its velocity once and compare it with a worked value; others step
 * the stage and look at where the agents have got to. The test framework creates the class anew
 * for each case, so a stage is never shared and is disposed after its case. Swimmers have a speed
 * limit of 200 unless a test sets another.
 */
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations.Kurvex;

public sealed class BehaviourTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// With a limit of 100 the fish gets full speed at 250 pixels, half at 125, and nothing from 50
    /// inwards, the edge included.
    /// </summary>
    [Theory]
    [InlineData(250, 100)]
    [InlineData(125, 50)]
    [InlineData(55, 16.667f)]
    [InlineData(50, 0)]
    [InlineData(20, 0)]
    public void Arrive_brakes_between_its_two_radii(float distance, float force)
    {
        var arrive = new Arrive { StopRadius = 50, TargetPoints = [new(distance, 0)] };
        var agent = stage.Swimmer(default, arrive);
        (agent.MaxVelocity, agent.CurrentVelocity) = (100, new(7, 7));

        // The current (7, 7) leaves no trace in the result, so Arrive gives the velocity wanted
        // and not the change towards it, as Seek does.
        Pond.AssertNear(new(force, 0), arrive.GetVelocity());
    }

    [Fact]
    public void Arrive_rests_once_at_a_point_on_its_way_for_half_a_second_to_three()
    {
        // The rest has a random length, so a hundred fish are watched. They start on their first
        // point and therefore rest at once.
        var agents = Enumerable.Range(0, 100)
            .Select(_ => stage.Swimmer(default, new Arrive { TargetPoints = [default, new(0, 5000)] })).ToList();

        stage.Wait(0.5);
        Assert.All(agents, agent => Assert.Equal(default, agent.Object.Position));
        // This makes 1.75 seconds, midway between 0.5 and 3, when about half should have left. The
        // bounds are wide because of chance.
        stage.Wait(1.25);
        Assert.InRange(agents.Count(agent => agent.Object.Position.Y > 0), 20, 80);
        // Another 76 steps, about 1.27 seconds, lead just past the 3 seconds.
        stage.Step(76);
        Assert.All(agents, agent => Assert.True(agent.Object.Position.Y > 0));
        stage.Wait(1);
        // All at full speed shows that none rests a second time.
        Assert.All(agents, agent => Pond.AssertNear(new(0, 200), agent.CurrentVelocity));
    }

    [Fact]
    public void Seek_flee_pursue_and_evade_push_towards_or_away_from_where_the_target_will_be()
    {
        // At its own limit it covers the 300 pixels in 3 s, and by then it is at (300, 400).
        var other = stage.Swimmer(new(300, 0));
        (other.MaxVelocity, other.CurrentVelocity) = (100, new(0, 400f / 3));
        (SteeringBehaviour Behaviour, Vector2 Force)[] cases =
        [
            (new Seek { TargetPoint = default }, new(-10, 0)),
            (new Flee { TargetPoint = default }, new(10, 0)),
            (new Flee { TargetPoint = new(30, 40), FleeRadius = 51 }, new(-110, -160)),
            (new Flee { TargetPoint = new(30, 40), FleeRadius = 50 }, default),
            (new Pursue { TargetAgent = other }, new(110, 160)),
            (new Evade { TargetAgent = other, FleeRadius = 301 }, new(-110, -160)),
            (new Evade { TargetAgent = other, FleeRadius = 300 }, default),
        ];

        // Each swimmer sits at the origin and moves at (10, 0). Pursue aims at (300, 400): 200
        // times (0.6, 0.8) is (120, 160), less the current velocity (110, 160). Flee and Evade
        // give the same force with its sign turned. A target exactly at the flee radius is
        // ignored, and Evade measures to where the other is now, 300 pixels, not to the predicted
        // point 500 away.
        foreach (var (behaviour, force) in cases)
        {
            stage.Swimmer(default, behaviour).CurrentVelocity = new(10, 0);
            Pond.AssertNear(force, behaviour.GetVelocity());
        }
    }

    [Fact]
    public void A_flock_fish_pushes_away_from_the_first_close_fish_before_it_and_holds_that_push()
    {
        Vector2[] places = [new(0, 0), new(50, 0), new(60, 0), new(0, 70)];
        var school = places.Select(place => stage.Swimmer(place, new Flock { NeighbourRadius = 100 })).ToList();
        // A limit of 0 keeps the school in place, so distances change only where the test moves a
        // fish.
        school.ForEach(agent => (agent.agentList, agent.MaxVelocity) = (school, 0));
        IEnumerable<Vector2> Pushes() => school.Select(agent => agent.Object.Require<Flock>().GetVelocity());

        stage.Step();
        school[0].Object.Position = new(-500, 0);
        stage.Step(59);
        // The third fish pushes off the first in the list, 60 pixels away, not the nearer second.
        // The fourth is 70 away, too far for a push despite the neighbour radius of 100. The first
        // fish has moved off by now, but the pushes are still held.
        Assert.Equal([default, new(50, 0), new(60, 0), default], Pushes());

        stage.Wait(1.6);
        // Chosen anew, the third fish's push comes from the second, 60 - 50 = 10, and the second
        // has no close fish before it any more.
        Assert.Equal([default, default, new(10, 0), default], Pushes());
    }

    [Fact]
    public void Alignment_and_cohesion_count_only_the_neighbours()
    {
        var flock = new Flock { NeighbourRadius = 100 };
        // One neighbour at 99 pixels counts, one at exactly 100 does not. The fish's own velocity
        // enters the alignment: (30, 0) and (0, 40) add up to the direction (0.6, 0.8).
        SteeringAgent[] school = [stage.Swimmer(default, flock), stage.Swimmer(new(0, 99)), stage.Swimmer(new(100, 0))];
        school[0].agentList = school;
        (school[0].CurrentVelocity, school[1].CurrentVelocity, school[2].CurrentVelocity) = (new(30, 0), new(0, 40), new(99, 0));

        Pond.AssertNear(new(0.6f, 0.8f), flock.alignment());
        Pond.AssertNear(Vector2.UnitY, flock.cohesion());
    }

    /// <summary>
    /// A null last step means that the fish must outlive the 20 steps tried, as with an empty path
    /// or a loop.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(1, false, 1)]
    [InlineData(4, false, 4)]
    [InlineData(4, true, null)]
    public void A_path_is_passed_a_point_a_step_and_its_fish_goes_on_heading_for_the_last(int points, bool loop, int? lastStep)
    {
        // The points all lie at the origin, where the fish starts, so each is reached at once and
        // four points take four steps.
        var agent = stage.Swimmer(default, new FollowPath { Path = new Vector2[points], Loop = loop });

        stage.Step((lastStep ?? 20) - 1);
        Assert.False(agent.IsDestroyed);
        stage.Step();
        Assert.Equal(lastStep is not null, agent.IsDestroyed);
    }

    /// <summary>
    /// At 65 pixels, midway between 30 and 100, half of the limit of 200 is left. Just outside 30
    /// the result is (1, 1), and inside it is zero.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 0)]
    [InlineData(65, 100, 0)]
    [InlineData(30.1f, 1, 1)]
    [InlineData(29, 0, 0)]
    public void The_last_point_of_a_path_is_braked_for(float distance, float x, float y)
    {
        var path = new FollowPath { Path = [new(distance, 0)] };
        stage.Swimmer(default, path).CurrentVelocity = new(7, 7);

        Pond.AssertNear(new(x, y), path.GetVelocity());
    }
}
