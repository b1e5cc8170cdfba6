using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Scene;

namespace FishHall.Client.Game.Effects;

/// <summary>A timed effect on the table. It owns the objects that it makes, and asks for its own end.</summary>
public abstract class BaseEffect(Formation formation)
{
    /// <summary>The formation in which the effect began. It stays when another takes over.</summary>
    public Formation ownerFormation => formation;

    protected Main Main => formation.Main;

    protected FishSceneController Table => Main.Table;

    /// <summary>Starts the effect: from now on it is stepped.</summary>
    public virtual void Fire() => Main.EffectManager.AddEffect(this);

    /// <summary>Runs when the effect is fired.</summary>
    public virtual void OnCreate()
    {
    }

    public virtual void Update(float dt)
    {
    }

    /// <summary>Asks for the effect's end, which comes with the manager's next step.</summary>
    public virtual void Destroy() => Main.EffectManager.RemoveEffect(this);

    /// <summary>Runs once, when the effect or its table ends.</summary>
    public virtual void OnDestroy()
    {
    }
}
