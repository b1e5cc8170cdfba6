/*
 * Fills a grid with copies of one row template at start and lets a click on a row open the message
 * view. All rows share that single view, which starts hidden. The close button hides only the
 * view, while a click on the background hides the whole panel.
 */
using FishHall.Client.Shell.Core.Screens;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Scrolling;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>A list of mail rows, each of which opens the message view. No button of the hall leads here.</summary>
public sealed class Panel_GameTypeMailbox : HallScreen
{
    public const string RowTemplate = "Sprite_Email";

    /// <summary>The number of rows.</summary>
    [Setting]
    public int EamilCount { get; set; }

    private SceneObject MessageView => Child("Scroll View_EmailMassage");

    protected override void OnStart()
    {
        base.OnStart();
        MessageView.Active = false;
        // A count of zero leaves the list without new rows.
        for (var i = 0; i < EamilCount; i++)
        {
            Child<CellGrid>("Grid_Email").Insert(World.Copy(App.HallRes.Template(RowTemplate)));
        }

        // This loop has to follow the inserts, since a row added after it would get no click
        // handler.
        foreach (var row in Child("Scroll View_Email").GetInChildren<UISceneWidget>())
        {
            row.OnMouseClick = EamilOnClick;
        }

        BindClick("Sprite_Close", CloseOnClick);
        Bind("Sprite_Select all", SelectAllOnClick);
        Bind("Sprite_Delete", DeleteOnClick);
        BindClick("Sprite_BackGround", BackOnClick);
    }

    private void EamilOnClick(UISceneWidget row)
    {
        App.PlayClick();
        MessageView.Active = true;
    }

    private void CloseOnClick() => MessageView.Active = false;

    private void SelectAllOnClick() => App.PlayClick();

    private void DeleteOnClick() => App.PlayClick();

    private void BackOnClick() => Hide();
}
