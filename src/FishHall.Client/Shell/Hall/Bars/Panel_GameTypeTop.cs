/*
 * Shows the player's nick, portrait and balances, and starts requests for more coins. OnStart
 * fills the labels from the record; later changes arrive through ShowNick and ShowPortrait, which
 * the player's details screen calls, and through the trial coin reply.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall.Account;
using FishHall.Engine.Rendering;

namespace FishHall.Client.Shell.Hall.Bars;

/// <summary>The top bar: who is playing, the two balances, and the buttons that ask for more.</summary>
public sealed class Panel_GameTypeTop : HallScreen
{
    /// <summary>Trial coins may be asked for only below this balance.</summary>
    public const int maxTiyanBi = 10000;

    public void ShowNick() => SetText("Label_PlayerName", User.nick);

    /// <summary>
    /// Takes the number from the caller, not from the record, so that an unsaved choice can be
    /// previewed.
    /// </summary>
    public void ShowPortrait(int logoIdx) => Child<Sprite>("Sprite_PlayerInfo").SpriteName = Portraits.OnTopBar(logoIdx);

    protected override void OnStart()
    {
        base.OnStart();
        ShowNick();
        ShowPortrait(User.logoIdx);
        SetNumber("Label_PlayCoin", User.coin);
        SetNumber("Label_PlayGold", User.tiyanCoin);
        BindClick("Sprite_PlayerInfo", PlayerInfoOnClick);
        BindClick("Sprite_AddPlayerGold", AddPlayerGoldOnClick);
        Bind("Sprite_AddPlayerDiamond", AddPlayerDiamondOnClick)?.Object.Active = !IsGamesConsole;
    }

    private void PlayerInfoOnClick()
    {
        Show(ScreenNames.GameTypePlayerInfo);
        // Opening the details always starts from the record, so an edit left over from before is
        // dropped. RefreshUI also sets this bar's portrait again.
        Screens.GetUI<Panel_GameTypePlayerInfo>(ScreenNames.GameTypePlayerInfo)?.RefreshUI();
    }

    private void AddPlayerDiamondOnClick()
    {
        if (User.isVisitor)
        {
            App.Prompt("游客无法申请充值，请注册正式账号");
            return;
        }

        Show(ScreenNames.Panel_GameTypeChongzhi);
        App.PlayClick();
    }

    private void AddPlayerGoldOnClick()
    {
        // A balance of 9999 may ask, one of exactly 10000 may not.
        if (User.tiyanCoin >= maxTiyanBi)
        {
            App.Prompt(FormattableString.Invariant($"体验币低于{maxTiyanBi}才能申请"));
            return;
        }

        StartRoutine(Server.TiyanCoinAsk(OnTrialCoinsReply));
    }

    private void OnTrialCoinsReply(JsonObject reply)
    {
        if (reply.Int("errCode") != ErrCode.OK)
        {
            App.Prompt("申请失败，请重试");
            return;
        }

        // The reply's figure replaces the balance and is not added to it.
        User.tiyanCoin = reply.Int("restCoin");
        SetNumber("Label_PlayGold", User.tiyanCoin);
        App.Prompt("申请成功，祝您游戏愉快");
    }
}
