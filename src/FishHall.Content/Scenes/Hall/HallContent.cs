/*
 * Puts the hall's scene, art, sounds, motions and templates into the bundle recipes it is given.
 * AddTo fills three recipes, and Hall assembles the scene from the nodes that the other classes of
 * this folder build. What the hall shows in varying numbers or only on demand, such as cards, mail
 * rows and the prompt box, is added as a template and not as part of the scene.
 */
using FishHall.Client.Shell.Core.Loading;
using FishHall.Client.Shell.Hall;
using FishHall.Content.Art.Hall;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Posters;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Content.Scenes.Login;
using FishHall.Content.Sounds;
using FishHall.Engine.Audio;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The hall, and the scene that loads it.</summary>
public static class HallContent
{
    /// <summary>
    /// The loading screen goes into loginScenes and the hall into scenes, so the screen that covers
    /// the loading does not sit in the same recipe as the scene it loads.
    /// </summary>
    public static void AddTo(BundleRecipe loginScenes, BundleRecipe assets, BundleRecipe scenes)
    {
        loginScenes.Scenes.Add(LoadingScreen.Scene(
            GameSelectionSceneLoading.SceneName,
            new GameSelectionSceneLoading(),
            "login_backdrop",
            BundleLoading.DefaultLabelName,
            Node.Picture("Logo", "logo").At(0, 96).Scaled(1.3f),
            Pane("Plate", KitArt.Inset, 688, 116).At(0, -294)));

        // The card template relies on its neighbours here: its lights show pictures of HallArt and
        // are driven by the controllers from CardWheel.Motions, so the three belong together.
        assets.Art.AddRange(new HallBackdrop(), new GameCards(), new HallArt(), new PortraitArt());
        assets.Sounds.Add(new HallMusic());
        assets.Animations.AddRange(CardWheel.Motions());
        assets.Templates.AddRange(
            CardWheel.Card(),
            MailPanels.MailRow(),
            PopupTemplates.Notice(nameof(Anchor_Promptbox), new Anchor_Promptbox()));

        scenes.Scenes.Add(Hall());
    }

    // The controller comes first, so that it has hidden the panels before any of them starts.
    private static Node Hall() => new Node(GameTypeController.SceneName).Add(
        new Node(nameof(GameTypeController)).With(new GameTypeController()),
        new Node("Camera").With(new AudioSource()),
        Root().With(new AudioSource { ClipName = "hall_music", Loop = true, PlayOnStart = true })
            .Add(CardWheel.Backdrop(), CardWheel.Panel(), HallBars.Top(), HallBars.Bottom())
            .Add(AccountPanels.Details(), AccountPanels.Password())
            .Add(ServicePanels.Recharge(), ServicePanels.Rebate(), ServicePanels.Share(), ServicePanels.Leaderboard())
            .Add(SettingsPanel.Build(), AboutPage.Build())
            .Add(MailPanels.Mailbox(), MailPanels.Announcement(), MailPanels.Mail()));
}
