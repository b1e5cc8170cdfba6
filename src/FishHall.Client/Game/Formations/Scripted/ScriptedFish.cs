using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>A fish that a script moves. It has no steering, so no freeze holds it; once caught or gone it moves no more.</summary>
public sealed class ScriptedFish(Fish fish, float speed, float waittime)
{
    public SceneObject Object => fish.Object;

    public bool IsLive => !fish.IsDestroyed && fish.IsLive();

    /// <summary>Counts the wait down, and from the step in which it runs out swims straight ahead.</summary>
    public void Swim(float dt)
    {
        waittime -= dt;
        if (waittime <= 0)
        {
            Advance(speed * dt);
        }
    }

    public void Advance(float distance)
    {
        if (IsLive)
        {
            Object.Position += Object.Right * distance;
        }
    }

    /// <summary>Carries the fish round a point, turning its heading with it.</summary>
    public void TurnAbout(Vector2 hub, float degrees)
    {
        if (IsLive)
        {
            Object.Position = hub + (Object.Position - hub).Turned(degrees);
            Object.Rotation += degrees;
        }
    }
}
