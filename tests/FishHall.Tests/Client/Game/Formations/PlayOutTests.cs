using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Formations;

/// <summary>The special formations from end to end, against the local server.</summary>
public sealed class PlayOutTests
{
    public static TheoryData<int> Ids => [.. Enumerable.Range(1, 18)];

    [Theory]
    [MemberData(nameof(Ids))]
    public async Task A_formation_follows_the_tide_and_common_fish_return_once_it_is_out_of_sight(int id)
    {
        var (game, seat) = (Games.All[(id + 4) % Games.All.Count], id % 4 == 0 ? 3 : 1);
        await using var sea = await Aquarium.OpenAsync(game, Happenings.Births, seat);
        var (client, world) = (sea.Client, sea.Client.World);
        client.Player.Withdraw(100, _ => { });
        client.Wait(1);

        sea.Table.SendFormation(id, seed: 2024);
        client.WaitUntil(() => client.Shows("wave(Clone)"));
        client.WaitUntil(() => (int)sea.Formation.Id == id);
        var began = world.Time;
        Assert.True(id is 5 or 6 || !sea.Fish.Exists(IsOnScreen), "A fish is made on the screen.");

        client.Wait(id switch { 1 or 3 or 4 => 30, 2 => 9.3, 5 => 5, 6 => 12, _ => 17.2 });
        client.Screenshot($"formation-{id:00}");

        var lastSeen = world.Time;
        while ((int)sea.Formation.Id == id && world.Time < began + 100)
        {
            lastSeen = sea.Formation.FishGroups.Any(group => group.FishList.Any(IsInSight)) ? world.Time : lastSeen;
            client.Step();
        }

        Assert.InRange(world.Time - lastSeen, 0.1, 2.5);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public async Task Common_fish_return_within_3_s_of_the_last_catch_or_the_last_fish_out_of_sight(int id)
    {
        var (game, seat) = (Games.All[(id + 1) % Games.All.Count], id % 4 == 1 ? 3 : 1);
        await using var sea = await Aquarium.OpenAsync(game, Happenings.Births, seat, unbudgeted: true);
        var (client, world) = (sea.Client, sea.Client.World);
        client.Player.Withdraw(500, _ => { });
        client.Wait(1);
        sea.Table.SendFormation(id, seed: id);
        client.WaitUntil(() => (int)sea.Formation.Id == id, seconds: 15);
        var (formation, aimedAt, lastInSight, caught) = (sea.Formation, new HashSet<Fish>(), world.Time, 0);
        client.Game.ServerClient.on(MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, _ => caught++);

        // A gunner who never misses shoots the whole formation out, or, for an even id, lets one fish in three swim.
        while (sea.Manager.CurrentFormation == formation)
        {
            var inSight = sea.Fish.FindAll(fish => fish.Owner.OwnerFormation == formation && fish.IsLive() && IsInSight(fish));
            lastInSight = inSight.Count > 0 ? world.Time : lastInSight;
            // The client's queue holds a hundred replies and pushes, so a step takes a few shots only.
            var targets = inSight.Where(fish => id % 2 == 1 || fish.Uid % 3 != 0)
                .Where(fish => formation.GetFishByUId(fish.Uid) == fish && !aimedAt.Contains(fish)).Take(20).ToList();
            aimedAt.UnionWith(targets);
            sea.Table.DecideHits(caught: true, targets.Count);
            foreach (var fish in targets)
            {
                ShootDown(client, fish, fish.Ratio());
            }

            client.Step();
            Assert.True(world.Time < lastInSight + 10, $"The formation goes on {world.Time - lastInSight:0.0} s after its fish.");
        }

        Assert.InRange(world.Time - lastInSight, 0.01, 3);
        Assert.InRange(caught, aimedAt.Count * 0.9, aimedAt.Count);
    }

    // A fish that is still in view of a window of another shape when its formation ends, or when its script lets it go,
    // vanishes before the player's eyes.
    [Theory]
    [InlineData(7, 2560, 1080)]
    [InlineData(2, 1280, 1024)]
    [InlineData(3, 1280, 1024)]
    [InlineData(1, 1280, 1024)]
    [InlineData(1, 1000, 1000)]
    public async Task No_fish_of_a_formation_vanishes_in_view_of_a_wide_or_a_tall_window(int id, int width, int height)
    {
        await using var sea = await Aquarium.OpenAsync(Games.All[id % Games.All.Count], Happenings.Births, screen: new(width, height));
        var (client, world) = (sea.Client, sea.Client.World);
        client.Player.Withdraw(100, _ => { });
        client.Wait(1);
        sea.Table.SendFormation(id, seed: id);
        client.WaitUntil(() => (int)sea.Formation.Id == id, seconds: 15);
        var (formation, began, vanished) = (sea.Formation, world.Time, new List<string>());
        while (sea.Manager.CurrentFormation == formation && world.Time < began + 100)
        {
            var inView = sea.Fish.FindAll(fish => fish.Owner.OwnerFormation == formation && fish.IsLive() && IsInView(fish))
                .ConvertAll(fish => (Fish: fish, Seen: $"{fish.Uid} at {fish.Object.Position}, {world.Time - began:0.0} s in"));
            client.Step();
            vanished.AddRange(inView.Where(seen => seen.Fish.IsDestroyed || !seen.Fish.IsLive()).Select(seen => seen.Seen));
        }

        Assert.NotEqual(formation, sea.Manager.CurrentFormation);
        Assert.Empty(vanished);
    }

    [Theory]
    [InlineData("varno", 1, 5, 7)]
    [InlineData("rudax", 2, 9)]
    [InlineData("moxar", 2, 11)]
    [InlineData("quenta", 3, 13)]
    [InlineData("sombi", 6, 5, 15)]
    [InlineData("ebrol", 2, 4, 17)]
    public async Task The_server_pays_for_every_fish_of_a_formation_what_the_client_says_it_is_worth(string word, params int[] ids)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, unbudgeted: true);
        var client = sea.Client;
        client.Player.Withdraw(100, _ => { });
        foreach (var id in ids)
        {
            sea.Table.SendFormation(id, seed: id);
            client.WaitUntil(() => (int?)sea.Manager.CurrentFormation?.Id == id, seconds: 15);
            client.Wait(id == 6 ? 24 : 0.1);
            var targets = sea.Fish.FindAll(fish => sea.Formation.GetFishByUId(fish.Uid) == fish);
            var worth = targets.Select(fish => (Fish: fish, Ratio: fish.Ratio())).ToList();
            var score = client.Player.Score;

            sea.Table.DecideHits(caught: true, targets.Count);
            foreach (var (fish, ratio) in worth)
            {
                ShootDown(client, fish, ratio);
                client.Step();
            }

            Assert.InRange(targets.Count, 40, 543);
            Assert.DoesNotContain(targets, fish => fish.IsLive());
            Assert.Equal(score + worth.Sum(fish => fish.Ratio - 1), client.Player.Score);
        }
    }

    /// <summary>
    /// Fires at level 1 and reports the hit, as the client's own bullet would, but with no bullet to wait for: faster than a
    /// cannon fires, and beyond the budget of frames that the server gives a player.
    /// </summary>
    private static void ShootDown(TestClient client, Fish fish, uint ratio)
    {
        var kind = fish.fishKind == FishKind.kFishUnknow ? fish.assistKind1 : fish.fishKind;
        client.Game.NetworkInterface.SendFireRequest(new JsonObject { ["cannonLv"] = 1, ["angle"] = 0 }, _ => { });
        client.Game.ServerClient.notify(
            MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY,
            new JsonObject { ["bulletLv"] = 1, ["ratio"] = ratio, ["fishUId"] = fish.Uid, ["fishKind"] = kind });
    }

    /// <summary>Some part of the fish is on the 1280 x 720 screen, for which the formations are laid out.</summary>
    private static bool IsOnScreen(Fish fish) => PartsOf(fish).Any(place => place is { X: > 0 and < 1280, Y: > 0 and < 720 });

    /// <summary>Some part of the fish is inside the field that the widest and the tallest window show.</summary>
    private static bool IsInSight(Fish fish) => PartsOf(fish).Any(place => FieldSight.Box.Contains(place.X, place.Y));

    /// <summary>Some part of the fish shows in this client's window.</summary>
    private static bool IsInView(Fish fish) =>
        PartsOf(fish).Select(fish.World.Camera!.WorldToViewport).Any(place => place is { X: > 0 and < 1, Y: > 0 and < 1 });

    private static IEnumerable<Vector2> PartsOf(Fish fish)
    {
        var box = fish.Object.Require<BoxCollider>();
        return new[] { -0.5f, 0, 0.5f }.Select(along => fish.Object.PointToWorld(box.Offset + new Vector2(box.Size.X * along, 0)));
    }
}
