using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>The god of wealth, who faces the catcher from the middle of the table for eight seconds.</summary>
public sealed class Caishen : BaseEffect
{
    public const float Seconds = 8;

    private readonly SceneObject? bingoObj;

    /// <param name="position">Where the catcher's cannon stands.</param>
    public Caishen(Vector2 position, float rotation, int bonus, int seatId, Formation formation)
        : base(formation)
    {
        Table.SoundManager.PlaySound(Main.World.Random.Next(2) == 1 ? "roll1" : "roll3");
        if (Seat.Exists(seatId))
        {
            bingoObj = Table.creatCaishen(position + Seat.Offset(seatId, seatId is 1 or 3 ? -309 : 364, 360), Seat.Facing(seatId));
        }

        Main.World.Timers.After(Seconds, DestroyBingo);
    }

    public void DestroyBingo()
    {
        Table.DestroyObject(bingoObj);
        Destroy();
    }
}
