/*
 * Keeps one table carousel per hall, found on first use and then reused. ShowTables hides the
 * other hall's carousel, opens the current one, refreshes its list and only then listens to it;
 * from there a selection centres the chosen room. The arrows end in a move by -1 or 1 on the hall
 * that IsJingji names.
 */
using FishHall.Client.Game.Model;
using FishHall.Engine.Timing;
using FishHall.Engine.Ui;

namespace FishHall.Client.Game.Rooms;

// The two halls' tables, and the lists and arrows that turn them.
public sealed partial class Panel_FishRoomCenter
{
    private const float ArrowsDelay = 0.5f;
    private const float SlowArrowDelay = 1;

    private TableCarousel Jingji =>
        field ??= FindTables(Main.HallManager.GetJingjiHall(), "Sprite_HappyTween", "Popup List_RoomJingji", ResManager.FishRoomButtom);

    private TableCarousel Tiyan =>
        field ??= FindTables(Main.HallManager.GetTiyanHall(), "Sprite_TestTween", "Popup List_RoomTiyan", ResManager.FishRoomButtomTest);

    /// <summary>Redraws a table's sofas, if its hall has been opened in this scene.</summary>
    public void OnRoomSeatedChange(bool isJingji, Room room, int seatId) => TablesOf(isJingji).Redraw(room);

    private TableCarousel FindTables(GameHall? hall, string holder, string list, string bar)
    {
        // A hall that the manager does not have fails here, on the first use of its tables.
        ArgumentNullException.ThrowIfNull(hall);
        return new TableCarousel(Main, hall, Child(holder), Child<DropList>(list), Child<Panel_FishRoomButtom>(bar));
    }

    private TableCarousel TablesOf(bool isJingji) => isJingji ? Jingji : Tiyan;

    private void ShowTables()
    {
        TablesOf(!IsJingji).Hide();
        TablesOf(IsJingji).Open();

        // The handler comes last, so that the first selection moves nothing.
        if (IsJingji)
        {
            ProjingjiOnClick();
            Jingji.Poplist.OnChange(OnJingjiPoplistChnage);
        }
        else
        {
            ProtiyanOnClick();
            Tiyan.Poplist.OnChange(OnTiyanPoplistChnage);
        }
    }

    private void ProjingjiOnClick() => Jingji.RefreshList();

    private void ProtiyanOnClick() => Tiyan.RefreshList();

    private void OnJingjiPoplistChnage() => JingjiCenterChangeTo(Jingji.Poplist.Value);

    private void OnTiyanPoplistChnage() => TiyanCenterChangeTo(Tiyan.Poplist.Value);

    private void JingjiCenterChangeTo(string roomName) => Jingji.CentreOn(roomName);

    private void TiyanCenterChangeTo(string roomName) => Tiyan.CentreOn(roomName);

    private void LeftAddOnClick() => OnArrow(left: true);

    private void RightAddOnClick() => OnArrow(left: false);

    private void OnArrow(bool left)
    {
        if (Variant.Rooms.HasSlowCrossedArrows)
        {
            // This variant waits a second and then turns the opposite way: a left click ends in
            // RightMove, which moves by 1.
            StartRoutine(OnDelay(left));
            return;
        }

        Turn(left ? LeftMove : RightMove);
    }

    private IEnumerable<Wait> OnDelay(bool left)
    {
        yield return Wait.Seconds(SlowArrowDelay);
        // The game may have been stopped during the wait, and then the click is dropped.
        if (Main.IsStarted)
        {
            Turn(left ? RightMove : LeftMove);
        }
    }

    private void Turn(Action move)
    {
        PlaySound("dianji");
        move();
    }

    /// <summary>
    /// The hall is looked up when the move runs, so a delayed click turns whichever hall was opened
    /// last.
    /// </summary>
    private void LeftMove() => TablesOf(IsJingji).Move(-1);

    private void RightMove() => TablesOf(IsJingji).Move(1);

    /// <summary>Shows the arrows once the hall has come into view, unless the player has gone back meanwhile.</summary>
    private IEnumerable<Wait> Buttom()
    {
        yield return Wait.Seconds(ArrowsDelay);
        ShowArrows(IsBack);
    }

    /// <summary>
    /// SofaOnClick.OnEnterFish looks for the left arrow by name before it accepts a click, so this
    /// also decides when seats can be taken that way.
    /// </summary>
    private void ShowArrows(bool visible) => Child("Sprite_LeftAdd").Active = Child("Sprite_RightAdd").Active = visible;
}
