using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Scrolling;

/// <summary>Shows by its object's sprite which part of the content of its parent, an upright scroll view, is in sight.</summary>
public sealed class ScrollThumb : Component
{
    protected internal override StepPhase Phase => StepPhase.Animation;

    protected internal override void OnStep(float dt)
    {
        var (view, thumb) = (Object.Parent!.Require<ScrollView>(), Object.Require<Sprite>());
        var (window, range) = (view.Object.Require<ClipRegion>().Size.Y, view.Range);
        thumb.Enabled = range > 0;
        if (thumb.Enabled)
        {
            thumb.Size = thumb.Size with { Y = window * window / (window + range) };
            Object.LocalPosition = Object.LocalPosition with { Y = (window - thumb.Size.Y) * (0.5f - (view.Offset / range)) };
        }
    }
}
