using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>A plate in front of a cannon that shows a big win for four seconds.</summary>
public abstract class WinPlate(Formation formation) : BaseEffect(formation)
{
    public const float Seconds = 4;

    private const float Distance = 210;

    /// <summary>The plate; none for a number that is no seat.</summary>
    protected SceneObject? bingoObj { get; private set; }

    /// <summary>The part of the plate that carries the digits.</summary>
    protected SceneObject? bingoObjChild { get; private set; }

    public void DestroyBingo()
    {
        Table.DestroyObject(bingoObj);
        Destroy();
    }

    /// <summary>Makes the plate with the amount on it, sounds the fanfare and starts the plate's time.</summary>
    protected void Show(Func<Vector2, float, SceneObject> makePlate, DigitRow row, Vector2 cannon, int bonus, int seatId)
    {
        Table.SoundManager.PlaySound("bingo_sound");
        Main.World.Timers.After(Seconds, DestroyBingo);
        if (!Seat.Exists(seatId))
        {
            return;
        }

        bingoObj = makePlate(cannon + Seat.Offset(seatId, 0, Distance), Seat.Facing(seatId));
        bingoObjChild = bingoObj.Child("bingo_birthPos");
        row.Write(bonus, bingoObj.Position, seatId, bingoObjChild, bingoObjChild.Get<DigitRoom>()?.Width ?? float.PositiveInfinity);
    }
}
