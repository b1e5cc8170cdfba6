using FishHall.Client.Game;
using FishHall.Client.Game.Rooms;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Rooms;
using FishHall.Content.Building;
using FishHall.Engine.Animation;
using FishHall.Engine.Ui;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Rooms;

/// <summary>One table as the room scene shows it: a cabinet, with the four seats where they lie on the field.</summary>
internal static class TableCard
{
    /// <summary>The bobbing of the arrow over an empty sofa.</summary>
    public static AnimatorController Beckoning => new("sofa_beckoning", new Clip(0.9f) { Loops = true, Rise = [0, 10, 0] });

    public static Node Template() => new Node("Sprite_FishTable").Add(
        Sofa(3),
        Sofa(4),
        Node.Picture("Cabinet", GameRoomArt.Cabinet).At(0, -26),
        Pane("Plate", KitArt.Bar, 150, 52).At(0, -172),
        Gilt("Label_TableName", "", 30, width: 120).At(0, -171),
        Sofa(1),
        Sofa(2))
        .Add(Enumerable.Range(1, Constants.MAX_SEAT_CNT).Select(Invitation));

    private static Vector2 Place(int seatId) =>
        (Seat.IsUpper(seatId) ? new Vector2(150, 172) : new Vector2(205, -160)) * new Vector2(seatId is 1 or 4 ? 1 : -1, 1);

    private static Node Sofa(int seatId) =>
        Node.Picture($"Sprite_Sofa{seatId}", SofaPictures.Empty(seatId)).At(Place(seatId)).Scaled(Seat.IsUpper(seatId) ? 0.86f : 1);

    // The button is only the sign: the whole sofa takes the click.
    private static Node Invitation(int seatId) => Pane($"Sofa{seatId}", KitArt.Button(Tone.Green), 112, 52)
        .At(Place(seatId) + new Vector2(0, Seat.IsUpper(seatId) ? -10 : -56))
        .With(new HitArea { Size = new(190, 150) }, new ButtonLook(), new SofaOnClick())
        .Add(
            Strong("Label", "坐下", 22).At(0, 8),
            Strong("English", "Sit here", 13).At(0, -12),
            Node.Picture("Pointer", RoomArt.Pointer).At(0, 54).With(new Animator { ControllerName = Beckoning.Name }));
}
