namespace FishHall.Client.Game.Panels;

/// <summary>The rate table, which shows what each fish pays.</summary>
public sealed class Panel_FishSceneRato : TablePanel
{
    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_Back", BackOnClick);
    }

    private void BackOnClick() => SetVisible(false);
}
