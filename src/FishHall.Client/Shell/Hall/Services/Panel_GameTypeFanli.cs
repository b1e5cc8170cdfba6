/*
 * Fetches the promoter's rebate, shows it beside the coins and sends the claim. Refresh and claim
 * replies both pass through ShowFigures, and its result goes into User.frozenRebate, the figure
 * that the next claim is checked against. OnStart only binds the buttons, so the figures appear
 * once GetFanli is called and answered.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using static System.FormattableString;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>Shows the rebate that a promoter has earned, and claims it.</summary>
public sealed class Panel_GameTypeFanli : HallScreen
{
    private const float SecondsBetweenRefreshes = 1;

    /// <summary>The seconds until the next refresh is allowed. They pass only while the panel shows.</summary>
    private float time;

    private bool isOnClick => time <= 0;

    /// <summary>Asks for the rebate and fills the panel.</summary>
    public void GetFanli() => StartRoutine(Server.QueryRebateRequest(reply =>
    {
        if (reply.Int("errCode") != ErrCode.OK)
        {
            App.Prompt(TryAgain);
            return;
        }

        // The label keeps up to seven digits while the stored rebate is cut to two decimals:
        // 12.34568 on the label is stored as 12.35.
        User.frozenRebate = (float)Math.Round(ShowFigures(reply.Float("frozenRebate")), 2);
    }));

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_update", UpdateOnClick);
        Bind("Sprite_lingqu", LingquOnClick);
        Bind("Sprite_fanliBack", BackOnClick);
    }

    /// <summary>
    /// Stops at zero: with 0.3 left, a step of 0.5 gives 0, and isOnClick turns true.
    /// </summary>
    protected override void OnStep(float dt) => time = Math.Max(0, time - dt);

    private void UpdateOnClick()
    {
        if (!isOnClick)
        {
            App.Prompt("您点击太频繁，请休息下");
            return;
        }

        GetFanli();
        // Only a click that got through restarts the countdown. A refused click does not prolong
        // it, and a direct call of GetFanli neither checks nor sets it.
        time = SecondsBetweenRefreshes;
    }

    private void LingquOnClick()
    {
        if (User.frozenRebate < User.phone)
        {
            App.Prompt(Invariant($"您当前领取返利币需大于{User.phone}的整数，请继续加油分享哦！"));
            return;
        }

        StartRoutine(Server.ExtractRebateRequest(OnClaimReply));
    }

    private void OnClaimReply(JsonObject reply)
    {
        if (reply.Int("errCode") != ErrCode.OK)
        {
            App.Prompt("领取失败");
            return;
        }

        var result = reply.ObjectOrNull("result") ?? throw new FormatException("\"result\" is not an object.");
        var (coin, rest) = (result.Int("currentCoin"), result.Float("frozenRebate"));
        var (claimed, total) = (result.Int("extractRebate"), result.Int("totalRebate"));
        // The coins must be stored before ShowFigures runs, because it takes them from User and
        // not from the reply.
        User.coin = coin;
        User.frozenRebate = ShowFigures(rest);
        App.Prompt(Invariant($"此次领取{claimed}返利币，您累计获取{total}返利币，当前币数为{coin}"));
    }

    /// <summary>Shows the coins and a rebate, and gives the rebate as the player reads it.</summary>
    private float ShowFigures(float rebate)
    {
        // The text is written and parsed in the invariant culture, so the returned number equals
        // the label's whatever the system's decimal sign.
        var text = rebate.ToString("G7", CultureInfo.InvariantCulture);
        SetNumber("Label_dangqianjinbi", User.coin);
        SetText("Label_fanlijinbi", text);
        App.RefreshCoinUI();
        return float.Parse(text, CultureInfo.InvariantCulture);
    }

    private void BackOnClick() => Hide();
}
