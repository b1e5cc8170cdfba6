using FishHall.Client.Game.Formations;
using FishHall.LocalServer.Games.Fish;

namespace FishHall.Tests.Harness;

internal sealed partial class Aquarium
{
    private const int FishOfASchool = 10;

    /// <summary>
    /// Leaves seat 1's ten bullets bouncing up and down, and schools of fish swimming slowly away from them, so that from
    /// then on nothing is made or ended.
    /// </summary>
    public void FillWithFishAndBullets(int fishCount)
    {
        Client.BuyScore(atLeast: 20);
        Cannon.batteryRota.setRotate(0);
        Cannon.AutomaticShoot = true;
        Client.WaitUntil(Cannon.HasTooManyBullets);
        Cannon.AutomaticShoot = false;
        for (var school = 0; school < fishCount / FishOfASchool; school++)
        {
            var start = new Vector2(300 + (school % 7 * 50), 50 + (school % 11 * 50));
            var birth = new Birth(1 + (school % 5), start, start with { X = -5000 });
            Table.SendBirth(birth with { Steering = SteerType.Flock, Count = FishOfASchool, SpeedLimit = 30 });
            Client.Step();
        }

        Client.Wait(1);
    }
}
