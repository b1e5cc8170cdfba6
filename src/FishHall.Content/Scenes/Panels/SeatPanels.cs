/*
 * Builds the node trees that go with a player's seat: level buttons and the auto-fire switch, an
 * arrow with a sign over the cannon, and a hint bar. The buttons and markers are laid out for both
 * sides of the table at once, told apart by the 1 or 2 that ends their names. Animators refer to
 * their controllers by name, so a bundle that holds these trees also needs what Motions yields.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Panels;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Panels;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Panels;

/// <summary>What belongs to the local player's cannon: its buttons, its marker, and the hint for a player without score.</summary>
internal static class SeatPanels
{
    /// <summary>
    /// The rise ends at 0, where it began, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimatorController Bob = new("marker_bob", new Clip(0.7f) { Loops = true, Rise = [0, 8, 12, 8, 0] });

    private static readonly AnimatorController Beat = new("hint_beat", new Clip(1) { Loops = true, Zoom = [1, 1.15f, 1] });

    public static IEnumerable<AnimatorController> Motions => [Bob, Beat];

    public static Node Buttons() => new Node(ResManager.AddDelButton).With(new Panel_AddDelButton()).Add(
        LevelButtons(1),
        LevelButtons(2),
        new Node("AutoFire").AtEdge(new(1, 0)).Add(
            PanelLayout.Tab(128, 132).At(608, -12),
            Node.Picture("Sprite_ByselfShoot", PanelArt.AutoFire[0]).At(594, 6).Clickable(92, 128)
                .Add(Caption("自动开炮", "Auto fire", size: 18).At(0, -51))));

    public static Node Markers() => new Node(ResManager.Panel_FishSceneBottom).With(new Panel_FishSceneBottom()).Add(Marker(1), Marker(2));

    /// <summary>
    /// The bar starts hidden and has to be shown from elsewhere. Its coin carries the beat, so the
    /// text beside it stays still.
    /// </summary>
    public static Node Hint() => new Node(ResManager.NewPanel_AddDelButton).With(new NewPanel_AddDelButton()).Add(
        Pane("Sprite_Hint", KitArt.Bar, 344, 60).At(-4, -264).Order(FieldOrder.Readouts).Hidden().Add(
            Sign(Icon.Coin, 36).At(-140, 1).With(new Animator { ControllerName = Beat.Name }),
            Gilt("Label", "点击海面，取分后即可开炮", 22, width: 280).At(20, 10),
            Note("English", "Click the sea to get score, then click to fire", 13, width: 280).At(20, -14)));

    /// <summary>
    /// Side 1 gives Levels1 with Sprite_Del1 and Sprite_Add1, set 84 to the left and right of that
    /// side's cannon.
    /// </summary>
    private static Node LevelButtons(int side) =>
        new Node($"Levels{side}").At(PanelLayout.Cannon(side)).Order(FieldOrder.Readouts).Add(
            RoundButton($"Sprite_Del{side}", Icon.Minus, Tone.Blue, 48).At(-84, 28),
            RoundButton($"Sprite_Add{side}", Icon.Plus, Tone.Gold, 48).At(84, 28));

    /// <summary>
    /// The animator sits on the arrow alone, so the sign 48 above it does not bob.
    /// </summary>
    private static Node Marker(int side) => new Node($"Sprite_IamHere{side}").At(PanelLayout.Cannon(side) + new Vector2(0, 152))
        .Order(FieldOrder.Readouts)
        .Add(
            Node.Picture("Arrow", PanelArt.Arrow).Scaled(0.7f).With(new Animator { ControllerName = Bob.Name }),
            Pane("Sign", KitArt.Button(Tone.Red), 136, 56).At(0, 48).Add(
                Gilt("Label", "您在这里", 22).At(0, 8),
                Strong("English", "You are here", 13).At(0, -13)));
}
