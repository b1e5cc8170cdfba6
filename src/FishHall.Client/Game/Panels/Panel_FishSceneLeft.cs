using FishHall.Client.Shell.Core.Screens;

namespace FishHall.Client.Game.Panels;

/// <summary>The side menu.</summary>
public sealed class Panel_FishSceneLeft : UIScene
{
    public void XianshiCunqufenKuang()
    {
    }
}
