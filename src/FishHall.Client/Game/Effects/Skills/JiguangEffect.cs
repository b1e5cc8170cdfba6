using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The laser. Its beam stands where it was fired, and the server's answer to its end brings the wheel.</summary>
public sealed class JiguangEffect : CardWeapon
{
    public const float BeamSeconds = 1.5f;

    private bool showsLook;

    public JiguangEffect(Formation formation, Player player, Fish fish, int ratio)
        : base(SkillKind.Jiguang, formation, player, ratio) =>
        Send(Table.creatJiguangCard(fish.Object.Position, Seat.Facing(player.seatId)));

    public void RemoveJiguang() => Destroy();

    protected override SceneObject Mount()
    {
        (showsLook, Cannon.Isjiguang) = (true, true);
        return ShowBanner(Table.createJiguangText);
    }

    protected override void Launch(SceneObject muzzle)
    {
        After(BeamSeconds, End);
        var jiguangObj = Own(Table.createJiguang(muzzle.Position, muzzle.Rotation + Seat.Facing(player.seatId)));
        var beam = jiguangObj.Require<JiguangCollider>();
        (beam.maxRatio, beam.player) = (maxRatio, player);
    }

    private void End()
    {
        // Another laser of the owner's may be armed or standing by now, and keeps the look.
        showsLook = false;
        Cannon.Isjiguang = Main.EffectManager.Effects.OfType<JiguangEffect>().Any(laser => laser.player == player && laser.showsLook);
        RemoveJiguang();
        SkillNotify.End(Main, player, SkillKind.Jiguang);
    }
}
