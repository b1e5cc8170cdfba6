using FishHall.Client.Game;
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Panels;
using FishHall.Client.Variants;
using FishHall.Content.Art.Panels;
using FishHall.Content.Building;
using FishHall.Engine.Scenes;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Content.Scenes.Panels;

/// <summary>The score plates and their places. A plate lies to the right of its cannon, since chips pile up on the left.</summary>
internal static class ScorePlates
{
    private static IEnumerable<int> Seats => Enumerable.Range(1, Constants.MAX_SEAT_CNT);

    public static IEnumerable<Node> Templates(Variant game) =>
        [.. Seats.Select(seat => Plate(seat, game)), Node.Picture("Pao_Score", CountChange.PictureOf('0'))];

    public static IEnumerable<Node> Slots() =>
    [
        new Node("Panel_PlayCount").Order(FieldOrder.Readouts).With(new Panel_PlayCount())
            .Add(Seats.Select(PlateSlot)),
        new Node("Panel_PaoLevel").With(new Panel_PaoLevel()).Add(Seats.Select(seat => Slot("Slot_Level", seat, 0, new BatteryLevel()))),
    ];

    // A far seat's plate is given half a turn in its slot. With the slot's own, it reads upright.
    private static Node PlateSlot(int seat) => Slot("Slot_Count", seat, 204, new SpriteBirthPos()).Turned(Seat.Facing(seat));

    private static Node Slot(string name, int seat, float right, Component marker) =>
        new Node($"{name}{seat}").At(PanelLayout.Cannon(seat) + Seat.Offset(seat, right, PanelArt.PlateHeight / 2f)).With(marker);

    private static Node Plate(int seat, Variant game) => Node.Picture($"Sprite_PlayerCount{seat}", PanelArt.Plate(seat))
        .With(new CountChange())
        .Add(Strong("Label_PlayerName", "", 18, width: 152).At(0, -12))
        .Add(game.Panels.PlateHasAnchor ? [new Node("birthPos").At(0, CountChange.RowHeight)] : []);
}
