using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>Keeps the design height of the panels fitted to the screen's shape, so that a panel at an edge sits at the window's.</summary>
public sealed class UIRootExtend : ScreenFit
{
    private ScreenRoot Root => field ??= Object.Require<ScreenRoot>();

    protected override void OnFixedStep() => OnScreenChanged();

    protected override void OnScreenChanged() => Root.ManualHeight = FittedHeight(World.ScreenPixels);
}
