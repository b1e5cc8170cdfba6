using System.Globalization;
using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>The skill weapons that one seat has won and not used up, oldest first.</summary>
internal sealed class Weapons(PersonSeat seat)
{
    private const int Start = 1;
    private const int Hit = 2;
    private const int End = 3;

    private const int BiggestPreyOfDrill = 17;

    private readonly List<Weapon> weapons = [];

    private Census Census => seat.Table.Sea.Census;

    /// <param name="level">That of the catching shot, at which all the weapon's fish are paid.</param>
    public void Add(SkillKind skill, int budget, int level)
    {
        if (skill != SkillKind.None)
        {
            weapons.Add(new Weapon(skill, level) { Budget = budget });
        }
    }

    /// <summary>Answers a skill notify with the skill push, unless the seat has no weapon that it fits.</summary>
    public void Use(JsonObject notify)
    {
        var skill = (SkillKind)notify.Int("skillType");
        var data = notify.ObjectOrNull("skillData") ?? [];
        var action = skill == SkillKind.FanweiBoom ? Start : data.Int("action");
        var fitting = weapons.Find(weapon => weapon.Skill == skill && action switch
        {
            Start => !weapon.IsFired,
            Hit => weapon.IsFired && weapon.Spent < weapon.Budget,
            End => weapon.IsFired,
            _ => false,
        });
        switch (fitting, action)
        {
            case ({ Skill: SkillKind.FanweiBoom } bomb, _):
                Explode(bomb, data);
                break;
            case ({ } weapon, Start):
                Fire(weapon, data);
                break;
            case ({ } weapon, Hit):
                Strike(weapon, data);
                break;
            case ({ } weapon, End):
                // What the fish left of the budget is paid now, and the bonus is the figure for the wheel: the whole win.
                weapons.Remove(weapon);
                Pay(weapon, weapon.Rest);
                Push(weapon, weapon.Won, new JsonObject { ["action"] = End });
                break;
        }
    }

    private static uint ReadUid(string key) => uint.TryParse(key, CultureInfo.InvariantCulture, out var uid)
        ? uid
        : throw new FormatException("A listed fish has no uid.");

    private void Explode(Weapon bomb, JsonObject data)
    {
        var (claimedRatio, x, y) = (data.UInt("fishRatio"), data.Float("bombPosX"), data.Float("bombPosY"));
        var list = data.ObjectOrNull("fishList") ?? [];
        var listed = list.Select(entry => (Uid: ReadUid(entry.Key), Kind: list.Int(entry.Key))).ToList();

        // What a formation's chests stand for is not reported, so the sum is known only within bounds.
        var sum = new Worth(0, 0);
        var caught = new List<Swimmer>();
        foreach (var (uid, kind) in listed)
        {
            if (sum.Least < bomb.Budget && Census.Find(uid, kind) is { IsCaught: false, Kind: <= Stock.BiggestPrey } fish
                && !caught.Contains(fish))
            {
                sum = sum with { Most = Math.Min(sum.Most, bomb.Budget - 1) } + Census.WorthOf(fish);
                caught.Add(fish);
            }
        }

        // However many fish lay within its reach, the bomb pays its budget; the fish are taken once the payment is stored.
        var ratio = Math.Min(sum.Bound(claimedRatio), bomb.Budget);
        var bonus = Pay(bomb, bomb.Rest);
        weapons.Remove(bomb);
        var taken = new JsonObject();
        foreach (var fish in caught)
        {
            Census.Catch(fish);
            taken[fish.Uid.ToString(CultureInfo.InvariantCulture)] = fish.Kind;
        }

        Push(bomb, bonus, new JsonObject
        {
            ["fishRatio"] = ratio,
            ["bombPosX"] = x,
            ["bombPosY"] = y,
            ["bulletLv"] = bomb.Level,
            ["fishList"] = taken,
        });
    }

    private void Fire(Weapon weapon, JsonObject data)
    {
        var (level, angle) = (data.Int("cannonLv"), data.Float("angle"));
        weapon.IsFired = true;
        Push(weapon, 0, new JsonObject
        {
            ["action"] = Start,
            ["cannonLv"] = seat.Table.Plan.Allows(level) ? level : weapon.Level,
            ["angle"] = angle,
        });
    }

    private void Strike(Weapon weapon, JsonObject data)
    {
        var (claimedRatio, uid, kind) = (data.UInt("fishRatio"), data.UInt("fishUid"), data.Int("fishKind"));
        var isDrill = weapon.Skill == SkillKind.Zuantou;
        if (Census.Find(uid, kind) is not { } fish || fish.Kind > (isDrill ? BiggestPreyOfDrill : Stock.BiggestPrey))
        {
            return;
        }

        // A fish met again is not paid again, but the client takes it off the budget, and both must end together. The fish
        // that spends the budget brings what is left of it.
        var ratio = Census.WorthOf(fish).Bound(claimedRatio);
        weapon.Spent += ratio;
        var isSpent = weapon.Spent >= weapon.Budget;
        var due = isSpent ? weapon.Rest : fish.IsCaught ? 0 : ratio;
        if (isDrill && isSpent)
        {
            weapons.Remove(weapon);
        }

        if (!fish.IsCaught || due > 0)
        {
            var bonus = Pay(weapon, due);
            if (!fish.IsCaught)
            {
                Census.Catch(fish);
            }

            Push(weapon, bonus, new JsonObject
            {
                ["action"] = Hit,
                ["fishRatio"] = ratio,
                ["fishUid"] = uid,
                ["fishKind"] = fish.Kind,
            });
        }
    }

    private int Pay(Weapon weapon, int ratio)
    {
        var bonus = ratio * weapon.Level;
        seat.Win(bonus);
        weapon.Paid += ratio;
        weapon.Won += bonus;
        return bonus;
    }

    private void Push(Weapon weapon, int bonus, JsonObject data)
    {
        seat.Table.Push(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_PUSH, new JsonObject
        {
            ["seatId"] = seat.Number,
            ["bonus"] = bonus,
            ["restScore"] = seat.Score,
            ["skillType"] = (int)weapon.Skill,
            ["skillData"] = data,
        });
    }

    private sealed class Weapon(SkillKind skill, int level)
    {
        public SkillKind Skill { get; } = skill;

        public int Level { get; } = level;

        /// <summary>The multipliers that the weapon pays in all, whatever it meets.</summary>
        public int Budget { get; init; }

        /// <summary>The multipliers of what it has met, as its client counts them.</summary>
        public int Spent { get; set; }

        /// <summary>The multipliers paid so far.</summary>
        public int Paid { get; set; }

        public int Rest => Budget - Paid;

        public bool IsFired { get; set; }

        public int Won { get; set; }
    }
}
