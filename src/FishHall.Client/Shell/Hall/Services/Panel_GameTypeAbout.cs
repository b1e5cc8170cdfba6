namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The about page, whose text is the scene's own.</summary>
public sealed class Panel_GameTypeAbout : HallScreen
{
    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Back", BackOnClick);
    }

    private void BackOnClick() => Hide();
}
