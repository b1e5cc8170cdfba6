/*
 * Follows a bullet from its hit to the report that a client sends and the catch that the server
 * answers with. The first tests run on an Aquarium, whose table decides hits as told, and compare
 * what one or two clients send and show. The last two use a scripted server instead, so that a
 * formation can be pushed at a chosen step of a bullet's flight. They share two helpers: Shoot
 * must have its request answered before the hit, and ConfirmTheReportedCatch then returns the
 * reported uid to the client and looks the fish up.
 */
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Formations.Scripted;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Cannon;

public sealed class HitReportTests
{
    private const uint Report = MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY;

    /// <summary>
    /// The bodies are regular expressions in which UID is replaced by the real uid, so that moxar's
    /// varying ratio can match as two or three digits. The tulek row places kind 16 but expects
    /// fishKind 12, the inner kind given to Place; the other rows report the kind that was placed.
    /// </summary>
    [Theory]
    [InlineData("tulek", 16, """{"bulletLv":1,"ratio":15,"fishUId":UID,"needBroadcast":false,"bulletId":0,"fishKind":12}""")]
    [InlineData("kestu", 25, """{"bulletLv":1,"ratio":51,"fishUId":UID,"needBroadcast":true,"bulletId":0,"fishKind":25}""")]
    [InlineData("varno", 23, """{"bulletLv":1,"ratio":30,"fishUId":UID,"needBroadcast":true,"bulletId":0,"fishKind":23}""")]
    [InlineData("sombi", 19, """{"bulletLv":1,"ratio":15,"fishUId":UID,"skill":0,"needBroadcast":false,"bulletId":0,"fishKind":19}""")]
    [InlineData("moxar", 27, """{"bulletLv":1,"ratio":\d{2,3},"fishUId":UID,"skill":2,"needBroadcast":false,"bulletId":0,"fishKind":27}""")]
    public async Task A_hit_is_reported_once_and_kills_nothing_by_itself(string word, int kind, string body)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        sea.Client.BuyScore();
        sea.Table.DecideHits(caught: false);
        var (fish, reports) = (sea.Place(kind, innerKinds: 12), sea.Record(Report));
        // With a second fish of the same kind on the table, the uid has to tell which one was hit,
        // and a report for each would fail the Single below.
        sea.Place(kind, innerKinds: 12);

        sea.Hit(fish);

        Assert.Matches($"^{body.Replace("UID", $"{fish.Uid}")}$", Assert.Single(reports));
        // The server has refused the catch, so a fish that died here would have been killed by the
        // client's own report.
        Assert.True(fish.IsLive());
    }

    [Fact]
    public async Task A_persons_bullet_makes_a_net_for_everybody_and_only_its_own_client_reports_it()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, seat: 2, table: "106");
        var onlooker = sea.Join(3);
        sea.Client.BuyScore(atLeast: 1000).Player.BatteryLv = 500;
        sea.Table.DecideHits(caught: false);
        var (fish, reports, sounds) = (sea.Place(15), sea.Record(Report), sea.RecordSounds());
        var shots = sea.Record(MsgRouteDef.MSG_FISH_FIRE_REQUEST);

        sea.Hit(fish);
        onlooker.WaitUntil(() => onlooker.Shows("net3_norm2(Clone)"), seconds: 0.5);
        onlooker.Wait(1);

        Assert.False(onlooker.Shows("net3_norm2(Clone)"));
        // Two clients simulate the same bullet, so a report from the onlooker too would make the
        // second count 2.
        Assert.Equal((1, 1), (shots.Count, reports.Count));
        Assert.Contains("casting", sounds);

        sea.Table.DecideHits(caught: true);
        // The score is read after the first shot has been paid, so the sum below covers the second
        // alone: 500 for the shot, and 25 times 500 for the catch, a gain of 12000.
        var score = sea.Client.Player.Score;
        sea.Hit(fish);

        Assert.Equal(score - 500 + (25 * 500), sea.Client.Player.Score);
        Assert.True(fish.IsDying() && onlooker.World.FindAll<Fish>().Single().IsDying());
    }

    [Fact]
    public async Task A_bullet_whose_shooter_has_left_still_makes_its_net()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);
        var leaver = sea.Join(2).BuyScore();
        var reports = sea.Record(Report);
        leaver.Click(new Vector2(276, 400));
        leaver.LeaveTable();

        // The fish comes only after the shooter has gone; placed earlier, it could be hit while
        // the shooter was still there to report it.
        sea.Place(15, x: 276);
        sea.Client.WaitUntil(() => sea.Client.Shows("net2_norm2(Clone)"), seconds: 2);

        Assert.Empty(reports);
    }

    [Fact]
    public async Task Every_client_reports_a_robots_hit_under_the_robots_account()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Rudax, Happenings.Robots, table: "103");
        sea.Join(2);
        var (robot, reports) = (sea.Client.Game.roomReference!.GetPlayerOfSeat(4)!, sea.Record(Report));
        sea.Table.DecideHits(caught: false, count: 999, seat: 4);
        sea.Place(15, x: 995, y: 500);

        // Both clients send the same text for a robot's hit, so a report that occurs twice proves
        // that each has sent its own. The robot fires when it likes, hence the long limit.
        sea.Client.WaitUntil(() => reports.Any(report => reports.Count(other => other == report) == 2), seconds: 30);

        Assert.All(reports, report => Assert.EndsWith($$"""
            "fishKind":15,"robotAccount":"{{robot.Account()}}"}
            """, report));
    }

    // The bullet is over the left wheel's dragon, or the box's bubbles, as the formation makes them in the middle of a step.
    [Theory]
    [InlineData(5, 352, 360)]
    [InlineData(6, 640, 360)]
    public async Task A_bullet_that_a_formation_is_made_upon_reports_a_fish_that_the_catch_finds(int formation, float x, float y)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Sombi).Admit().Seat(score: 100);
        var target = new Vector2(x, y);
        var bullet = Shoot(client, server, target);
        // The bullet has to be in place before the push, so that the formation makes its fish on
        // top of it.
        client.WaitUntil(() => Vector2.Distance(bullet.Object.Position, target) < 20, seconds: 2);

        server.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, $"{{'bornType':2,'formationId':{formation},'randSeed':1}}");
        client.WaitUntil(() => bullet.IsDestroyed, seconds: 0.5);

        Assert.True(ConfirmTheReportedCatch(client, server).IsDying());
    }

    [Fact]
    public async Task A_bullet_that_meets_a_burst_fish_as_its_timer_makes_it_reports_a_fish_that_the_catch_finds()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Sombi).Admit().Seat(score: 100);
        var box = new Vector2(640, 360);
        // A point 200 units behind the box on the line from the cannon, so that a bullet aimed at
        // the box flies on into it. It is rounded to whole numbers for the message.
        var beyond = Vector2.Round(box + (Vector2.Normalize(box - client.Player.battery!.Object.Position) * 200));
        server.Push(
            MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY,
            "{'bornType':1,'fishKind':5,'steerType':1,'count':1,'maxV':0,'uidBegin':900,"
                + $"'points':[{{'x':{beyond.X},'y':{beyond.Y}}},{{'x':5000,'y':0}}]}}");
        client.Step();

        // The steps from a click at the box until the bullet has just passed it, timed with a fish that stands behind it.
        var clicked = client.World.StepCount;
        var bullet = Shoot(client, server, box);
        client.WaitUntil(() => Vector2.Dot(bullet.Object.Position - box, beyond - box) >= 0, seconds: 2);
        // The count starts before the click, so it includes the steps that Shoot itself takes; the
        // second shot has the same delay.
        var flight = client.World.StepCount - clicked;
        client.WaitUntil(() => bullet.IsDestroyed, seconds: 1);
        // Next also takes this report off the queue. Left there, it would be answered as the fire
        // request of the second shot.
        Assert.Equal(900u, server.Next().data!.UInt("fishUId"));

        // The burst's first fish come out of the box 2 s after the formation has begun, when nothing else is near.
        server.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, "{'bornType':2,'formationId':6,'randSeed':1}");
        client.WaitUntil(() => client.Game.FormationManager.CurrentFormation is ControlFormation6, seconds: 15);
        // Shooting this many steps early brings the bullet to the box as the burst begins. With 60
        // steps a second and a flight of 30, for example, the wait would be 90 steps.
        client.Step((2 * World.StepsPerSecond) - flight);
        bullet = Shoot(client, server, box);
        client.WaitUntil(() => bullet.IsDestroyed, seconds: 1);

        var caught = ConfirmTheReportedCatch(client, server);
        // Which of the five first fish is met is left open, but uid 900 would mean that the bullet
        // had flown past the burst.
        Assert.Contains(caught.Uid, (uint[])[1, 31, 61, 91, 121]);
        Assert.True(caught.IsDying());
    }

    /// <summary>Clicks a point of the field and answers the shot, which the server in a test must.</summary>
    private static Bullet Shoot(TestClient client, ScriptedGameServer server, Vector2 point)
    {
        client.Click(client.World.Camera!.WorldToScreenPoint(point));
        client.WaitUntil(() => client.World.FindAll<Bullet>().Any(), seconds: 0.5);
        // The next unread message must be the fire request, and no other bullet may be in the
        // world, or Single fails. A score of 99 is the 100 of the seat less one shot at level 1.
        server.Answer(server.Next(), "{'errCode':1000,'restScore':99}");
        return client.World.FindAll<Bullet>().Single();
    }

    /// <summary>Answers the one hit that the client has reported with its catch, which must find the fish.</summary>
    private static Fish ConfirmTheReportedCatch(TestClient client, ScriptedGameServer server)
    {
        // Single demands exactly one unread report, so an earlier one must have been taken before
        // this is called.
        var uid = server.Heard().Single(message => message.route == Report).data!.UInt("fishUId");
        // The numbers agree with each other: ratio 10 at level 1 gives a bonus of 10, and 99 left
        // after the shot becomes 109.
        server.Push(
            MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY,
            $"{{'seatId':1,'bonus':10,'restScore':109,'fishUId':{uid},'ratio':10,'bulletLv':1}}");
        client.Step();

        // A catch for an unknown fish might only be logged, so the log is searched before the fish
        // is looked up by its uid.
        Assert.DoesNotContain(client.Log.Lines, line => line.StartsWith("Error + ", StringComparison.Ordinal));
        return client.World.FindAll<Fish>().Single(fish => fish.Uid == uid);
    }
}
