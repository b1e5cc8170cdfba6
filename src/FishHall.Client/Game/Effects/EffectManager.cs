namespace FishHall.Client.Game.Effects;

/// <summary>Steps and ends the effects of a game's open table.</summary>
public sealed class EffectManager
{
    public void Update(float dt)
    {
    }

    public void OnDestroy()
    {
    }
}
