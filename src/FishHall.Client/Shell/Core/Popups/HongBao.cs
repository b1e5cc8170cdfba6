using FishHall.Client.Shell.Core.Loading;
using FishHall.Engine.Text;

namespace FishHall.Client.Shell.Core.Popups;

/// <summary>The red envelope: a gift of coins, which have been paid already.</summary>
public sealed class HongBao : Popup
{
    public const string TemplateName = "Hongbao";

    private string coinText = "";
    private string restCoin = "";

    /// <param name="neirong">The greeting.</param>
    /// <param name="restCoin">The balance with the gift in it.</param>
    public static HongBao BuildHongBao(Application app, string? neirong, string coin, string restCoin)
    {
        var popup = app.World.Copy(app.LoginRes.Template(TemplateName));
        popup.Child("Sprite_hongbaokuagn/Label_neirong").Require<Label>().Text = neirong ?? "";
        popup.Child("Sprite_hongbaokuagn/Label_Coin").Require<Label>().Text = coin;
        popup.Child("Sprite_Hongbao/Sprite_Background").Add<LoadRotation>();
        return popup.Add(new HongBao { coinText = coin, restCoin = restCoin });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseOn("Sprite_ok", () => App.Prompt($"温馨提示\n\n您收到金额为{coinText}币的彩金已入账,账户当前余额为{restCoin}币"));
    }
}
