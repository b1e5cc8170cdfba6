using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The win that the god of wealth leaves, on a plate that neither swings nor fades.</summary>
public sealed class BingoEffect2 : WinPlate
{
    /// <param name="position">Where the winner's cannon stands.</param>
    public BingoEffect2(Vector2 position, float rotation, int bonus, int seatId, Formation formation)
        : base(formation)
    {
        var row = new DigitRow(Table.createBingoNumber2, Table.Sprites.bingoNum, Pitch: 56)
        {
            Lead = length => length % 2 == 0 ? (60 * (length / 2)) - 25 : 40 * (length / 2),
        };
        Show(Table.createBingo2, row, position, bonus, seatId);
    }
}
