/*
 * Freezes the fish when fired, in OnCreate, while the constructor already plays the sound and
 * shows the marks. The freeze and the timer for RemoveLock are given the same time, so the marks
 * go as the freeze runs out. Without a seat there are no marks, but the fish freeze all the same.
 */
using FishHall.Client.Game.Formations;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Freezes a formation's fish for five seconds, under a frost mark and a second one that swells and fades.</summary>
public sealed class LockEffect : BaseEffect
{
    private const float maxtime = 2;
    private const float ScaleWhenFaded = 10;

    private readonly SceneObject? lockObj;
    private readonly SceneObject? BiglockObj;
    private float currenttime = maxtime;

    public LockEffect(Vector2 position, int seatId, Formation formation)
        : base(formation)
    {
        Table.SoundManager.PlaySound("lock_sound");
        if (Seat.Exists(seatId))
        {
            lockObj = Table.createLock(position, Seat.Facing(seatId));
            BiglockObj = Table.createLock(position, Seat.Facing(seatId));
        }
    }

    public override void OnCreate()
    {
        ownerFormation.FreezeAllFishForAWhile(Constants.LOCK_EFFECT_TIME);
        Main.World.Timers.After(Constants.LOCK_EFFECT_TIME, RemoveLock);
    }

    public override void Update(float dt)
    {
        currenttime -= dt;
        // Falls from 1 to 0 in two seconds and then below, hence the floor on the opacity. After
        // one second the mark has opacity 0.5 and scale 5.
        var left = currenttime / maxtime;
        BiglockObj?.Require<Fade>().Opacity = Math.Max(left, 0);
        BiglockObj?.LocalScale = new Vector2((1 - left) * ScaleWhenFaded);
    }

    public void RemoveLock()
    {
        Table.DestroyObject(lockObj);
        Table.DestroyObject(BiglockObj);
        Destroy();
    }
}
