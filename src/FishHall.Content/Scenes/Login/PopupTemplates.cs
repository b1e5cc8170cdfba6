using FishHall.Client.Shell.Core.Popups;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Login;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Login;

/// <summary>What can open over any scene.</summary>
public static class PopupTemplates
{
    public static Node Prompt() => Notice(PromptBox.TemplateName, new PromptBox());

    /// <summary>It has no close button: that one confirms, which nobody would expect beside a Cancel.</summary>
    public static Node Question() => MessageBox(
        CanceledPromptBox.TemplateName,
        new CanceledPromptBox(),
        close: null,
        Button("Sprite_Cancel", "取消", "Cancel", Tone.Blue).At(-112, -112),
        Ok().At(112, -112));

    /// <summary>A message box whose "Panel" holds "Label", "English", "Sprite_OK" and the close button "Sprite_Back".</summary>
    public static Node Notice(string name, Component behaviour) => MessageBox(name, behaviour, close: "Sprite_Back", Ok());

    private static Node MessageBox(string name, Component behaviour, string? close, params IEnumerable<Node> buttons) =>
        new Node(name).On(Layer.Overlay).With(behaviour).Add(
            Dialog("Panel", "提示", "Notice", 640, 352, close).Order(OverlayOrder.Prompt)
                .Add(Paragraph("Label", "请稍候", 560, 122, 26).At(0, 50))
                .Add(Paragraph("English", "Please wait.", 560, 44, 16)
                    .Set<Label>(label => (label.Colour, label.Outline) = (Ink.Soft, 1.2f))
                    .At(0, -38))
                .Add(buttons));

    private static Node Ok() => Button("Sprite_OK", "确定", "OK", Tone.Green).At(0, -112);

    public static Node RedEnvelope() => new Node(HongBao.TemplateName).On(Layer.Overlay).Order(OverlayOrder.Prompt).Add(
        Veil(),
        new Node("Sprite_Hongbao").At(0, 40).Add(Node.Picture("Sprite_Background", EnvelopeArt.Rays)),
        Node.Picture("Sprite_hongbaokuagn", EnvelopeArt.Envelope).At(0, 48).Add(
            Paragraph("Label_neirong", "", 280, 84, 24).Set<Label>(label => label.Colour = Colour.Parse("#FFF3CE")).At(0, -38),
            Gilt("Label_Coin", "", 64, width: 280).At(0, -118),
            Gilt("Unit", "金币 Coins", 18).At(0, -168)),
        Button("Sprite_ok", "收下", "Accept").At(0, -256));

    /// <summary>The banner lies on its node by its left end.</summary>
    /// <remarks>Its plate is light, since the tags of a broadcast ask for black and dark red.</remarks>
    public static Node Banner() => new Node(BroadcastEntity.TemplateName).On(Layer.Overlay).Add(
        Pane("Sprite_background", KitArt.Button(Tone.Gold), BroadcastEntity.Margins, 48),
        Sign(Icon.Bell, 36).At(BroadcastEntity.Margins * 0.3f, 1),
        Text("Label_guangbo", "", 22, Alignment.Left)
            .Set<Label>(label => (label.ColourTags, label.Bold, label.Shadow, label.Colour) = (true, true, false, Ink.Edge))
            .At(BroadcastEntity.Margins / 2, 1));
}
