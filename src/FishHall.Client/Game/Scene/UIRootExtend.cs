using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;

namespace FishHall.Client.Game.Scene;

/// <summary>Keeps the design height of the panels fitted to the screen's shape.</summary>
public sealed class UIRootExtend : ScreenFit
{
    private ScreenRoot Root => field ??= Object.Require<ScreenRoot>();

    protected override void OnFixedStep() => Root.ManualHeight = FittedHeight(World.ScreenSize);
}
