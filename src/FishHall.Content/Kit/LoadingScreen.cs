using FishHall.Client.Shell.Core.Loading;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Login;
using FishHall.Content.Building;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Kit;

/// <summary>What all loading scenes have in common.</summary>
public static class LoadingScreen
{
    /// <summary>A whole scene: a backdrop, what is shown over it, and below -130 the spinner, the bar and the progress text.</summary>
    /// <param name="label">The name of the progress text, as the controller knows it.</param>
    public static Node Scene(string name, BundleLoading controller, string backdrop, string label, params IEnumerable<Node> shown) =>
        new Node(name).Add(
            Root().Add(Backdrop("Backdrop", backdrop)).Add(shown).Add(
                Spinner().At(0, -184),
                Progress(BundleLoading.BarName, "Sprite_jindutiao", 640).At(0, -268),
                Strong(label, "正在连接服务器...", 22).At(0, -308),
                Strong("English", "Loading, please wait", 14).At(0, -334)),
            new Node("Loader").With(controller));

    private static Node Spinner() => new Node("Spinner").Add(
        Node.Picture("Outer", LoadingArt.OuterRing).With(new LoadRotation()),
        Node.Picture("Inner", LoadingArt.InnerRing).With(new LoadRotation2()),
        Sign(Icon.Fish, 44));
}
