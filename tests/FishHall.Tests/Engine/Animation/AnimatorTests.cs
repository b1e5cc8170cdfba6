/*
 * Checks how an animator picks and plays its clips, seen through a muzzle that counts animation
 * events and through a sprite's opacity. xUnit builds the class anew for each case, so no case
 * inherits another's stage. Time passes only as a test steps the stage or waits on it.
 */
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1f, 4)]
    [InlineData(2f, 8)]
    public void A_clip_that_a_parameter_starts_plays_out_so_its_length_sets_the_rate(float speed, int shots)
    {
        // Setting the parameter again before each step must not restart the clip, although the
        // muzzle clears it at the clip's first event. In 120 steps, speed 1 gives 4 shots, one in
        // 30 steps, and speed 2 gives one in 15.
        var animator = Animate(new Clip(1) { Loops = true }, new Clip(0.499f) { When = "isShoot", Loops = true, Events = [new(0, "muzzle")] });
        var muzzle = animator.Object.Add(new Muzzle());
        animator.Speed = speed;

        for (var step = 0; step < 120; step++)
        {
            animator.SetBool("isShoot", true);
            stage.Step();
        }

        Assert.Equal(shots, muzzle.Shots);
    }

    [Fact]
    public void The_plain_clip_gives_way_at_once_and_one_that_does_not_loop_rests_on_its_end()
    {
        var animator = Animate(new Clip(9) { Loops = true }, new Clip(1) { When = "IsDead", Opacity = [1, 0] });
        var sprite = animator.Object.Require<Sprite>();
        stage.Step();

        animator.SetBool("IsDead", true);
        stage.Wait(0.5);
        Assert.Equal(0.5, sprite.Pose.Opacity, 0.001);

        // By now 1.25 seconds have gone by. A clip that looped would be a quarter of the way in
        // again, at opacity 0.75.
        stage.Wait(0.75);
        Assert.Equal(0, sprite.Pose.Opacity);
    }

    private Animator Animate(params Clip[] clips)
    {
        var item = stage.World.Create("animated");
        item.Add<Sprite>();
        return item.Add(new Animator { Controller = new AnimatorController("test", clips) });
    }

    private sealed class Muzzle : Component, IAnimationListener
    {
        public int Shots { get; private set; }

        public void OnAnimationEvent(string name)
        {
            Shots++;
            Object.Require<Animator>().SetBool("isShoot", false);
        }
    }
}
