/*
 * Plays one visitor's whole stay at a table in eight games and checks the money at the end. The
 * helpers run in a fixed order on one shared Aquarium: a shot off the edge, the lock, automatic
 * fire, then a catch at a higher level. All shots are recorded from the start, because the
 * expected balance is worked out from their number. Each helper clears away the fish it leaves
 * behind, so that the next one meets only its own.
 */
using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>All that a new player does at a table, in one sitting.</summary>
public sealed class RoadTests
{
    private const int TrialCoins = 5000;
    private const int Withdrawn = 1000;
    private const double Moment = 0.6;

    [Theory]
    [InlineData("varno", 3, false)]
    [InlineData("tulek", 1, true)]
    [InlineData("moxar", 3, true)]
    [InlineData("quenta", 1, true)]
    [InlineData("rudax", 1, false)]
    [InlineData("sombi", 1, true)]
    [InlineData("kestu", 3, true)]
    [InlineData("ebrol", 3, false)]
    public async Task A_visitor_plays_from_launch_to_leaving_and_finds_the_balance_right(string word, int seat, bool locksOn)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, seat: seat);
        var client = sea.Client.BuyScore();
        // Recording has to begin before the first shot, since the final sum rests on this count.
        var shots = sea.Record(MsgRouteDef.MSG_FISH_FIRE_REQUEST);
        Assert.Equal((Withdrawn, TrialCoins - Withdrawn), (client.Player.Score, client.User.tiyanCoin));
        Assert.InRange(Driver.OnScreen(sea.Cannon.Object).Y, 0, 100);
        // Every hit is decided as a miss until CatchShark, so up to there the score only falls.
        sea.Table.DecideHits(caught: false, count: int.MaxValue);

        HitOffTheFarEdge(sea);
        LockOn(sea, locksOn);
        FireAutomatically(sea);
        // The count is taken before the level changes: each shot so far has cost 1, while the last
        // one costs 3.
        var shotsAtLevelOne = shots.Count;
        foreach (var button in (string[])["Sprite_Add1", "Sprite_Add1", "Sprite_Add1", "Sprite_Del1"])
        {
            client.Click(button);
            client.Wait(Moment);
        }

        CatchShark(sea);
        client.Screenshot($"road_{word}");
        // The shark pays 30 times the level of 3, less 3 for that shot and 1 for each earlier one.
        // With 20 earlier shots the gain is 90 - 3 - 20 = 67, so the score is 1067.
        var gain = (30 * 3) - 3 - shotsAtLevelOne;
        Assert.Equal((Withdrawn + gain, Withdrawn + gain), (client.Player.Score, sea.Table.ScoreOf(seat)));
        Assert.Empty(client.Log.Warnings);

        UseSideMenu(client);
        client.LeaveTable();
        Assert.Null(sea.Table.ScoreOf(seat));
        // Leaving puts the score back into the balance: 4000 + 1067 is 5067, the opening 5000 plus
        // the gain.
        Assert.Equal($"{TrialCoins + gain}", client.LeaveGame().TextOf("Label_PlayGold"));
    }

    /// <summary>Aims up and to the left, and puts a fish where only the mirrored bullet comes.</summary>
    private static void HitOffTheFarEdge(Aquarium sea)
    {
        Vector2 OnField(Vector2 onScreen) => sea.Client.World.Camera!.ScreenToWorld(onScreen);
        var (pivot, height) = (Driver.OnScreen(sea.Cannon.batteryRota.Object), World.DesignSize.Y);
        // The bullet meets the edge 400 to the left and comes back down at the same slope. 200
        // further on it has lost half its climb: with the pivot at 50 and a height of 720 it is at
        // 385, which is (720 + 50) / 2.
        var (bounce, ambush) = (new Vector2(pivot.X - 400, height), OnField(new(pivot.X - 600, (height + pivot.Y) / 2)));
        var hits = sea.Record(MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY);
        var fish = sea.Place(10, ambush.X, ambush.Y);

        var bullet = sea.ShootAt(OnField(Vector2.Lerp(pivot, bounce, 0.5f)));
        sea.Client.WaitUntil(() => bullet.IsDestroyed, seconds: 2);

        // Exactly one hit may be reported. The comma in the searched text keeps fish 12 from
        // matching fish 123.
        Assert.Contains($"\"fishUId\":{fish.Uid},", Assert.Single(hits));
        Assert.True(fish.IsLive());
        // The miss has left the fish alive, so it is removed by hand to keep it out of the way of
        // later shots.
        fish.OnDead();
    }

    /// <summary>
    /// In a game that locks on, the double click must both lock the fish and keep the cannon
    /// firing, for a cost above 6 in 2 s. In the others neither may happen.
    /// </summary>
    private static void LockOn(Aquarium sea, bool locksOn)
    {
        var (client, ray, before) = (sea.Client, sea.Place(15), sea.Client.Player.Score);
        client.DoubleClick(sea.OnScreen(ray.Object.Position));
        client.Wait(2);
        Assert.Equal((locksOn, locksOn), (sea.Cannon.LockedFishUid == ray.Uid, before - client.Player.Score > 6));

        client.Click(sea.OnScreen(ray.Object.Position));
        client.Wait(Moment);
        Assert.False(sea.Cannon.IsLock);
    }

    /// <summary>
    /// The same button starts and stops the fire. At level one each shot costs 1, so the fall in
    /// score is the number of shots.
    /// </summary>
    private static void FireAutomatically(Aquarium sea)
    {
        var (client, before) = (sea.Client, sea.Client.Player.Score);
        client.Click("Sprite_ByselfShoot");
        client.Wait(2);
        client.Click("Sprite_ByselfShoot");
        client.Wait(Moment);
        Assert.InRange(before - client.Player.Score, 8, 24);

        // Bullets still in flight are waited for before the fish are removed, so none is left over
        // for the shark.
        client.WaitUntil(() => sea.Bullets.Count == 0, seconds: 2);
        sea.Fish.ForEach(fish => fish.OnDead());
    }

    /// <summary>Kind 17 pays 30 times in every game.</summary>
    private static void CatchShark(Aquarium sea)
    {
        var shark = sea.Place(17);
        sea.Table.DecideHits(caught: true);
        sea.Hit(shark);
        Assert.True(shark.IsDying());
        Assert.Equal("JettonEffect GoldSilverCoinEffect ScoresEffect BingoEffect", sea.Effects);
        sea.Client.Wait(1);
    }

    private static void UseSideMenu(TestClient client)
    {
        foreach (var (button, panel) in new[] { ("Sprite_Rate", "Panel_FishSceneRato"), ("Sprite_Setting", "Panel_FishSceneSetting") })
        {
            client.ChooseFromMenu(button);
            // M22 is the vertical scale, so 1 means that the panel has opened to its full size.
            Assert.Equal(1, Camera.ToScreen(client[panel]).M22, 0.01f);
            client.Click($"{panel}/Sprite_Back");
            Assert.False(client.Shows(panel));
        }

        // The local server has no customer service.
        Assert.Equal("客服暂时无法使用", client.ChooseFromMenu("Sprite_Exchange").AnswerPrompt());
        client.ChooseFromMenu("Sprite_Add/DelCount").Click("OnDepositCoinClick");
        // The deposit must have emptied the score before the withdrawal, which then brings exactly
        // 1000. Coins only move between score and balance here, so their sum, checked after
        // leaving, stays the same.
        client.WaitUntil(() => client.Player.Score == 0, seconds: 1);
        client.Click("OnWithDrawCoinClick");
        client.WaitUntil(() => client.Player.Score == Withdrawn, seconds: 1);
        client.Click("Panel_FishSceneAddDelCount/Sprite_Back");
    }
}
