/*
 * Carries out the one follow-up action that the variant's rules give to a caught kind. OnKilled
 * calls SetOff last, after the fish has begun dying and any payout is shown, and only for a
 * directly confirmed catch with a known player. Effects are made and fired at once or from
 * World.Timers, and take what they need from the Catch record.
 */
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Variants;

namespace FishHall.Client.Game.Scene;

// What a catch sets off. The delayed steps outlive the fish, and end with the scene.
public sealed partial class Fish
{
    /// <summary>
    /// Shorter than the one-second flashes it follows, so the next effect starts 0.2 seconds before
    /// their time is up.
    /// </summary>
    private const float AfterFlashSeconds = 0.8f;
    private const float GodOfWealthPaysSeconds = 9;
    private const float GodOfWealthLeavesSeconds = 13;

    private void SetOff(CatchAction action, Catch caught)
    {
        switch (action)
        {
            case CatchAction.King:
                // This fish is already dying, so CanBeKilledByKing is false for it. A single
                // king's assistKind2 is 0, which is no fish's kind.
                Formation.KillThoseFishCanKilledByKing(assistKind1);
                Formation.KillThoseFishCanKilledByKing(assistKind2);
                Flash(seconds: 3, scale: 1);
                break;
            case CatchAction.Bomb:
                Formation.KillThoseFishCanKilledByBomb();
                Flash(seconds: 1, scale: 2.5f);
                World.Timers.After(AfterFlashSeconds, () => Blast(caught).Fire());
                break;
            case CatchAction.Freeze:
                new LockEffect(Constants.CENTER, caught.SeatId, Formation).Fire();
                break;
            case CatchAction.Flash:
                Flash(seconds: 2, scale: 1);
                break;
            case CatchAction.GoldBurst:
                new BombEffect2(Object.Position, 2, Vector2.One, Formation).Fire();
                break;
            case CatchAction.TigerReset:
                // The addition is static and feeds every growing tiger's Ratio, so the next one
                // starts from its base again. This catch keeps the ratio it was given.
                Main.s_TigerRatioAddtion = 0;
                break;
            case CatchAction.GodOfWealth:
                SummonGodOfWealth(caught);
                break;
            case CatchAction.DigitWheel:
                new BianEffet(Formation, caught.Player, caught.Ratio, caught.Bonus).Fire();
                break;
            case CatchAction.Weapon:
                Weapon(caught).Fire();
                break;
        }
    }

    private void Flash(float seconds, float scale) => new BombEffect(Object.Position, seconds, new Vector2(scale), Formation).Fire();

    private FireEffect Blast(Catch caught) =>
        Variant.HasSkills ? new(Constants.CENTER, caught.Player.seatId, Formation) : new(Constants.CENTER, Formation);

    /// <summary>
    /// Every kind without its own arm, None included, becomes a JiguangEffect, so a new weapon
    /// needs an arm here.
    /// </summary>
    private BaseEffect Weapon(Catch caught) => SkillAtached() switch
    {
        SkillKind.FanweiBoom => new FanweiBoom(Object.Position, Object.Rotation, caught.SeatId, caught.Ratio, Formation, caught.Player),
        SkillKind.Zuantou => new ZuantouEffect(Object.Position, caught.Ratio, Formation, caught.Player, caught.BulletLv),
        _ => new JiguangEffect(Formation, caught.Player, this, caught.Ratio),
    };

    private void SummonGodOfWealth(Catch caught)
    {
        // Fetched now, because the last callback runs at 13 seconds, long after this fish's object
        // is destroyed.
        var (players, timers) = (Main.PlayerManager, World.Timers);
        Flash(seconds: 1, scale: 2.5f);
        // Every player's fire stays frozen until the last timer resumes it, four seconds after the
        // payout effect.
        players.ProcessOnAllPlayer(player => player.FreezeFire());
        timers.After(AfterFlashSeconds, () => new Caishen(caught.Cannon, 0, caught.Bonus, caught.SeatId, Formation).Fire());
        timers.After(GodOfWealthPaysSeconds, () => new BingoEffect2(caught.Cannon, 0, caught.Bonus, caught.SeatId, Formation).Fire());
        timers.After(GodOfWealthLeavesSeconds, () => players.ProcessOnAllPlayer(player => player.ResumeFire()));
    }
}
