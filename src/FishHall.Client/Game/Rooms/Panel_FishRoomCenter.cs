using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Hall;
using FishHall.Engine.Audio;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Game.Rooms;

/// <summary>The room scene's main panel. It shows either the choice between the two halls or one hall's tables.</summary>
public sealed partial class Panel_FishRoomCenter : GameScreen
{
    private const float ReopenDelay = 0.1f;

    // Once a hall's button has been clicked, the other does nothing until the player has gone back.
    private bool isIntoJingji;
    private bool isIntoTiyan;

    /// <summary>The hall that was opened last is the competition hall.</summary>
    private bool IsJingji { get; set; }

    /// <summary>A hall is open, so the back button leads to the hall choice and not out of the game.</summary>
    private bool IsBack { get; set; }

    private AudioSource MainSound => field ??= World.Require("Camera").Require<AudioSource>();

    private string Title
    {
        set => Screens.GetUI<Panel_FishRoomTop>(ResManager.FishRoomTop)?.Label_PlayerName.Text = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowArrows(false);
        Jingji.Hide();
        Tiyan.Hide();
        Bind("Sprite_HappyRoom", OnJingjiRoomOnClick);
        Bind("Sprite_TestRoom", OnTiyanRoomOnClick);
        Bind("Sprite_LeftAdd", LeftAddOnClick);
        Bind("Sprite_RightAdd", RightAddOnClick);
        GetWidget<UISceneWidget>("Sprite_FishRoomBack")?.OnMouseClick = _ => BackOnClick();
        if (Variant.Rooms.ReopensLastHall)
        {
            World.Timers.After(ReopenDelay, CheckInRoom, owner: this);
        }
    }

    private void CheckInRoom()
    {
        if (Main.IsStarted && (Main.isBackFromJingjiting || Main.IsBackFromTiyanting))
        {
            InitRoom(Main.isBackFromJingjiting);
        }
    }

    private void OnJingjiRoomOnClick()
    {
        if (!isIntoTiyan)
        {
            isIntoJingji = true;
            InitRoom(isJingji: true);
        }
    }

    private void OnTiyanRoomOnClick()
    {
        if (!isIntoJingji)
        {
            isIntoTiyan = true;
            InitRoom(isJingji: false);
        }
    }

    private void InitRoom(bool isJingji)
    {
        PlaySound("dianji");
        (IsJingji, IsBack) = (isJingji, true);
        Title = isJingji ? HallManager.JingjiTitle : HallManager.TiyanTitle;
        ShowTables();
        ShowHallButtons(false);
        StartRoutine(Buttom());
    }

    private void BackOnClick()
    {
        PlaySound("fanhui");
        isIntoJingji = isIntoTiyan = false;
        Title = Main.name;
        Main.isBackFromJingjiting = Main.IsBackFromTiyanting = false;
        if (!IsBack)
        {
            Main.StopGame();
            World.LoadScene(GameSelectionSceneLoading.SceneName);
            return;
        }

        ShowArrows(false);
        TablesOf(IsJingji).Close();
        ShowHallButtons(true);
        IsBack = false;
    }

    private void ShowHallButtons(bool visible)
    {
        Child<PositionTween>("Sprite_HappyRoom").Play(visible);
        Child<PositionTween>("Sprite_TestRoom").Play(visible);
    }

    private void PlaySound(string name)
    {
        MainSound.Clip = Main.ResManager.GetSound(name);
        MainSound.Play();
    }
}
