using FishHall.Client.Shell.Core.Screens;

namespace FishHall.Client.Game.Panels;

/// <summary>The score exchange box.</summary>
public sealed class Panel_FishSceneAddDelCount : UIScene
{
    public void RefreshUIValue()
    {
    }
}
