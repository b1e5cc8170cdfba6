using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;
using FishHall.Engine;

namespace FishHall.Client.Game.Scene;

/// <summary>One fish on the table. It is a member of its group from its first step until its object is destroyed.</summary>
public sealed partial class Fish(FishGroup owner) : GameComponent
{
    /// <summary>The tag of every fish's object.</summary>
    public const string Tag = "Fish";

    private const int LargestBombedKind = FishKind.kFishHongSha;
    private const float BombReach = 100;

    public enum FishState
    {
        Lived = 1,
        Dying = 2,
        Dead = 3,
    }

    /// <summary>The fish's number, on which all clients agree.</summary>
    public uint Uid { get; init; }

    public int fishKind { get; init; }

    /// <summary>A chest's real kind, or the first kind that a king wears; otherwise 0.</summary>
    public int assistKind1 { get; init; }

    /// <summary>A double king's second kind; otherwise 0.</summary>
    public int assistKind2 { get; init; }

    public FishGroup Owner => owner;

    public FishState state { get; private set; } = FishState.Lived;

    private Formation Formation => owner.OwnerFormation;

    public bool IsLive() => state == FishState.Lived;

    public bool IsDying() => state == FishState.Dying;

    public bool IsDead() => state == FishState.Dead;

    public bool IsInScreen() => IsWithin(0);

    /// <summary>The fish is on the screen or near enough for kings and bombs to reach.</summary>
    public bool IsInBombScope() => IsWithin(BombReach);

    public bool CanBeLock() => IsLive() && IsInScreen() && fishKind >= Constants.LOCK_MIN_KIND;

    public bool CanBeKilledByKing() => IsLive() && IsInBombScope();

    public bool CanBeKilledByBomb() => CanBeKilledByKing() && fishKind <= LargestBombedKind;

    public bool CanBeKilledByFanweiBomb() => IsLive() && fishKind <= LargestBombedKind;

    public bool CanBeKilledByZuantouPao() => fishKind < LargestBombedKind;

    public bool CanBeKilledByJiguang() => IsInBombScope() && fishKind <= LargestBombedKind;

    /// <summary>The weapon that the fish carries.</summary>
    public SkillKind SkillAtached() => Variant.Fish.Carriers.GetValueOrDefault(fishKind);

    public bool NeedBroadcastWhenKilled() => fishKind == Variant.Fish.BroadcastKind;

    /// <summary>Takes the fish off the table, with no sound and no payout.</summary>
    public void OnDead()
    {
        state = FishState.Dead;
        if (IsDestroyed)
        {
            Log.Info("Fish is null");
            return;
        }

        Object.Destroy();
    }

    protected override void OnStart() => owner.AddFish(this);

    protected override void OnEnd() => owner.RemoveFish(this);

    private bool IsWithin(float margin) =>
        Object.Position is var place
        && place.X > -margin && place.X < Constants.GAME_SCREEN_WIDTH + margin
        && place.Y > -margin && place.Y < Constants.GAME_SCREEN_HGT + margin;
}
