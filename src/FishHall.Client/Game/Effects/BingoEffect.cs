using FishHall.Client.Game.Formations;
using FishHall.Engine.Rendering;

namespace FishHall.Client.Game.Effects;

/// <summary>The big-win wheel, on which the amount swings from side to side. It fades in its last second.</summary>
public sealed class BingoEffect : WinPlate
{
    private const float SwingSpeed = 250;

    private float time = Seconds;
    private float rotationZ = Constants.MAX_BINGOEFFECT_ANGLE;

    // The amount is swinging clockwise.
    private bool addRotation;

    /// <param name="position">Where the winner's cannon stands.</param>
    public BingoEffect(Vector2 position, float rotation, int bonus, int seatId, Formation formation)
        : base(formation)
    {
        var row = new DigitRow(Table.createBingoNumber, Table.Sprites.bingoNum, Pitch: 40)
        {
            Lead = length => (40 * (length / 2)) - (length % 2 == 0 ? 25 : 0),
        };
        Show(Table.createBingo, row, position, bonus, seatId);
    }

    public override void Update(float dt)
    {
        time -= dt;
        addRotation = rotationZ switch
        {
            >= Constants.MAX_BINGOEFFECT_ANGLE => true,
            <= Constants.MIN_BINGOEFFECT_ANGLE => false,
            _ => addRotation,
        };
        rotationZ += (addRotation ? -SwingSpeed : SwingSpeed) * dt;
        bingoObjChild?.LocalRotation = rotationZ;
        bingoObj?.Require<Fade>().Opacity = Math.Clamp(time, 0, 1);
    }
}
