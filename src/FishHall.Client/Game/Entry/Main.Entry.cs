/*
 * Runs a game's session with its server, from connecting to the stop. StartGame connects,
 * registers three push handlers and then asks to enter. The reply fills the halls and opens the
 * room scene, or ends the session and prompts for a new login. Pushes pass through Listen to the
 * main thread, and both they and the reply are dropped once IsStarted is false.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Engine;

namespace FishHall.Client.Game.Entry;

public sealed partial class Main
{
    /// <summary>
    /// Set when the connection succeeds and cleared at the stop, so StopGame removes handlers and
    /// disconnects only if there is something to undo.
    /// </summary>
    private volatile bool connected;
    private uint playerEnterHandler;
    private uint broadcastHandler;
    private uint hongbaoHandler;

    /// <summary>True from the start to the stop. News that was still queued at the stop is dropped by it.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>Tells the player of a lost connection, in whichever of the game's scenes.</summary>
    public ConnectionWatch ConnectionWatch => field ??= new ConnectionWatch(this);

    /// <summary>Connects, which blocks for up to 8 s, and asks to enter the game. Its reply opens the room scene.</summary>
    public void StartGame()
    {
        // Set before connecting, because the push handlers and the enter reply do nothing while it
        // is false.
        IsStarted = true;
        ServerClient.ConnectToServer(ip, port, succeeded =>
        {
            if (!succeeded)
            {
                Log.Info("Cannot connect with server........");
                return;
            }

            Log.Info("Server Connected........");
            connected = true;
            // Handlers go in before the enter request, so a push that follows on entry finds its
            // listener.
            StartListening();
            EnterGame();
        });
    }

    /// <summary>Closes the connection, forgets the players and unloads the bundles. The caller opens the next scene.</summary>
    public void StopGame()
    {
        IsStarted = false;
        if (connected)
        {
            connected = false;
            StopListening();
            ServerClient.onDisconnect();
        }

        // Runs even if the connection never succeeded, so a failed start is cleared up by the same
        // call.
        PlayerManager.CleanAllPlayer();
        ResManager.ClearAll();
        Log.Info("Server Disconnected........");
    }

    private void StartListening()
    {
        playerEnterHandler = Listen(
            MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY, "收到玩家进入房间消息 : ", data => SeatPush.Read(data).Apply(this));
        broadcastHandler = Listen(
            MsgRouteDef.MSG_FISH_ONLINE_BROADCAST_NOTIFY, "收到在线广播消息 : ", data => BroadcastPush.Read(data).Show(this));
        hongbaoHandler = Listen(MsgRouteDef.MSG_FISH_HONGBAO_PUSH, "收到红包消息 ", data => HongBaoPush.Read(data).Play(this));
    }

    private void StopListening()
    {
        ServerClient.removeOn(playerEnterHandler);
        ServerClient.removeOn(broadcastHandler);
        ServerClient.removeOn(hongbaoHandler);
    }

    /// <summary>
    /// IsStarted is tested inside the posted action, when it runs and not when the push arrives, so
    /// a stop in between still drops it. A push without a body reaches its handler as an empty
    /// object. The returned number is what StopListening needs to remove the handler.
    /// </summary>
    private uint Listen(uint route, string logText, Action<JsonObject> handle) =>
        ServerClient.on(route, data => App.PerformOnMainThread(() =>
        {
            if (IsStarted)
            {
                Log.Info(logText + data?.ToText());
                handle(data ?? []);
            }
        }));

    private void EnterGame()
    {
        // With no master user, account and passwd are null in the request.
        var request = new JsonObject
        {
            ["account"] = App.masterUser?.account,
            ["passwd"] = App.masterUser?.passwd,
            ["version"] = Utils.ClientVersion(),
        };
        NetworkInterface.SendEnterGameRequest(request, OnEnterGameReply);
    }

    private void OnEnterGameReply(JsonObject? reply)
    {
        if (!IsStarted)
        {
            return;
        }

        Log.Info("Enter Game got res : " + reply?.ToText());
        if (TakeHalls(reply ?? []))
        {
            World.LoadScene(Variant.RoomScene);
            App.HallRes.ClearAll();
            return;
        }

        // The session ends at once, but the login scene waits until the player confirms the
        // prompt.
        App.CleanMasterUser();
        StopGame();
        App.Prompt("进入游戏失败，请重新登录后再尝试").OnClickOk(() =>
        {
            World.LoadScene(Application.LoginScene);
            App.HallRes.ClearAll();
        });
    }

    /// <summary>
    /// A refusal by the server and a reply that raises FormatException both give false, so the
    /// caller handles them alike. Other exceptions pass through.
    /// </summary>
    private bool TakeHalls(JsonObject reply)
    {
        try
        {
            if (reply.Int("errCode") != ErrCode.OK)
            {
                return false;
            }

            HallManager.InitHallsByConfig(reply.ObjectOrNull("roomInfo"));
            return true;
        }
        catch (FormatException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }
}
