using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>A weapon that a card carries to the cannon, where it waits for the owner's next shot.</summary>
public abstract class CardWeapon(SkillKind kind, Formation formation, Player owner, int ratio) : SkillWeapon(formation, owner, ratio)
{
    private SceneObject? banner;
    private bool isFired;
    private bool startIsHeard;

    private SkillKind Kind { get; } = kind;

    private bool IsArmed => banner is not null;

    /// <summary>
    /// Fires an onlooker's copy of the weapon that the owner's start speaks of, once. The owner fires a seat's weapons in
    /// the order in which they were armed and sends their starts in that order, so a start belongs to the oldest copy of
    /// its kind that has had none: one already fired, else the armed one, else one whose card is still on the way, which
    /// then fires as it arrives.
    /// </summary>
    internal static void StartFromPush(EffectManager effects, Player ghost, SkillKind kind)
    {
        var started = effects.Effects.OfType<CardWeapon>()
            .Where(weapon => weapon.player == ghost && weapon.Kind == kind && !weapon.startIsHeard)
            .OrderBy(weapon => weapon.isFired ? 0 : weapon.IsArmed ? 1 : 2)
            .FirstOrDefault();
        if (started is null)
        {
            return;
        }

        started.startIsHeard = true;
        if (started.IsArmed && !started.isFired)
        {
            // Nothing replaces an armed weapon's action without firing it, so the action that waits is this one.
            started.Cannon.PlayerSkill();
        }
    }

    protected void Send(SceneObject card)
    {
        var flight = Own(card).Require<SkillCard>();
        (flight.player, flight.onArrived) = (player, Arrive);
    }

    /// <summary>Gives the cannon the weapon's look, and answers the weapon's banner.</summary>
    protected abstract SceneObject Mount();

    /// <summary>Lets the weapon loose from the muzzle.</summary>
    protected abstract void Launch(SceneObject muzzle);

    private void Arrive()
    {
        // Arming fires a weapon that still waits, which must not then take this one's look away.
        Cannon.RegisteSkillPlayerHandler(Shoot);
        banner = Mount();
        if (startIsHeard)
        {
            Cannon.PlayerSkill();
        }
    }

    private void Shoot()
    {
        isFired = true;
        banner?.Child(Hint).Active = false;
        Launch(Cannon.birthPos);
        SkillNotify.Start(Main, player, Kind, Cannon.batteryRota.Zrotation);
    }
}
