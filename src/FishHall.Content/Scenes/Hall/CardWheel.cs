/*
 * Builds the node trees for the hall's card carousel: the reef backdrop, the panel that holds the
 * wheel, the template for one card, and the looping motions of the lights behind it. HallContent
 * places Backdrop and Panel in the hall scene, while Card and Motions go into its asset recipe.
 * The parts are tied together by sorting order, with the backdrop under the cards and the arrows
 * and hint on OverCards, which the hall's bars use too.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Shell.Hall.Carousel;
using FishHall.Content.Art.Hall;
using FishHall.Content.Art.Kit;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Engine.Animation;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Tweens;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Hall;

/// <summary>The carousel and its cards.</summary>
internal static class CardWheel
{
    /// <summary>The sorting order of what no card may cover.</summary>
    public const int OverCards = GameCard.FrontOrder + 1;

    /// <summary>
    /// Used twice: for the backdrop, and for the rays inside a card's "Sprite_Yingzi" node.
    /// </summary>
    private const int BehindCards = -1;
    /// <summary>
    /// Also enters the wheel's position in Panel, so a new scale moves the wheel's centre and
    /// leaves the front card's height alone.
    /// </summary>
    private const float WheelScale = 1.2f;
    private const float FrontCardY = 18;

    /// <summary>
    /// Sets both the card's picture and its HitArea, so that the whole face takes the click.
    /// </summary>
    private static readonly Vector2 CardSize = new(210, 290);

    /// <summary>The reef, in a dusk that suits the dimmed cards and lets the front one shine.</summary>
    public static Node Backdrop() => Widgets.Backdrop("Backdrop", "hall_backdrop").Order(BehindCards)
        .Set<Sprite>(sprite => sprite.Colour = Colour.Parse("#A4BCE0"));

    /// <summary>
    /// The wheel's centre lies below FrontCardY by banjing times the scale. A point banjing above
    /// that centre therefore lands at y = 18 whatever the scale: with a banjing of 100 the centre
    /// would be at 18 - 120 = -102, and -102 + 120 = 18. The space at the end of
    /// "Sprite_RightArrows " is part of that node's name.
    /// </summary>
    public static Node Panel() => new Node(ScreenNames.GameTypeCenter).With(new Panel_GameTypeCenter()).Add(
        new Node("Sprite_Birth").At(0, FrontCardY - (Panel_GameTypeCenter.banjing * WheelScale)).Scaled(WheelScale),
        Arrow("Sprite_LeftArrows", Icon.Left, "向左转", "Turn left").At(-568, 120),
        Arrow("Sprite_RightArrows ", Icon.Right, "向右转", "Turn right").At(568, 120),
        Pane("Hint", KitArt.Bar, 376, 56).Order(OverCards).At(0, -200)
            .Add(Caption("点击卡片开始，拖动切换游戏", "Click the card to play, drag for more games", size: 18).At(0, 2)));

    /// <summary>
    /// The tween starts disabled, the name is empty, and both the maintenance and the download
    /// plate are present, so the state of a particular card has to be set on its copy.
    /// </summary>
    public static Node Card() => Pane(Panel_GameTypeCenter.CardTemplate, KitArt.Panel, CardSize.X, CardSize.Y)
        .With(new HitArea { Size = CardSize }, new UISceneWidget(), new ButtonLook())
        .With(new ScaleTween { From = new(0.78f), To = new(1.08f), Duration = 0.18f, Enabled = false })
        .Add(
            new Node("Sprite_Yingzi").Order(GameCard.FrontOrder - 1).Add(
                Light("Rays", HallArt.Rays).Order(BehindCards).Set<Sprite>(rays => rays.Blend = Blend.Additive),
                Light("Halo", HallArt.Halo)),
            new Node("Sprite_Trim").With(new Sprite()),
            Gilt("Label_Name", "", 32, width: CardSize.X - 40).At(0, -64),
            Pane("Sprite_maintenance", KitArt.Button(Tone.Red), 200, 64).Turned(10)
                .Add(Caption("维护中", "Under maintenance", size: 24).At(0, 1)),
            Pane("Sprite_unDownLoad", KitArt.Bar, 144, 56).At(0, 136).Scaled(0.72f).Add(
                Pane("Icon", HallArt.Download, 28, 28).At(-42, 1),
                Caption("未下载", "To download", size: 20).At(16, 2)));

    /// <summary>Each light's motion has the name of its picture.</summary>
    public static IEnumerable<AnimatorController> Motions() =>
    [
        new(HallArt.Rays, new Clip(3) { Loops = true, Turn = [0, -30], Opacity = [0.55f, 0.75f, 0.55f] }),
        new(HallArt.Halo, new Clip(1.5f) { Loops = true, Zoom = [1, 1.05f, 1] }),
    ];

    /// <summary>
    /// The picture's name is also the controller's name, so a new light needs an entry in Motions
    /// under the same key.
    /// </summary>
    private static Node Light(string name, string picture) =>
        Node.Picture(name, picture).With(new Animator { ControllerName = picture });

    // A turn takes less than a fifth of a second, and a player who knows the way clicks about as fast.
    private static Node Arrow(string name, Icon icon, string chinese, string english) =>
        RoundButton(name, icon, chinese, english, Tone.Gold, 80).Order(OverCards).Set<UISceneWidget>(arrow => arrow.Throughtime = 0.15f);
}
