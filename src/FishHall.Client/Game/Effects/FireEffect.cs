using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>The blast over the whole table that follows the bomb fish's flash.</summary>
public sealed class FireEffect : BaseEffect
{
    private readonly SceneObject fireObj;
    private readonly float stopTime = 2;

    /// <summary>A silent blast of two seconds.</summary>
    public FireEffect(Vector2 position, Formation formation)
        : base(formation) => fireObj = Table.creatBoom(position);

    /// <summary>A loud blast of three seconds, which faces the catcher.</summary>
    public FireEffect(Vector2 position, int seatId, Formation formation)
        : this(position, formation)
    {
        stopTime = 3;
        fireObj.Rotation = seatId is 1 or 2 ? 0 : 180;
        Table.SoundManager.PlaySound("planeBomb");
    }

    public override void OnCreate() => Main.World.Timers.After(stopTime, RemoveBoom);

    public void RemoveBoom()
    {
        Table.DestroyObject(fireObj);
        Destroy();
    }
}
