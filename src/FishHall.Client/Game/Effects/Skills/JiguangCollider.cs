using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Takes the fish that the laser's beam meets, for as long as the budget lasts.</summary>
public sealed class JiguangCollider : GameComponent
{
    /// <summary>The budget that is left.</summary>
    public int maxRatio { get; set; }

    public Player? player { get; set; }

    protected override void OnContact(BoxCollider other)
    {
        if (player is not null && maxRatio > 0 && other.Object.Get<Fish>() is { } fish && fish.CanBeKilledByJiguang())
        {
            maxRatio -= (int)fish.Ratio();
            SkillNotify.Hit(Main, player, SkillKind.Jiguang, fish);
        }
    }
}
