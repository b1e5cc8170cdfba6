namespace FishHall.Client.Game.Rooms;

/// <summary>A top-up form that insists on an amount.</summary>
public sealed class Panel_FishExchange() : TopUpPanel("chongzhi/Input_Chongzhi", "chongzhi/Input_beizhu", "Sprite_chongzhiQuding")
{
    protected override void OnEmptyAmount() => App.Prompt("请输入充值数值");
}
