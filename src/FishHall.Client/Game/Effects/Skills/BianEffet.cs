using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;

namespace FishHall.Client.Game.Effects.Skills;

/// <summary>Four digit wheels that stop on a boss's multiplier, from the units up, and then give way to the big-win wheel.</summary>
public sealed class BianEffet : SeatEffect
{
    public const int WheelCount = 4;

    /// <summary>When the units wheel begins to look for its digit. Each further wheel does so a second later.</summary>
    public const float FirstStop = 2;

    public const float Seconds = 6;

    private const float RestSeconds = 0.4f;
    private const int HighestShown = 9999;

    private readonly Sprite[] spArray;
    private readonly int[] digits = new int[WheelCount];
    private readonly int multiplier;
    private float existTime;

    public BianEffet(Formation formation, Player player, int ratio, int bonus)
        : base(formation, player)
    {
        multiplier = Math.Clamp(ratio, 0, HighestShown);
        spArray = [.. Beside(Table.creatBannerNum).GetInChildren<BoxCollider>().Select(slot => slot.Object.Require<Sprite>())];
        After(Seconds, () =>
        {
            new BingoEffect(Cannon.Object.Position, 0, bonus, player.seatId, formation).Fire();
            Remove();
        });
    }

    public void Remove() => Destroy();

    protected override void Play(float dt)
    {
        existTime += dt;
        for (int wheel = 0, rest = multiplier; wheel < WheelCount; wheel++, rest /= 10)
        {
            if (existTime > RestSeconds && (existTime <= FirstStop + wheel || digits[wheel] != rest % 10))
            {
                digits[wheel] = (digits[wheel] + 1) % 10;
                spArray[wheel].SpriteName = Table.Sprites.bannerNum[digits[wheel]];
            }
        }
    }
}
