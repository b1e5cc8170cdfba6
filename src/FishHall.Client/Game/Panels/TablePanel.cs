using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Panels;

/// <summary>A screen of the table scene.</summary>
public abstract class TablePanel : GameScreen
{
    /// <summary>The local player. The panels outlive a lost seat or connection, and then there is none.</summary>
    protected Player? Player => Main.PlayerManager.masterPlayer;

    /// <summary>The number in the names of the controls that stand beside the local player's cannon.</summary>
    protected int OwnSide => Seat.Side(Player?.seatId ?? 0);
}
