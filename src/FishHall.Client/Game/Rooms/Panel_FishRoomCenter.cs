using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Audio;
using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Game.Rooms;

/// <summary>The room scene's main panel. It shows either the choice between the two halls or one hall's tables.</summary>
public sealed class Panel_FishRoomCenter : GameScreen
{
    private const float ReopenDelay = 0.1f;
    private const float ArrowsDelay = 0.5f;
    private const float SlowArrowDelay = 1;

    private TableCarousel? jingji;
    private TableCarousel? tiyan;

    /// <summary>The hall that was opened last.</summary>
    private TableCarousel? shown;

    /// <summary>The hall whose button was clicked. The other button does nothing until the player has gone back.</summary>
    private TableCarousel? chosen;

    /// <summary>A hall is open, so the back button leads to the hall choice and not out of the game.</summary>
    private bool IsBack { get; set; }

    private string Title
    {
        set => Screens.GetUI<Panel_FishRoomTop>(nameof(Panel_FishRoomTop))?.Label_PlayerName.Text = value;
    }

    /// <summary>Redraws a table's sofas, if its hall has been opened in this scene.</summary>
    public void OnRoomSeatedChange(bool isJingji, Room room, int seatId) => TablesOf(isJingji)?.Redraw(room);

    protected override void OnStart()
    {
        base.OnStart();
        jingji = FindTables(Main.HallManager.GetJingjiHall(), "Sprite_HappyTween", "Popup List_RoomJingji", "Panel_FishRoomButtomHappy");
        tiyan = FindTables(Main.HallManager.GetTiyanHall(), "Sprite_TestTween", "Popup List_RoomTiyan", "Panel_FishRoomButtomTest");
        ShowArrows(false);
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

    private TableCarousel FindTables(GameHall? hall, string holder, string list, string bar)
    {
        ArgumentNullException.ThrowIfNull(hall);
        var tables = new TableCarousel(Main, hall, Child(holder), Child<DropList>(list), Child<Panel_FishRoomButtom>(bar));
        tables.Hide();
        return tables;
    }

    private TableCarousel? TablesOf(bool isJingji) => isJingji ? jingji : tiyan;

    private void CheckInRoom()
    {
        if (Main.IsStarted && (Main.isBackFromJingjiting || Main.IsBackFromTiyanting))
        {
            InitRoom(Main.isBackFromJingjiting);
        }
    }

    private void OnJingjiRoomOnClick() => Choose(isJingji: true);

    private void OnTiyanRoomOnClick() => Choose(isJingji: false);

    private void Choose(bool isJingji)
    {
        chosen ??= TablesOf(isJingji);
        if (chosen == TablesOf(isJingji))
        {
            InitRoom(isJingji);
        }
    }

    private void InitRoom(bool isJingji)
    {
        PlaySound("dianji");
        Title = isJingji ? HallManager.JingjiTitle : HallManager.TiyanTitle;
        TablesOf(!isJingji)?.Hide();
        shown = TablesOf(isJingji);
        shown?.Open();
        ShowHallButtons(false);
        IsBack = true;
        StartRoutine(Buttom());
    }

    private void BackOnClick()
    {
        PlaySound("fanhui");
        chosen = null;
        Title = Main.name;
        Main.isBackFromJingjiting = Main.IsBackFromTiyanting = false;
        if (!IsBack)
        {
            Main.StopGame();
            World.LoadScene("GameTypeLoading");
            return;
        }

        ShowArrows(false);
        shown?.Close();
        ShowHallButtons(true);
        IsBack = false;
    }

    private void LeftAddOnClick() => OnArrow(left: true);

    private void RightAddOnClick() => OnArrow(left: false);

    private void OnArrow(bool left)
    {
        if (Variant.Rooms.HasSlowCrossedArrows)
        {
            StartRoutine(OnDelay(left));
            return;
        }

        Move(left);
    }

    private IEnumerable<Wait> OnDelay(bool left)
    {
        yield return Wait.Seconds(SlowArrowDelay);
        if (Main.IsStarted)
        {
            Move(!left);
        }
    }

    private void Move(bool left)
    {
        PlaySound("dianji");
        shown?.Move(left ? -1 : 1);
    }

    private IEnumerable<Wait> Buttom()
    {
        yield return Wait.Seconds(ArrowsDelay);

        // The player may have gone back to the hall choice meanwhile.
        ShowArrows(IsBack);
    }

    private void ShowArrows(bool visible) => Child("Sprite_LeftAdd").Active = Child("Sprite_RightAdd").Active = visible;

    private void ShowHallButtons(bool visible)
    {
        Child<PositionTween>("Sprite_HappyRoom").Play(visible);
        Child<PositionTween>("Sprite_TestRoom").Play(visible);
    }

    private void PlaySound(string name)
    {
        var source = World.Require("Camera").Require<AudioSource>();
        source.Clip = Main.ResManager.GetSound(name);
        source.Play();
    }
}
