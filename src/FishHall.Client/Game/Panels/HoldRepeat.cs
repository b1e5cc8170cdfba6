using FishHall.Engine.Scenes;
using FishHall.Engine.Timing;

namespace FishHall.Client.Game.Panels;

/// <summary>Repeats what a held button does, first after one period. It runs one action at a time, and ends with its owner.</summary>
public sealed class HoldRepeat(Component owner, float period)
{
    private SceneTimer? timer;

    public void Start(Action action)
    {
        TryCancelTimer();
        timer = owner.World.Timers.Register(new SceneTimer(period, action) { Loops = true, Owner = owner });
    }

    public void TryCancelTimer()
    {
        timer?.Cancel();
        timer = null;
    }
}
