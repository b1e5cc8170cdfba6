/*
 * Keeps an edited copy of the nick, gender and portrait beside the signed-in record, and sends it
 * to the server only when the player agrees to save on leaving. RefreshUI fills the copy and the
 * widgets from the record, and the click handlers then change the copy. BackOnClick compares the
 * two and either hides the screen or asks, which leads to Save or Close. The record is written
 * only after an OK reply, but the top bar shows a chosen portrait at once, so dropping an edit
 * must go through RefreshUI.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Hall.Bars;
using FishHall.Engine;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Tweens;
using FishHall.Engine.Ui.Typing;

namespace FishHall.Client.Shell.Hall.Account;

/// <summary>The player's details. Nick, gender and portrait are edited here, and saved on request when the screen is closed.</summary>
public sealed class Panel_GameTypePlayerInfo : HallScreen
{
    /// <summary>
    /// Ticked and Unticked are sprite names, not texts to read, so their spelling must match the
    /// pictures.
    /// </summary>
    public const string Ticked = "remberPassWordsButton";
    public const string Unticked = "记住密码按钮";

    private const int Boy = 1;
    private const int Girl = 2;

    private int genderValue;
    private string nickValue = "";
    private int logoIdx;

    /// <summary>The list of portraits is out.</summary>
    private bool IsChangePor { get; set; }

    private TextField NickInput => field ??= Child<TextField>("Input_PlayerNick");

    private SceneObject PortraitList => field ??= Child("Scroll View_Portrait/Grid");

    /// <summary>
    /// Taken to exist, since GameTypeController opens the bar along with the hall.
    /// </summary>
    private Panel_GameTypeTop TopBar => Screens.GetUI<Panel_GameTypeTop>(ScreenNames.GameTypeTop)!;

    /// <summary>Drops the edit and shows the player's record as it stands.</summary>
    public void RefreshUI()
    {
        SetNumber("Label_Diamond", User.coin);
        SetNumber("Label_Gold", User.tiyanCoin);
        ChooseGender(User.gender);
        ChoosePortrait(User.logoIdx);
        NickInput.Text = User.nick;

        // After the input's change handler, which trims: a nick that nobody touched is no change.
        nickValue = User.nick;
    }

    /// <summary>
    /// Compares by value with the trimmed nick, so typing "Ann " over "Ann" is no change.
    /// </summary>
    public bool CheckIfChangedInfo() => (genderValue, nickValue, logoIdx) != (User.gender, User.nick, User.logoIdx);

    protected override void OnStart()
    {
        base.OnStart();
        SetText("Label_Account", User.account);
        var badge = FormattableString.Invariant($"Level{User.level}");
        // Level 3 asks for "Level3"; a level without a picture leaves the sprite empty.
        Child<Sprite>("Sprite_VipLevel").SpriteName = Object.Assets?.FindPicture(badge) is null ? null : badge;
        foreach (var choice in PortraitList.GetInChildren<UISceneWidget>())
        {
            choice.OnMouseClick = PortraitUISceneWidgetOnClick;
        }

        NickInput.Changed += onPlayNickInputChange;
        BindClick("Sprite_BoyButton", BoyButtonOnClick);
        BindClick("Sprite_GirlButton", GirlButtonOnClick);
        BindClick("Sprite_Portrait", ChangePortraitOnClick);
        BindClick("Sprite_ChangePortrait", ChangePortraitOnClick);
        BindClick("Sprite_Back", BackOnClick);
        // Password, cache and quit buttons are hidden at a cabinet; a binding that comes back null
        // is skipped.
        BindClick("Sprite_ModificationPassword", ModificationPasswordOnClick)?.Object.Active = !IsGamesConsole;
        Bind("Sprite_qinglihuancun", QinglihuangcunOnClick)?.Object.Active = !IsGamesConsole;
        BindClick("Sprite_Quit", QuitOnClick)?.Object.Active = !IsGamesConsole;
        // Until this call the edit fields hold 0, an empty nick and 0, which are not the player's.
        RefreshUI();
    }

    private void onPlayNickInputChange() => nickValue = NickInput.Text.Trim();

    private void BoyButtonOnClick() => ChooseGender(Boy);

    private void GirlButtonOnClick() => ChooseGender(Girl);

    /// <summary>
    /// Any number but Boy ticks the girl, yet genderValue keeps the number as given, so an
    /// untouched record compares equal.
    /// </summary>
    private void ChooseGender(int gender)
    {
        genderValue = gender;
        Child<Sprite>("Sprite_Boy").SpriteName = gender == Boy ? Ticked : Unticked;
        Child<Sprite>("Sprite_Girl").SpriteName = gender == Boy ? Unticked : Ticked;
    }

    private void PortraitUISceneWidgetOnClick(UISceneWidget choice)
    {
        App.PlayClick();
        // "GirlLV1" gives 3; a sprite that is none of the four portraits leaves the choice as it
        // was.
        ChoosePortrait(Portraits.NumberOf(choice.Object.Require<Sprite>().SpriteName) ?? logoIdx);
    }

    /// <summary>
    /// A number outside 1 to 4 is kept as it is, although the last portrait is shown for it.
    /// </summary>
    private void ChoosePortrait(int number)
    {
        logoIdx = number;
        Child<Sprite>("Sprite_Portrait").SpriteName = Portraits.Picture(number);
        TopBar.ShowPortrait(number);
    }

    private void ChangePortraitOnClick()
    {
        // The flag flips first, so the tween runs forward to bring the list out and backward to
        // put it away.
        IsChangePor = !IsChangePor;
        PortraitList.Require<PositionTween>().Play(forward: IsChangePor);
    }

    private void BackOnClick()
    {
        if (!CheckIfChangedInfo())
        {
            Hide();
            return;
        }

        // OK leaves the screen open until the server has replied; cancelling drops the edit at
        // once.
        CanceledPromptBox.BuildPromptBox(App).ShowText("信息已改变，是否保存？").OnClickOk(Save).OnClickCancel(Close);
    }

    private void Save()
    {
        // What was sent is what the server has, whatever is edited while the reply is on its way.
        var (nick, gender, portrait) = (nickValue, genderValue, logoIdx);
        StartRoutine(Server.AlterInfoRequest(nick, gender, portrait, OnReply));

        void OnReply(JsonObject reply)
        {
            if (reply.Int("errCode") != ErrCode.OK)
            {
                // The edit and the open screen are left as they are, so the player can press Back
                // and save again.
                App.Prompt(TryAgain);
                return;
            }

            (User.nick, User.gender, User.logoIdx) = (nick, gender, portrait);
            // Must follow the assignment to User, which both ShowNick and Close read. Edits made
            // while waiting are dropped by Close.
            TopBar.ShowNick();
            Close();
        }
    }

    /// <summary>
    /// Serves saving and cancelling alike: after a cancel, RefreshUI also puts the old portrait
    /// back on the top bar.
    /// </summary>
    private void Close()
    {
        RefreshUI();
        Hide();
    }

    private void ModificationPasswordOnClick()
    {
        Show(ScreenNames.GameTypeChangePassword);
        Hide();
    }

    private void QinglihuangcunOnClick() =>
        CanceledPromptBox.BuildPromptBox(App).ShowText("清理缓存将导致退出游戏\n且资源需要重新下载\n是否确认操作？").OnClickOk(() =>
        {
            // The result is only logged; the program quits whether or not the cache was cleared.
            Log.Info(World.Device.BundleCache.Clear() ? "缓存清理成功" : "缓存清理失败");
            World.Device.Desktop.Quit();
        });
}
