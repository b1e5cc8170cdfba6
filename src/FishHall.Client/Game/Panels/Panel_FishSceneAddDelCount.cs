using System.Globalization;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Text;

namespace FishHall.Client.Game.Panels;

/// <summary>The exchange box, which changes the account's balance into the seat's score and back.</summary>
public sealed class Panel_FishSceneAddDelCount : TablePanel, IBalanceView
{
    private Panel_FishSceneLeft? menu;
    private Label? CoinValue;
    private Label? ScoreValue;
    private bool lastWithDrawReqReturned;

    private HoldRepeat withDrawTimer => field ??= new HoldRepeat(this, Constants.WITH_DRAW_COIN_INTERVAL);

    /// <summary>The coins in the competition hall, the trial coins in the practice hall.</summary>
    public int GetCurrentCoin() => Player switch
    {
        null => 0,
        { } player when player.ownHallReference?.IsJingjiHall() == true => player.Coin,
        { } player => player.TiyanCoin,
    };

    public int GetCurrentScore() => Player?.Score ?? 0;

    /// <summary>How much of the balance one withdrawal takes.</summary>
    public int GetOneClickCoinCount() => GetCurrentCoin() switch
    {
        > 2000 => 1000,
        > 200 => 100,
        > 20 => 10,
        var rest => rest,
    };

    public void RefreshUIValue()
    {
        CoinValue?.Text = GetCurrentCoin().ToString(CultureInfo.InvariantCulture);
        if (Player is not null)
        {
            ScoreValue?.Text = GetCurrentScore().ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Opens the box. Where freezes are counted, an open box holds exactly one.</summary>
    public void ShowCunQufenUI()
    {
        if (!IsVisible())
        {
            SetVisible(true);
            if (Variant.HasSkills)
            {
                Player?.FreezeFire();
            }
        }

        RefreshUIValue();
    }

    /// <summary>Closes the box, if it is open, and lets the player fire again.</summary>
    public void HideCunQufenUI()
    {
        if (IsVisible())
        {
            SetVisible(false);
            Player?.ResumeFire();
        }
    }

    /// <summary>Changes some of the balance into score, and tells the callback once whether that worked.</summary>
    public void DoWithDrawCoin(int value, Action<bool> callback)
    {
        if (Player is { } player)
        {
            player.Withdraw(value, callback);
            return;
        }

        callback(false);
    }

    protected override void OnCreate()
    {
        menu = GetWidget<Panel_FishSceneLeft>(ResManager.FishSceneLeft);
        if (!Variant.Panels.BoxBindsWhenShown)
        {
            BindControls();
        }
    }

    protected override void OnActiveChanged(bool active)
    {
        if (active && CoinValue is null)
        {
            BindControls();
        }
    }

    private void BindControls()
    {
        // The box binds ahead of its start step, and needs what that registers.
        base.OnStart();
        (CoinValue, ScoreValue) = (Child<Label>("Label_CoinValue"), Child<Label>("Label_CountValue"));
        RefreshUIValue();
        Bind("Sprite_Back", BackOnClick);
        Bind("OnDepositCoinClick", OnDepositCoinClick);
        Bind("OnWithDrawCoinClick", OnWithDrawCoinClick)?.OnMousePress = (_, pressed) => OnWithDrawCoinPressed(pressed);
    }

    private void BackOnClick()
    {
        HideCunQufenUI();
        withDrawTimer.TryCancelTimer();
        menu?.CatchesTaps = menu.IsTween;
    }

    private void OnDepositCoinClick()
    {
        if (Player is { CanDeposit: true } player)
        {
            player.Deposit(done => ShowOutcome(done, "cunfen"));
        }
    }

    private void OnWithDrawCoinClick()
    {
        if (GetCurrentCoin() > 0)
        {
            DoWithDrawCoin(GetOneClickCoinCount(), done => ShowOutcome(done, "qufen"));
        }
    }

    private void OnWithDrawCoinPressed(bool pressed)
    {
        if (!pressed)
        {
            withDrawTimer.TryCancelTimer();
        }
        else if (GetCurrentCoin() > 0)
        {
            lastWithDrawReqReturned = true;
            withDrawTimer.Start(WithDrawAgain);
        }
    }

    private void WithDrawAgain()
    {
        if (!lastWithDrawReqReturned || GetCurrentCoin() <= 0)
        {
            return;
        }

        lastWithDrawReqReturned = false;
        DoWithDrawCoin(GetOneClickCoinCount(), done =>
        {
            lastWithDrawReqReturned = true;
            ShowOutcome(done, "qufen");
        });
    }

    private void ShowOutcome(bool done, string sound)
    {
        if (done)
        {
            Main.OpenTable?.SoundManager.PlaySound(sound);
            RefreshUIValue();
        }
    }
}
