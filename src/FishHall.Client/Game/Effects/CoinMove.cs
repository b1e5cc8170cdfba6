using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Lets a coin rest for a second and then fly to the cannon, where it ends.</summary>
public sealed class CoinMove : Component
{
    private const float Speed = 300;
    private const float Reach = 10;

    private int restingSteps = World.StepsPerSecond;

    public Vector2 targetPosition { get; init; }

    public GoldSilverCoinEffect? owner { get; init; }

    protected override void OnStep(float dt)
    {
        if (restingSteps > 0)
        {
            restingSteps--;
            return;
        }

        Object.Position = Object.Position.MovedTowards(targetPosition, Speed * dt);
        if (Vector2.Distance(Object.Position, targetPosition) <= Reach)
        {
            owner?.RemoveCoin(Object);
            Object.Destroy();
        }
    }
}
