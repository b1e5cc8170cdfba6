using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Entry;

/// <summary>Turns a lost game connection into one prompt and a return to the login scene.</summary>
public sealed class ConnectionWatch(Main main)
{
    private bool isListening;

    /// <summary>Begins to listen, for good: a second call adds no second listener.</summary>
    public void RegistNetworkListener()
    {
        if (!isListening)
        {
            isListening = true;
            main.ServerClient.RegisteNetworkChangeListener(OnStateChanged);
        }
    }

    private void OnStateChanged(NetWorkState state)
    {
        switch (state)
        {
            case NetWorkState.TIMEOUT or NetWorkState.KICK:
                OnNetworkClosed("您网络信号极弱，请重新登陆");
                break;
            case NetWorkState.ERROR:
                OnNetworkClosed("您网络信号异常，请重新登陆");
                break;
        }
    }

    private void OnNetworkClosed(string text) => main.App.PerformOnMainThread(() => GiveUp(text));

    private void GiveUp(string text)
    {
        if (!main.IsStarted)
        {
            return;
        }

        // The prompt would end with the old scene, and the new one would start with nobody signed in.
        if (main.World.IsChangingScene)
        {
            main.World.Timers.Register(new SceneTimer(0, () => GiveUp(text)) { OutlivesScene = true });
            return;
        }

        main.App.CleanMasterUser();
        main.StopGame();
        main.App.Prompt(text).OnClickOk(() => main.World.LoadScene(Application.LoginScene));
    }
}
