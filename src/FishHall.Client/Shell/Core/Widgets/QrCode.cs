using FishHall.Engine;
using FishHall.Engine.Rendering;
using FishHall.Engine.Timing;

namespace FishHall.Client.Shell.Core.Widgets;

/// <summary>Shows a downloaded picture on the scene's "sprit_QR", which is where its lower left corner goes.</summary>
public sealed class QrCode(Application app)
{
    private readonly Sprite tqc = app.World.Require("sprit_QR").Require<Sprite>();

    public IEnumerable<Wait> GetQrCodeSprite(string url)
    {
        var download = app.World.Device.Web.GetImage(url);
        yield return Wait.For(download);
        if (download.Result.Value is { } image)
        {
            tqc.Picture = Picture.Whole("QR", image, pivot: Vector2.Zero);
        }
        else
        {
            app.Prompt("二维码载入失败\n\n请检查网络设置");
            app.World.Log.Error("二维码载入失败");
        }
    }
}
