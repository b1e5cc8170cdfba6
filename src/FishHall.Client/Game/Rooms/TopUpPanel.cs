using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Client.Game.Rooms;

/// <summary>A form with which a player applies for more coins. The outcome comes later, with the application's poll.</summary>
public abstract class TopUpPanel(string amountPath, string remarkPath, string confirmName) : UIScene
{
    private TextField Amount => Child<TextField>(amountPath);

    private TextField Remark => Child<TextField>(remarkPath);

    private int? Coins => int.TryParse(Amount.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? coins : null;

    /// <summary>The player has confirmed without typing an amount.</summary>
    protected abstract void OnEmptyAmount();

    protected override void OnStart()
    {
        base.OnStart();
        Amount.Changed += Clamp;
        Bind(confirmName, QuedingOnClick);
        Bind("Sprite_fanhui", BackOnClick);
    }

    private void Clamp()
    {
        if (Coins < 0)
        {
            Amount.Text = "0";
        }
    }

    private void QuedingOnClick()
    {
        if (Amount.Text.Length == 0)
        {
            OnEmptyAmount();
        }
        else if (Coins <= 0)
        {
            App.Prompt("数值必须大于0");
        }
        else if (Coins is { } coins)
        {
            StartRoutine(App.HallNetworkInterface.ExchangeRequest(isCharge: true, coins, Remark.Text, OnReply));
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
        Amount.Text = Remark.Text = "";
        SetVisible(false);
    }
}
