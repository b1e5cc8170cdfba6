using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;

namespace FishHall.Tests.Whole.Faults;

public sealed class TableFaultTests() : BadNetworkTest(Games.Ebrol)
{
    [Fact]
    public void A_shot_at_a_fish_is_paid_or_ends_in_one_prompt()
    {
        var (place, score) = (new Vector2(500, 300), 0);
        UnderEveryFault(
            approach: () =>
            {
                SitDownWithScore();
                score = Client.Player.Score;
                Table.SendBirth(new Birth(Kind: 10, place, place with { X = 5000 }) { SpeedLimit = 0 });
                Table.DecideHits(caught: true);
                Client.WaitUntil(() => Client.World.FindAll<Fish>().Any());
            },
            act: () =>
            {
                Client.Click(place);
                Client.WaitUntil(() => Client.World.FindAll<Bullet>().Any());
            },
            hasWorked: () => Client.Player.Score > score);
    }
}
