/*
 * Takes an amount and a remark and sends them as a recharge request. QuedingOnClick checks the
 * amount before sending, and any reply, good or bad, is reported and then closes the form through
 * BackOnClick, which empties both fields.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The application for a recharge. Its outcome comes later, with a notify poll.</summary>
public sealed class Panel_GameTypeChongzhi : HallScreen
{
    private TextField AmountInput => field ??= Child<TextField>("Sprite/Input_Chongzhi");

    private TextField RemarkInput => field ??= Child<TextField>("Sprite/Input_ChongzhiBeizhu");

    /// <summary>The typed amount; 0 for a text that is no number, such as a sign alone.</summary>
    private int Amount => int.TryParse(AmountInput.Text, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    protected override void OnStart()
    {
        base.OnStart();
        AmountInput.Changed += RefuseNegativeAmount;
        Bind("Sprite_Queding", QuedingOnClick);
        Bind("Sprite_tuichu", BackOnClick);
    }

    private void RefuseNegativeAmount()
    {
        // "-5" becomes "0", while a lone "-" counts as 0 and stays. The new text is not negative,
        // so a further change event would end here.
        if (Amount < 0)
        {
            AmountInput.Text = "0";
        }
    }

    private void QuedingOnClick()
    {
        // Confirming an empty amount just closes the form, without a request or a prompt.
        if (AmountInput.Text.Length == 0)
        {
            Hide();
        }
        else if (Amount <= 0)
        {
            // Text beyond the range of int, such as "3000000000", fails to parse, counts as 0 and
            // is refused here too.
            App.Prompt("数值必须大于0");
        }
        else
        {
            StartRoutine(Server.ExchangeRequest(isCharge: true, Amount, RemarkInput.Text, OnReply));
        }
    }

    private void OnReply(JsonObject reply)
    {
        App.Prompt(reply.Int("errCode") switch
        {
            ErrCode.OK => "申请已发送（多次申请将以最后一次为准）",
            ErrCode.EXCHANGE_REQ_ALREADY_EXITS => "您还有尚未处理的申请，请等待处理或10分钟后再申请",
            _ => TryAgain,
        });
        BackOnClick();
    }

    private void BackOnClick()
    {
        AmountInput.Text = RemarkInput.Text = "";
        Hide();
    }
}
