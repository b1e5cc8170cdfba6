using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Panels;

/// <summary>A screen of the table scene.</summary>
public abstract class TablePanel : GameScreen
{
    /// <summary>The local player. The panels outlive a lost seat or connection, and then there is none.</summary>
    protected Player? Player => Main.PlayerManager.masterPlayer;

    /// <summary>1 if the local player's cannon shows on the right of the screen, 2 if on the left.</summary>
    protected int OwnSide => Player?.seatId is 1 or 3 ? 1 : 2;
}
