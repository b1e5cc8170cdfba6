namespace FishHall.Client.Game.Effects;

/// <summary>Steps and ends the effects of a game's open table.</summary>
public sealed class EffectManager
{
    private readonly List<BaseEffect> effects = [];
    private readonly List<BaseEffect> waitToRemove = [];

    /// <summary>The running effects, oldest first.</summary>
    public IReadOnlyList<BaseEffect> Effects => effects;

    /// <summary>Each seat's chip stacks, from the one nearest its cannon.</summary>
    public Dictionary<int, List<JettonEffect>> currentJettonCnt { get; } = [];

    public void AddEffect(BaseEffect? effect)
    {
        if (effect is not null)
        {
            effect.OnCreate();
            effects.Add(effect);
        }
    }

    /// <summary>Has the effect ended at the start of the next step; once, however often it asks until then.</summary>
    public void RemoveEffect(BaseEffect? effect)
    {
        if (effect is not null && !waitToRemove.Contains(effect))
        {
            waitToRemove.Add(effect);
        }
    }

    public void Update(float dt)
    {
        End(waitToRemove);
        for (var i = 0; i < effects.Count; i++)
        {
            effects[i].Update(dt);
        }
    }

    /// <summary>Ends every effect, and leaves the manager ready for the next table.</summary>
    public void OnDestroy()
    {
        currentJettonCnt.Clear();
        End(effects);
        End(waitToRemove);
    }

    private void End(List<BaseEffect> ending)
    {
        while (ending.Count > 0)
        {
            var effect = ending[0];
            effects.Remove(effect);
            waitToRemove.Remove(effect);
            effect.OnDestroy();
        }
    }
}
