/*
 * Builds two hidden forms with the same layout through one shared method. They differ in panel
 * component and in the names of the window, input group, remark field and confirm button, while
 * the amount field and the close button are named alike in both.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Rooms;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Rooms;

/// <summary>The room scene's two forms for a top-up application, which differ only in their names.</summary>
internal static class TopUpDialogs
{
    public static Node Chongzhi() =>
        Form(ResManager.Panel_FishRoomChongzhi, new Panel_FishRoomChongzhi(), "Sprite", "Input_ChongzhiBeizhu", "Sprite_queding");

    public static Node Exchange() =>
        Form(ResManager.Panel_FishExchange, new Panel_FishExchange(), "chongzhi", "Input_beizhu", "Sprite_chongzhiQuding");

    /// <summary>
    /// The fields are placed relative to their group at height 56, so they lie at 88 and 24 in the
    /// dialog. The amount takes at most 12 characters, and the remark may stay empty.
    /// </summary>
    private static Node Form(string name, TopUpPanel panel, string inputs, string remark, string confirm) =>
        Dialog(name, "申请充值", "Apply for a top-up", 624, 400, close: "Sprite_fanhui").Hidden().With(panel).Add(
            new Node(inputs).At(56, 56).Add(
                Input("Input_Chongzhi", "请输入游戏币数量", maxLength: 12).Captioned("充值数量", "Coins").At(0, 32),
                Input(remark, "可不填").Captioned("备注", "Remark").At(0, -32)),
            Caption("申请通过后，游戏币会自动到账", "The coins arrive once the application is granted", size: 18).At(0, -44),
            Button(confirm, "确定", "Apply", Tone.Green).At(0, -128));
}
