using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;
using FishHall.LocalServer.Games.Net;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>Decides which reported hits are catches, and pays them.</summary>
internal sealed class Referee(Table table, FishRules rules, Random chance, Action<JsonObject> broadcast)
{
    /// <summary>The share of a shot's cost that comes back in the long run, whatever it is aimed at.</summary>
    private const double Return = 0.95;

    private (bool Caught, int Count, int? Seat) decided;

    public void Decide(bool caught, int count, int? seat) => decided = (caught, count, seat);

    public void Judge(PersonSeat reporter, JsonObject report)
    {
        var (uid, kind, claimedRatio) = (report.UInt("fishUId"), report.Int("fishKind"), report.UInt("ratio"));
        var census = table.Sea.Census;
        if (UseUpShot(reporter, report) is not var (shooter, level) || census.Find(uid, kind) is not { } fish)
        {
            return;
        }

        if (fish.IsCaught)
        {
            TellGone(reporter, fish);
            return;
        }

        // No client would fire a weapon for a robot.
        var skill = rules.Carriers.GetValueOrDefault(fish.Kind);
        if (skill != SkillKind.None && shooter is RobotSeat)
        {
            return;
        }

        var ratio = census.WorthOf(fish).Bound(claimedRatio);
        if (!IsCatch(shooter, ratio))
        {
            return;
        }

        // A skill fish pays through its weapon, whose budget is the multiplier. A catch that cannot be stored is none.
        var bonus = skill == SkillKind.None ? ratio * level : 0;
        shooter.Win(bonus);
        (shooter as PersonSeat)?.Weapons.Add(skill, ratio, level);
        census.Catch(fish);

        table.Push(MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, new JsonObject
        {
            ["seatId"] = shooter.Number,
            ["bonus"] = bonus,
            ["restScore"] = shooter.Score,
            ["fishUId"] = uid,
            ["ratio"] = ratio,
            ["bulletLv"] = level,
        });
        if (fish.Kind == rules.BroadcastKind)
        {
            broadcast(new JsonObject
            {
                ["hallId"] = table.Plan.HallId,
                ["roomId"] = table.Plan.Name,
                ["nick"] = shooter.Sitter.Nick,
                ["ratio"] = ratio,
                ["bonus"] = bonus,
            });
        }
    }

    /// <summary>
    /// A fish is paid once. Its client did not hear of the catch in time, or sat down after it, when it can have seen the
    /// formation from its start: the catch push, paying nothing, takes the fish off that screen. A weapon's fish would
    /// arm the weapon again, so it is left to swim.
    /// </summary>
    private void TellGone(PersonSeat reporter, Swimmer fish)
    {
        if (rules.Carriers.ContainsKey(fish.Kind))
        {
            return;
        }

        reporter.Peer.Send(Frames.Push(MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, new JsonObject
        {
            ["seatId"] = reporter.Number,
            ["bonus"] = 0,
            ["restScore"] = reporter.Score,
            ["fishUId"] = fish.Uid,
            ["ratio"] = 0,
            ["bulletLv"] = 0,
        }));
    }

    /// <summary>
    /// Every client reports a robot's bullet, under the id of its fire push. People are never told the ids of their own
    /// bullets, so theirs are matched by level.
    /// </summary>
    private (Seat Shooter, int Level)? UseUpShot(PersonSeat reporter, JsonObject report)
    {
        if (!report.Has("robotAccount"))
        {
            var claimed = report.Int("bulletLv");
            return reporter.TakeShot(shot => shot.Level == claimed) is { } own ? (reporter, own) : null;
        }

        var (account, bulletId) = (report.Text("robotAccount"), report.Int("bulletId"));
        var robot = table.Seats.OfType<RobotSeat>().FirstOrDefault(seat => seat.Sitter.Account == account);
        return robot?.TakeShot(shot => shot.BulletId == bulletId) is { } level ? (robot, level) : null;
    }

    /// <summary>
    /// Each hit is a catch with the chance of the shot's return over the fish's multiplier, leaned by the shooter's own
    /// record alone, so no player's luck or play moves another's odds. The lean never lifts a shot's worth above its
    /// cost, so no timing of levels or of reports can gain. A directed catch is no luck, and is left out of the record.
    /// </summary>
    private bool IsCatch(Seat shooter, int ratio)
    {
        if (decided.Count > 0 && (decided.Seat is { } seat ? seat == shooter.Number : shooter is PersonSeat))
        {
            decided.Count--;
            if (decided.Caught)
            {
                shooter.Takings.Overlook();
            }

            return decided.Caught;
        }

        return chance.NextDouble() * ratio < Return * shooter.Takings.Leaning(Return);
    }
}
