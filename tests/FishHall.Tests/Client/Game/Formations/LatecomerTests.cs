/*
 * Plays one formation with two clients at the same table, where the second sits down after some of
 * the fish have been caught. The first client reports hits on the fish above the other seat's
 * cannon, and the server confirms them as caught. The latecomer then joins, still sees live fish
 * there, and fires a real bullet at them. One fish must die on its screen, while the shot is paid
 * for and brings no win, no effect and no catch notice.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using FishHall.Client.Game;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

public sealed class LatecomerTests
{
    private const uint Caught = MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY;
    private const int Latecomer = 2;

    [Fact]
    public async Task Who_sits_down_during_a_formation_sees_a_fish_caught_before_go_when_hit_and_wins_nothing()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Varno);
        sea.Client.BuyScore();
        sea.Table.SendFormation(1, seed: 5);
        sea.Client.WaitUntil(() => ShowsFormation1(sea.Client), seconds: 15);
        sea.Client.Wait(14);

        // The lower stream stands still for most of a minute. What lies above the latecomer's cannon is caught.
        var catches = new ConcurrentQueue<uint>();
        sea.Client.Game.ServerClient.on(Caught, push => catches.Enqueue(push!.UInt("fishUId")));
        // The list is taken now because the filter asks for live fish, and these are about to die.
        var aboveCannon = AboveCannon(sea.Fish).ToList();
        // One decision is laid in for each reported hit, so every one of these fish is caught.
        sea.Table.DecideHits(caught: true, count: aboveCannon.Count, seat: 1);
        aboveCannon.ForEach(fish => ReportHit(sea.Client, fish));
        sea.Client.Wait(1);
        Assert.Equal(aboveCannon.Select(fish => fish.Uid).Order(), catches.Order());

        var latecomer = sea.Join(Latecomer).BuyScore();
        latecomer.WaitUntil(() => ShowsFormation1(latecomer), seconds: 15);
        latecomer.Wait(14);
        // The server is set to grant the latecomer's hits as well, so a missing win cannot come
        // from an unlucky draw.
        sea.Table.DecideHits(caught: true, count: 100, seat: Latecomer);
        var shown = AboveCannon(latecomer.World.FindAll<Fish>()).ToList();
        var (score, level) = (latecomer.Player.Score, latecomer.Player.BatteryLv);
        // Drops the first client's catches, so that the last assertion sees only what follows from
        // the latecomer's shot.
        catches.Clear();

        // The fish just above the muzzle may meet the bullet in its first step.
        latecomer.Click(latecomer.World.Camera!.WorldToScreenPoint(Seat.Position(Latecomer) + new Vector2(0, 150)));
        latecomer.Wait(0.5);
        latecomer.Screenshot("latecomer-hits-a-caught-fish");

        Assert.Single(shown, fish => fish.IsDying());
        // Client and server must agree on the score, which falls by the price of one shot and by
        // nothing else.
        Assert.Equal((score - level, score - level), (latecomer.Player.Score, sea.Table.ScoreOf(Latecomer)));
        Assert.Empty(latecomer.Game.EffectManager.Effects);
        Assert.Empty(catches);
    }

    private static bool ShowsFormation1(TestClient client) =>
        client.Game.FormationManager.CurrentFormation?.Id == FormationEnum.ControlFormation1;

    /// <summary>
    /// Uids below 60 are the stream that rises from under the screen; of these, only fish within 80
    /// to either side of the latecomer's cannon count.
    /// </summary>
    private static IEnumerable<Fish> AboveCannon(IEnumerable<Fish> fish) =>
        fish.Where(one => one.Uid < 60 && one.IsLive() && MathF.Abs(one.Object.Position.X - Seat.Position(Latecomer).X) < 80);

    /// <summary>Fires at level 1 and reports a hit on the fish, as the client's own bullet would.</summary>
    private static void ReportHit(TestClient client, Fish fish)
    {
        client.Game.NetworkInterface.SendFireRequest(new JsonObject { ["cannonLv"] = 1, ["angle"] = 0 }, _ => { });
        client.Game.ServerClient.notify(
            MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY,
            new JsonObject { ["bulletLv"] = 1, ["ratio"] = 2, ["fishUId"] = fish.Uid, ["fishKind"] = fish.fishKind });
    }
}
