/*
 * Plays one position tween forwards, back from halfway and forwards again, noting where the object
 * stands at each finish.
 */
using FishHall.Content.Building;
using FishHall.Engine.Ui.Tweens;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Ui;

public sealed class TweenTests
{
    [Fact]
    public void A_disabled_tween_waits_turns_back_from_where_it_stands_and_finishes_once_a_play()
    {
        using var stage = new Stage().Open(new Node("menu").With(new PositionTween { To = new(100, 0), Duration = 1, Enabled = false }));
        var (menu, ends) = (stage["menu"], new List<float>());
        var tween = menu.Require<PositionTween>();
        tween.Finished = () => ends.Add(menu.LocalPosition.X);
        // Twice the duration passes, so a tween that ran while disabled would already have noted
        // an end.
        stage.Wait(2);

        tween.Play(forward: true);
        stage.Wait(0.5);
        tween.Play(forward: false);
        Assert.Equal(50, menu.LocalPosition.X, 0.1);

        // Going back from 50 takes half a second, so 0.6 reaches 0 and finishes once.
        stage.Wait(0.6);
        tween.Play(forward: true);
        stage.Wait(3);
        Assert.Equal([0, 100], ends);
    }
}
