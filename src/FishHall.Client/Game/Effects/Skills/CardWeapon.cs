using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>A weapon that a card carries to the cannon, where it waits for the owner's next shot.</summary>
public abstract class CardWeapon(SkillKind kind, Formation formation, Player owner, int ratio) : SkillWeapon(formation, owner, ratio)
{
    private SceneObject? banner;
    private bool isStarted;

    /// <summary>Fires an onlooker's copy of a weapon. If its card is still on the way, it fires when that arrives.</summary>
    internal static void StartFromPush(EffectManager effects, Player ghost, SkillKind kind)
    {
        if (effects.Effects.OfType<CardWeapon>().FirstOrDefault(weapon => weapon.AwaitsStart(ghost, kind)) is { banner: null } early)
        {
            early.isStarted = true;
            return;
        }

        ghost.battery?.PlayerSkill();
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

    private bool AwaitsStart(Player ghost, SkillKind started) => player == ghost && kind == started && !isStarted;

    private void Arrive()
    {
        // Arming fires a weapon that still waits, which must not then take this one's look away.
        Cannon.RegisteSkillPlayerHandler(Shoot);
        banner = Mount();
        if (isStarted)
        {
            Cannon.PlayerSkill();
        }
    }

    private void Shoot()
    {
        isStarted = true;
        banner?.Child(Hint).Active = false;
        Launch(Cannon.birthPos);
        SkillNotify.Start(Main, player, kind, Cannon.batteryRota.Zrotation);
    }
}
