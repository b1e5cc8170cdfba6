/*
 * Wins a weapon by catching its carrier, fires it into a group of fish under every fault, and
 * checks that it is paid and the cannon freed, or that one prompt comes. The approach does all up
 * to the aiming, so that the fault meets only the shot of the weapon.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Variants;
using FishHall.LocalServer.Games.Fish;

namespace FishHall.Tests.Whole.Faults;

public sealed class WeaponFaultTests() : BadNetworkTest(Games.Sombi)
{
    private const int Shark = 17;

    private static readonly Vector2 Place = new(450, 300);

    [Theory]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    public void A_weapon_is_paid_and_frees_the_cannon_or_ends_in_one_prompt(int carrier)
    {
        var score = 0;
        UnderEveryFault(
            approach: () =>
            {
                SitDownWithScore();
                Table.DecideHits(caught: true);
                Bear(carrier, count: 1);
                Client.Click(Place);
                Client.WaitUntil(() => Client.Game.EffectManager.Effects.OfType<SkillWeapon>().Any());
                Client.Wait(2.5);
                Bear(Shark, count: 5);
                // Read only now, so that the pay for the carrier is not taken for the weapon's.
                score = Client.Player.Score;
            },
            act: () => Client.Click(Place),
            hasWorked: () => Client.Player is { FireFreezed: false } player && player.Score > score && player.Score == Table.ScoreOf(1));
    }

    private void Bear(int kind, int count)
    {
        // All are born at the same still point, so one shot there can reach them together.
        for (var i = 0; i < count; i++)
        {
            Table.SendBirth(new Birth(kind, Place, Place with { X = 5000 }) { SpeedLimit = 0 });
        }

        Client.Step(2);
    }
}
