using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Takes the fish that the drill passes through. One that it meets again before its death is taken again.</summary>
public sealed class ZuantouBulletCollider : GameComponent
{
    /// <summary>The budget that is left.</summary>
    public int maxRatio { get; set; }

    public Player? player { get; set; }

    public Action<Fish>? onKillFish { get; set; }

    /// <summary>Runs when the budget is spent, as the drill ends.</summary>
    public Action? onOvered { get; set; }

    protected override void OnContact(BoxCollider other)
    {
        if (player is null || other.Object.Get<Fish>() is not { } fish || !fish.CanBeKilledByZuantouPao())
        {
            return;
        }

        onKillFish?.Invoke(fish);
        SkillNotify.Hit(Main, player, SkillKind.Zuantou, fish);
        maxRatio -= (int)fish.Ratio();
        if (maxRatio <= 0)
        {
            Object.Destroy();
            onOvered?.Invoke();
        }
    }
}
