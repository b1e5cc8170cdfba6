using System.Globalization;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Platform;
using FishHall.Client.Shell.Core.Screens;

namespace FishHall.Client.Shell.Hall;

/// <summary>A screen of the hall. Its creation step must call the base's first.</summary>
public abstract class HallScreen : ShellScreen
{
    protected const string TryAgain = "请重试";

    /// <summary>The player for whom the hall was opened. The hall keeps the record when the login ends under it.</summary>
    protected User User { get; private set; } = null!;

    protected HallNetworkInterface Server => App.HallNetworkInterface;

    /// <summary>The player sits at a cabinet, whose owner looks after money, accounts and leaving.</summary>
    protected bool IsGamesConsole => App.comment == "GamesConsole";

    protected override void OnCreate() => User = App.masterUser ?? throw new InvalidOperationException("Nobody is signed in.");

    protected void Show(string screen) => Screens.SetVisible(screen, true);

    protected void Hide() => Screens.SetVisible(Object.Name, false);

    protected void SetNumber(string label, int number) => SetText(label, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Leaves the hall for the login scene.</summary>
    protected void QuitOnClick()
    {
        Screens.SetVisible(ScreenNames.GameTypePlayerInfo, false);
        World.LoadScene(Application.LoginScene);
        App.HallRes.ClearAll();
    }
}
