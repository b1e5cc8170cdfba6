using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>What one seat has spent and won, as a client at another seat was told it. The bank has no hand in this count.</summary>
internal sealed class Tally
{
    private const int EndOfWeapon = 3;

    private readonly Dictionary<SkillKind, int> wonByWeapon = [];

    public Tally(int seat, TestClient owner, TestClient witness)
    {
        void OnSeat(uint route, Action<JsonObject> note) => witness.Game.ServerClient.on(route, push =>
        {
            if (push!.Int("seatId") == seat)
            {
                note(push!);
            }
        });

        OnSeat(MsgRouteDef.MSG_FISH_FIRE_NOTIFY, push => Spent += push.Int("cannonLv"));
        OnSeat(MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, push =>
        {
            // A catch that pays through a weapon pays nothing itself: its multiplier times the level is the weapon's budget.
            Won += push.Int("bonus");
            Worth += push.Int("ratio") * push.Int("bulletLv");
        });
        OnSeat(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_PUSH, push =>
        {
            var data = push.ObjectOrNull("skillData")!;
            WeaponsUsed.Add((SkillKind)push.Int("skillType"));

            // The end of a weapon tells its whole win, for the wheel, and pays what its fish left of the budget.
            var (skill, bonus) = ((SkillKind)push.Int("skillType"), push.Int("bonus"));
            var isEnd = data.Has("action") && data.Int("action") == EndOfWeapon;
            var paid = isEnd ? bonus - wonByWeapon.GetValueOrDefault(skill) : bonus;
            (Won, WonByWeapons) = (Won + paid, WonByWeapons + paid);
            wonByWeapon[skill] = isEnd ? 0 : wonByWeapon.GetValueOrDefault(skill) + bonus;
        });
        owner.Game.ServerClient.on(MsgRouteDef.MSG_FISH_HONGBAO_PUSH, push => GiftedCoins += push!.Int("value"));
    }

    public int Spent { get; private set; }

    public int Won { get; private set; }

    /// <summary>What the catches were worth at their multipliers, weapons at their budgets.</summary>
    public int Worth { get; private set; }

    public int WonByWeapons { get; private set; }

    public int GiftedCoins { get; private set; }

    public HashSet<SkillKind> WeaponsUsed { get; } = [];
}
