using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>An effect that plays at one player's cannon. If that player leaves, it ends quietly and takes its objects along.</summary>
public abstract class SeatEffect(Formation formation, Player owner) : BaseEffect(formation)
{
    /// <summary>How far in front of the cannon a banner or a plate stands.</summary>
    public const float Ahead = 200;

    private readonly List<SceneObject> objects = [];

    public Player player { get; } = owner;

    protected Battery Cannon { get; } = owner.battery ?? throw new InvalidOperationException("The catcher has no cannon.");

    private bool OwnerHasLeft => Cannon.player != player;

    public sealed override void Update(float dt)
    {
        if (OwnerHasLeft)
        {
            Destroy();
            return;
        }

        Play(dt);
    }

    public override void Destroy()
    {
        objects.ForEach(Table.DestroyObject);
        base.Destroy();
    }

    /// <summary>The effect's step, while its owner is at the table.</summary>
    protected virtual void Play(float dt)
    {
    }

    /// <summary>Has the object end with the effect, at the latest.</summary>
    protected SceneObject Own(SceneObject made)
    {
        objects.Add(made);
        return made;
    }

    /// <summary>Makes an object that faces the owner, at an offset from the cannon as the owner sees it.</summary>
    protected SceneObject Beside(Func<Vector2, float, SceneObject> make, float x = 0, float y = Ahead) =>
        Own(make(Cannon.Object.Position + Seat.Offset(player.seatId, x, y), Seat.Facing(player.seatId)));

    /// <summary>Runs a later step, unless the owner has left by then.</summary>
    protected void After(float seconds, Action step) => Main.World.Timers.After(seconds, () =>
    {
        if (!OwnerHasLeft)
        {
            step();
        }
    });
}
