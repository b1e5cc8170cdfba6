using QRCoder;
using QRCoder.Exceptions;

namespace FishHall.LocalServer.Platform.Web;

/// <summary>The QR code of the share panel, made here so that a player's address never leaves the machine.</summary>
internal static class QrImage
{
    private const int Size = 500;

    /// <summary>A PNG of at most 500 pixels a side, in steel blue on white; null for a text that no code can hold.</summary>
    public static byte[]? Of(string text)
    {
        try
        {
            using var code = QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.H);
            using var image = new PngByteQRCode(code);
            return image.GetGraphic(Size / code.ModuleMatrix.Count, [0x46, 0x82, 0xb4], [0xff, 0xff, 0xff]);
        }
        catch (DataTooLongException)
        {
            return null;
        }
    }
}
