using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>
/// A weapon that a player has won. Until it is used up, it freezes the player's fire and locks the cannon's level. Every
/// client plays it, only the owner's reports what it takes, and fish die only by the server's answer.
/// </summary>
public abstract class SkillWeapon : SeatEffect
{
    /// <summary>The part of a weapon's banner that tells the owner what to do.</summary>
    public const string Hint = "Hint";

    private bool holdsCannon = true;

    protected SkillWeapon(Formation formation, Player player, int ratio)
        : base(formation, player)
    {
        maxRatio = ratio;
        player.FreezeFire();
        player.LockBatteryLv();
    }

    /// <summary>The multipliers that the weapon may take. The fish that uses up the last of them is still taken.</summary>
    protected int maxRatio { get; }

    public override void Destroy()
    {
        ReleaseCannon();
        base.Destroy();
    }

    /// <summary>Gives back the fire and the level; once, since other weapons and the tide count on the same freeze.</summary>
    protected void ReleaseCannon()
    {
        if (holdsCannon)
        {
            holdsCannon = false;
            player.ResumeFire();
            player.UnLockBatteryLv();
        }
    }

    /// <summary>Names the weapon in front of its cannon. Onlookers are not told to fire it.</summary>
    protected SceneObject ShowBanner(Func<Vector2, float, SceneObject> make)
    {
        var banner = Beside(make);
        banner.Child(Hint).Active = !player.isGhost;
        return banner;
    }
}
