/*
 * Binds the confirm button to the inherited Apply and hands it a prompt for a missing amount,
 * where Panel_FishRoomChongzhi hides itself.
 */
namespace FishHall.Client.Game.Rooms;

/// <summary>A top-up form that insists on an amount.</summary>
public sealed class Panel_FishExchange() : TopUpPanel("chongzhi/Input_Chongzhi", "chongzhi/Input_beizhu")
{
    protected override void OnStart()
    {
        base.OnStart();
        Bind("Sprite_chongzhiQuding", ChongzhiQuedingOnClick);
    }

    private void ChongzhiQuedingOnClick() => Apply(withoutAmount: () => App.Prompt("请输入充值数值"));
}
