namespace FishHall.Client.Game.Rooms;

/// <summary>The top-up form for a player who has too few coins for a table.</summary>
public sealed class Panel_FishRoomChongzhi() : TopUpPanel("Sprite/Input_Chongzhi", "Sprite/Input_ChongzhiBeizhu", "Sprite_queding")
{
    protected override void OnEmptyAmount() => SetVisible(false);
}
