using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Client.Game.Rooms;

/// <summary>A form with which a player applies for more coins. The outcome comes later, with the application's poll.</summary>
public abstract class TopUpPanel(string amountPath, string remarkPath) : UIScene
{
    private TextField chongzhiInput => Child<TextField>(amountPath);

    private TextField beizhuInput => Child<TextField>(remarkPath);

    private int? Coins =>
        int.TryParse(chongzhiInput.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? coins : null;

    protected override void OnStart()
    {
        base.OnStart();
        chongzhiInput.Changed += Clamp;
        Bind("Sprite_fanhui", BackOnClick);
    }

    /// <summary>Sends the application, if the amount is a whole number above 0.</summary>
    /// <param name="withoutAmount">What to do instead when the player has typed none.</param>
    protected void Apply(Action withoutAmount)
    {
        if (chongzhiInput.Text.Length == 0)
        {
            withoutAmount();
        }
        else if (Coins <= 0)
        {
            App.Prompt("数值必须大于0");
        }
        else if (Coins is { } coins)
        {
            StartRoutine(App.HallNetworkInterface.ExchangeRequest(isCharge: true, coins, beizhuInput.Text, OnReply));
        }
    }

    private void Clamp()
    {
        if (Coins < 0)
        {
            chongzhiInput.Text = "0";
        }
    }

    private void OnReply(JsonObject reply)
    {
        App.Prompt(reply.Int("errCode") switch
        {
            ErrCode.OK => "申请已发送（多次申请将以最后一次为准）",
            ErrCode.EXCHANGE_REQ_ALREADY_EXITS => "您还有尚未处理的申请，请等待处理或10分钟后再申请",
            _ => "请重试",
        });
        BackOnClick();
    }

    private void BackOnClick()
    {
        chongzhiInput.Text = beizhuInput.Text = "";
        SetVisible(false);
    }
}
