using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Client.Game.Model;
using FishHall.Client.Variants;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

public sealed partial class Fish
{
    /// <summary>The animation parameter of a catch. A chest also has it with each real kind appended.</summary>
    public const string DeathParameter = "IsDead";

    private const int DyingOrder = 3;

    /// <summary>Catches a living fish: it stops, thrashes, pays and is gone two seconds later.</summary>
    /// <param name="killedDirect">The server confirmed this very fish. One that is only taken along sets nothing off.</param>
    /// <param name="player">The catcher; none for a fish that a king or a bomb takes along.</param>
    public void OnKilled(bool killedDirect, Player? player, int seatId, int ratio, int bonus, int bulletLv = 0)
    {
        if (!IsLive())
        {
            return;
        }

        OnKilledSound();
        StartDying();

        // A catch of a fish that pays nothing and arms no weapon is one that was paid before this screen heard of it.
        if (player is null || (killedDirect && bonus == 0 && SkillAtached() == SkillKind.None))
        {
            return;
        }

        var caught = new Catch(player, seatId, ratio, bonus, bulletLv);
        var pays = Variant.HasSkills ? bonus > 0 : killedDirect;
        if (pays)
        {
            ShowPayout(caught);
        }

        if (!killedDirect)
        {
            return;
        }

        var action = Variant.Catches.ActionOf(fishKind);
        if (pays && ratio >= Constants.BINGO_EFFECT_MIN_RATIO && action != CatchAction.DigitWheel)
        {
            new BingoEffect(caught.Cannon, 0, bonus, seatId, Formation).Fire();
        }

        SetOff(action, caught);
    }

    private void OnKilledSound() => Main.Table.SoundManager.PlaySound(
        Variant.Catches.Sounds.TryGetValue(fishKind, out var sounds) ? sounds[World.Random.Next(sounds.Length)] : CatchRules.PlainSound);

    private void StartDying()
    {
        state = FishState.Dying;

        // A server may have put the fish anywhere, and its coins or its weapon must still reach the cannon.
        Object.Position = Vector2.Clamp(Object.Position, -World.DesignSize, 2 * World.DesignSize);
        Object.Get<SteeringAgent>()?.Stop();
        Object.Order = DyingOrder;
        Object.Require<BoxCollider>().Enabled = false;
        World.Timers.After(Constants.FISH_DYING_SEC, OnDead);
        PlayDeath();
    }

    private void PlayDeath()
    {
        if (fishKind == FishKind.kFishUnknow)
        {
            Object.Get<Animator>()?.SetBool($"{DeathParameter}{assistKind1}", true);
            if (Variant.Catches.ChestOnlyOpens)
            {
                return;
            }
        }

        var animators = Variant.Catches.Clusters.Contains(fishKind)
            ? Object.GetInChildren<Animator>()
            : Object.Components.OfType<Animator>();
        foreach (var animator in animators)
        {
            // A cluster may wear a lock mark, which is animated too but does not die.
            if (animator.Controller?.HasParameter(DeathParameter) == true)
            {
                animator.SetBool(DeathParameter, true);
            }
        }
    }

    private void ShowPayout(Catch caught)
    {
        new JettonEffect(caught.Ratio, caught.SeatId, caught.Bonus, caught.Cannon, Formation).Fire();
        new GoldSilverCoinEffect(Object.Position, caught.Cannon, caught.Ratio, Formation).Fire();
        new ScoresEffect(caught.Bonus, Object.Position, caught.Player.seatId, caught.Ratio, Formation).Fire();
    }

    private sealed record Catch(Player Player, int SeatId, int Ratio, int Bonus, int BulletLv)
    {
        /// <summary>Where the catcher's cannon stands, or stood if the catcher has left.</summary>
        public Vector2 Cannon => Seat.Position(Player.seatId);
    }
}
