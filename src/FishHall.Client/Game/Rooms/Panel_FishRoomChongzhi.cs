namespace FishHall.Client.Game.Rooms;

/// <summary>The top-up form for a player who has too few coins for a table.</summary>
public sealed class Panel_FishRoomChongzhi() : TopUpPanel("Sprite/Input_Chongzhi", "Sprite/Input_ChongzhiBeizhu")
{
    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_queding", QuedingOnClick);
    }

    private void QuedingOnClick() => Apply(withoutAmount: () => SetVisible(false));
}
