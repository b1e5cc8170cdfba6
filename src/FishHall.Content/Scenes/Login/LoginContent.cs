/*
 * Puts the start-up scene, the login scene and the shared popups into the bundle recipes, with
 * their art and sounds. Startup is the loading screen that runs first; it also carries the
 * Application node and a hidden diagnostics pane.
 */
using FishHall.Client;
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Loading;
using FishHall.Client.Shell.Login;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Login;
using FishHall.Content.Art.Posters;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Content.Sounds;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Engine.Ui;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Login;

/// <summary>The start-up and login scenes, and the popups that every scene shares.</summary>
public static class LoginContent
{
    /// <summary>
    /// What the first scene needs goes into builtIn: the loading art, the logo and the plain
    /// prompt. The other popups go into assets, so they cannot be counted on before those are
    /// loaded.
    /// </summary>
    public static void AddTo(BundleRecipe builtIn, BundleRecipe assets, BundleRecipe scenes)
    {
        builtIn.Art.AddRange(new LoadingArt(), new Logo());
        builtIn.Templates.Add(PopupTemplates.Prompt());
        builtIn.Scenes.Add(Startup());

        assets.Art.AddRange(new LoginBackdrop(), new EnvelopeArt(), new TickArt());
        assets.Sounds.Add(new ClickSounds());
        assets.Templates.AddRange(PopupTemplates.Question(), PopupTemplates.RedEnvelope(), PopupTemplates.Banner());

        scenes.Scenes.Add(LoginScene.Build());
    }

    /// <summary>
    /// Application is added to the first scene's own tree, so it is there while the login is still
    /// loading.
    /// </summary>
    private static Node Startup()
    {
        var logo = Node.Picture("Logo", "logo").At(0, 96).Scaled(1.3f);
        return LoadingScreen
            .Scene(ClientStartup.FirstScene, new LoginSceneLoading(), LoadingArt.Water, BundleLoading.DefaultLabelName, logo)
            .Add(new Node(nameof(Application)).With(new Application()).Add(Diagnostics()));
    }

    /// <summary>
    /// Anchored to the top left corner. The offset of 75 is half the width, so the pane touches the
    /// left edge; at -85 and 50 high, it runs from 60 to 110 below the top. The label starts at
    /// -75, the pane's left end.
    /// </summary>
    private static Node Diagnostics() => Pane("Diagnostics", KitArt.White, 150, 50).Set<Sprite>(sprite => sprite.Colour = Colour.Black)
        .On(Layer.Overlay).Order(OverlayOrder.Prompt).Hidden()
        .With(new ScreenAnchor { Side = new(-1, 1), Offset = new(75, -85) })
        .Add(Paragraph(Application.DiagnosticsLabel, "", 150, 50, 14, Alignment.Left)
            .Set<Label>(label => label.Colour = new Colour(1, 0, 0)).At(-75, 0));
}
