using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Model;
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Flies a won weapon from the dead fish to its owner's cannon, over any other.</summary>
public abstract class SkillCard : Component
{
    private const float Speed = 600;

    /// <summary>The owner. Without one, the card stays where it is.</summary>
    public Player? player { get; set; }

    public Action? onArrived { get; set; }

    protected override void OnStep(float dt)
    {
        if (player?.battery is { } cannon)
        {
            Object.Position = Object.Position.MovedTowards(cannon.Object.Position, Speed * dt);
        }
    }

    protected override void OnContact(BoxCollider other)
    {
        if (player is not null && other.Object.Get<Battery>()?.player == player)
        {
            onArrived?.Invoke();
            Object.Destroy();
        }
    }
}

/// <summary>The drill cannon's card.</summary>
public sealed class ZuantouCollider : SkillCard;

/// <summary>The laser's card.</summary>
public sealed class JiguangCardMove : SkillCard;
