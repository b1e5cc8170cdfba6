using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Panels;

/// <summary>Four places on the screen, one for each seat, which are numbered for the view that the local player has.</summary>
public abstract class SeatSlots : GameComponent
{
    /// <summary>The seat that a slot serves. A turned view shows the upper seats where the lower ones would be.</summary>
    /// <param name="position">The slot's place among the slots, from 0.</param>
    protected int SeatOf(SceneObject slot, int position) =>
        Seat.IsUpper(Main.PlayerManager.masterPlayer?.seatId ?? 0) ? ((position + 2) % Constants.MAX_SEAT_CNT) + 1 : slot.Name[^1] - '0';
}
