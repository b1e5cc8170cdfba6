/*
 * Pins down the steering agent's arithmetic by stepping bare agents on a stage and comparing exact
 * figures. Every test puts its agents there through Pond.Swimmer, then lets time pass in steps of
 * a sixtieth of a second and reads velocity, rotation or position. The expected numbers depend on
 * the step length and on the agent's default limit and friction, so a change to either shifts
 * several tests at once.
 */
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations.Kurvex;

public sealed class SteeringAgentTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_seeker_gathers_speed_against_friction_and_settles_below_its_limit()
    {
        // The figures fit v' = 0.95 * (v + (200 - v) / 10) for each step: 0 gives 19, 19 gives
        // 0.95 * 37.1 = 35.245, and v stops growing at 19 / 0.145 = 131.03, well below the limit
        // of 200.
        var agent = stage.Swimmer(default, new Seek { TargetPoint = Pond.FarAway });

        stage.Step();
        Assert.Equal(19, agent.CurrentVelocity.X, 0.001);
        stage.Step();
        Assert.Equal(35.245, agent.CurrentVelocity.X, 0.001);
        // Each step moves the agent by its new velocity, so both speeds count in full.
        Assert.Equal((19 + 35.245) / 60, agent.Object.Position.X, 0.001);
        stage.Wait(3);
        Assert.Equal(131.03, agent.CurrentVelocity.X, 0.01);
    }

    [Fact]
    public void Forces_are_weighted_a_disabled_one_is_left_out_and_speed_is_cut_to_the_limit()
    {
        var weighted = stage.Swimmer(
            default, new Seek { TargetPoint = new(0, 900), Weight = 0.2f }, new Seek { TargetPoint = new(900, 0), Enabled = false });
        var hasty = stage.Swimmer(default);
        hasty.CurrentVelocity = new(3000, 4000);

        stage.Step();

        // A fifth of the 19 that a full-weight seeker gains in its first step; the disabled seeker
        // adds nothing along X.
        Pond.AssertNear(new(0, 3.8f), weighted.CurrentVelocity);
        Pond.AssertNear(new(120, 160), hasty.CurrentVelocity);
    }

    /// <summary>
    /// From 175 to -175 the short way is 10 degrees across the half-turn: 8 of them give 183, and
    /// the last 2 end at 185, written as -175. An exact half-turn goes the positive way.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 8, 16)]
    [InlineData(0, -12, -8, -12)]
    [InlineData(175, -175, 183, -175)]
    [InlineData(0, 180, 8, 16)]
    public void A_fish_turns_the_shorter_way_by_at_most_eight_degrees_a_step(float from, float to, float first, float second)
    {
        var agent = stage.Swimmer(default);
        agent.Friction = 0;
        agent.CurrentVelocity = Towards(from);
        // Thirty steps of up to 8 degrees cover 240, enough to settle on any of the starting
        // headings.
        stage.Wait(0.5);

        agent.CurrentVelocity = Towards(to);

        stage.Step();
        Assert.Equal(first, agent.Object.Rotation, 0.001);
        stage.Step();
        Assert.Equal(second, agent.Object.Rotation, 0.001);

        // CosPi and SinPi take half-turns, so 180 degrees gives exactly (-1, 0); the sine of a
        // rounded pi would leave a tiny remainder that could tip the half-turn the other way.
        static Vector2 Towards(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    }

    [Fact]
    public void Freezes_nest_and_keep_the_velocity_while_a_stop_is_for_good()
    {
        var frozen = stage.Swimmer(default, new Seek { TargetPoint = Pond.FarAway });
        var stopped = stage.Swimmer(default, new Seek { TargetPoint = Pond.FarAway });
        stage.Step();
        var held = frozen.Object.Position;

        frozen.FreezingForAWhile(5);
        stopped.FreezingForAWhile(5);
        stage.Wait(2);
        frozen.FreezingForAWhile(5);
        stopped.Stop();
        // The first freeze runs out 3 s into these steps and must not release the agent, because
        // the second one lasts until the 300th step.
        stage.Step((5 * 60) - 1);
        Assert.Equal(held, frozen.Object.Position);
        stage.Step();

        // This is the second speed of a fresh seeker, so the 19 from before the freeze was kept.
        Assert.Equal(35.245, frozen.CurrentVelocity.X, 0.001);
        Assert.Equal(held, stopped.Object.Position);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(10.01f, false)]
    public void The_end_is_reached_at_the_threshold_and_then_nothing_moves(float distance, bool reached)
    {
        // The offset is along Y, where the end is 0. Along X a float near 1,000,000 moves in steps
        // of 0.0625, and 10.01 would round to 10.
        var agent = stage.Swimmer(Pond.FarAway + new Vector2(0, distance));
        stage.Step();
        Assert.Equal(reached, agent.Reached);

        stage.Step();
        Assert.Equal(reached ? -2 : 0, agent.Object.Rotation);
    }

    [Fact]
    public void Swimming_resting_and_choosing_new_neighbours_allocate_nothing()
    {
        var school = new List<SteeringAgent>();
        for (var i = 0; i < 20; i++)
        {
            school.Add(stage.Swimmer(new(i * 20, 0), new Flock(), new Seek { TargetPoint = Pond.FarAway }));
            // All the agents share this one list, so the early ones also see the neighbours that
            // are added after them.
            school[i].agentList = school;
        }

        stage.Swimmer(default, new Arrive { TargetPoints = [new(300, 0), new(300, 300), Pond.FarAway] });
        stage.Swimmer(default, new FollowPath { Path = [new(200, 0), new(0, 200)], Loop = true });
        // Lets one-time allocations happen before the count begins.
        stage.Wait(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            stage.World.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
