/*
 * Grows a flash object that the derived class makes and hands to the constructor, which also plays
 * the first sound. Growth and removal need Fire, when OnCreate sets the timer for RemoveBomb and
 * the manager begins to call Update.
 */
using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>A flash that grows by one unit of scale each second, and sounds at its start and its first two growths.</summary>
public abstract class GrowingFlash : BaseEffect
{
    private const int SoundingGrowths = 2;

    private readonly SceneObject bombObj;
    private readonly string sound;
    private readonly float stopTime;
    private float time = 1;
    private int cishu;

    protected GrowingFlash(SceneObject flash, string sound, float stopTime, Vector2 localScale, Formation formation)
        : base(formation)
    {
        (bombObj, this.sound, this.stopTime) = (flash, sound, stopTime);
        bombObj.LocalScale = localScale;
        Table.SoundManager.PlaySound(sound);
    }

    public override void OnCreate() => Main.World.Timers.After(stopTime, RemoveBomb);

    public override void Update(float dt)
    {
        // Counts down to the next growth: 2.5 seconds in, a flash that began at scale 1 stands at
        // 3.
        time -= dt;
        if (time > 0)
        {
            return;
        }

        // The overshoot is not carried over, so a long step gives one growth, not several.
        time = 1;
        bombObj.LocalScale += Vector2.One;
        if (++cishu <= SoundingGrowths)
        {
            Table.SoundManager.PlaySound(sound);
        }
    }

    public void RemoveBomb()
    {
        Table.DestroyObject(bombObj);
        Destroy();
    }
}
