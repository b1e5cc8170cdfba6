/*
 * Turns a click on an empty seat into a seat request and, once granted, into a seated player and
 * the table scene. OnClick takes the hall from the top bar's title, lets MayEnter refuse, and
 * sends the request; OnReply then either calls SitDown or asks the player to try again.
 * Main.processingClick blocks further clicks while a request is out. A refusal clears it; after a
 * grant it stays set until FishRoomController is created again.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;

namespace FishHall.Client.Game.Rooms;

/// <summary>An empty seat of a table card, named "Sofa" and its number. A click on it leads to the table.</summary>
public sealed class SofaOnClick : GameComponent, IPointerListener
{
    private FishRoomInfo roomInfo => Object.Parent!.Require<FishRoomInfo>();

    public void OnClick()
    {
        // The displayed title decides the hall, so it must equal one of the two constants. Under
        // another title, such as the game's name, hallId is null: MayEnter checks nothing and the
        // request names no hall.
        var hallId = World.Require(nameof(Panel_FishRoomTop.Label_PlayerName)).Require<Label>().Text switch
        {
            HallManager.JingjiTitle => HallManager.JINGJI_HALL,
            HallManager.TiyanTitle => HallManager.TIYAN_HALL,
            _ => null,
        };
        if (App.masterUser is not { } user || !MayEnter(user, hallId) || Main.processingClick)
        {
            return;
        }

        Main.processingClick = true;
        var request = hallId is null ? [] : new JsonObject { ["hallId"] = hallId };
        request["roomId"] = roomInfo.Name;
        // The last character of the name is the seat: "Sofa3" gives '3' - '0' = 3. This holds for
        // single digits only.
        request["seatId"] = Object.Name[^1] - '0';
        Main.NetworkInterface.SendTakeASeatRequest(request, reply => OnReply(user, reply ?? []));
    }

    /// <summary>A click that counts only once the hall has opened fully, which its arrows show.</summary>
    public void OnEnterFish(UISceneWidget x)
    {
        if (Object.ActiveInTree && World.Find("Panel_FishRoomCenter/Sprite_LeftAdd") is not null)
        {
            OnClick();
        }
    }

    private bool MayEnter(User user, string? hallId)
    {
        switch (hallId)
        {
            case HallManager.JINGJI_HALL when user.isVisitor:
                App.Prompt("游客无法进入竞技厅，请注册正式账号");
                return false;
            // A balance equal to MinTake is enough; with a minimum of 100, 99 is refused and 100
            // enters.
            case HallManager.JINGJI_HALL when user.coin < roomInfo.MinTake:
                App.Prompt("您的游戏币不足，无法进入").OnClickOk(AfterTooFewCoins);
                return false;
            case HallManager.TIYAN_HALL when user.tiyanCoin < roomInfo.MinTake:
                App.Prompt("您的体验币不足，无法进入");
                return false;
            default:
                return true;
        }
    }

    private void AfterTooFewCoins()
    {
        if (Variant.Rooms.OffersTopUp)
        {
            UIManager.Instance(World).SetVisible(ResManager.Panel_FishRoomChongzhi, true);
            return;
        }

        World.LoadSceneAsync(Variant.RoomScene);
    }

    private void OnReply(User user, JsonObject reply)
    {
        // The reply can arrive after the game was stopped, and then it changes nothing.
        if (!Main.IsStarted)
        {
            return;
        }

        if (Read(reply) is { } grant)
        {
            SitDown(user, grant);
            return;
        }

        // Without this reset, no seat would react to another click.
        Main.processingClick = false;
        App.Prompt("请重试");
    }

    private SeatGrant? Read(JsonObject reply)
    {
        try
        {
            return SeatGrant.Read(reply, Main.HallManager);
        }
        catch (FormatException fault)
        {
            // An unreadable grant is logged and then handled like a refusal, so the player gets
            // the same prompt.
            Log.Error(fault.Message);
            return null;
        }
    }

    private void SitDown(User user, SeatGrant grant)
    {
        var (room, hall) = (grant.Room, grant.Room.ownerHall);
        var player = Main.PlayerManager.BuildPlayer(user, isGhost: false);
        player.Score = grant.Score;
        player.TakeSeatOn(hall, room, grant.SeatId);
        BuildSofaPlayer(user.gender, grant.SeatId, user.level);
        foreach (var (index, other) in grant.Seated.Index())
        {
            // The list starts at seat 1, so index 0 becomes seat 1; empty seats are null and
            // skipped.
            other?.SeatAsGhost(Main, hall.HallId, room.name, index + 1);
        }

        RecordEnterRoomInfo(hall.HallId);
        (Main.roomReference, Main.firstBgIdx) = (room, grant.FirstBackground);
        Object.Destroy();
        World.LoadScene(Variant.TableScene);
    }

    private void BuildSofaPlayer(int gender, int seatId, int level) =>
        Object.Parent!.Child($"Sprite_Sofa{seatId}").Require<Sprite>().SpriteName = SofaPictures.Figure(gender, seatId, level);

    private void RecordEnterRoomInfo(string hallId)
    {
        // Panel_FishRoomCenter.CheckInRoom reads these flags to reopen the hall. Exactly one is
        // set, and a hall other than the competition hall counts as the practice hall.
        Main.isBackFromJingjiting = hallId == HallManager.JINGJI_HALL;
        Main.IsBackFromTiyanting = !Main.isBackFromJingjiting;
    }
}
