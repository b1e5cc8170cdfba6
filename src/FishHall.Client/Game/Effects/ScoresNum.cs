using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Makes a digit jump, drop back and fade, and ends it after a second.</summary>
public sealed class ScoresNum : Component
{
    private const float speedUp = 400;
    private const float speed = 300;
    private const float RisingSeconds = 0.2f;

    /// <summary>How far above its start a digit rises, at the top of its jump.</summary>
    public const float HighestRise = speedUp * RisingSeconds;

    private float time = 1;

    public ScoresEffect? owner { get; set; }

    protected override void OnStep(float dt)
    {
        time -= dt;
        switch (time)
        {
            case > 1 - RisingSeconds:
                Move(dt);
                break;
            case > 0.6f:
                MoveBack(dt);
                break;
            case >= 0:
                Object.Require<Sprite>().Colour = Colour.White.Faded(Math.Min(2 * time, 1));
                break;
            default:
                owner?.RemoveScores(this);
                Object.Destroy();
                break;
        }
    }

    private void Move(float dt) => Object.Position += Object.Up * speedUp * dt;

    private void MoveBack(float dt) => Object.Position -= Object.Up * speed * dt;
}
