using FishHall.Client.Shell.Core;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>A heading and a body for the player to read, and two buttons that close them.</summary>
public abstract class NoticeScreen : HallScreen
{
    /// <summary>The notice that the screen shows, which outlives the scene.</summary>
    protected abstract Notice Kept { get; set; }

    /// <summary>Keeps a notice and opens the screen on it.</summary>
    public void Show(Notice notice)
    {
        Kept = notice;
        RefreshUI();
        Show(Object.Name);
    }

    public void RefreshUI()
    {
        SetText("Label_Title", Kept.titleStr);
        SetText("Label_Context", Kept.contextStr);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Know", BackOnClick);
        Bind("Sprite_Back", BackOnClick);
    }

    private void BackOnClick() => Hide();
}
