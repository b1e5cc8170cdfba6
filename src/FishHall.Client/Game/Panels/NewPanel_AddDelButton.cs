using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Panels;

/// <summary>Tells a player who has no score how to get some, until the exchange box takes over.</summary>
public sealed class NewPanel_AddDelButton : TablePanel
{
    private SceneObject Hint => field ??= Child("Sprite_Hint");

    private UIScene? Box => field ??= Screens.GetUI<UIScene>(ResManager.FishSceneAddDelCount);

    protected override void OnStep(float dt) => Hint.Active = Player is { Score: 0 } && Box?.IsVisible() != true;
}
