using FishHall.LocalServer.Platform.Accounts;

namespace FishHall.LocalServer.Games.Tables;

/// <summary>A robot: it fires in sweeping bursts, rests, and now and then changes its level. Its score is nobody's coins.</summary>
internal sealed class RobotSeat : Seat
{
    private const float WidestAngle = 65;

    private static readonly (string Nick, int Gender)[] Characters =
    [
        ("海风阿明", 1), ("珊瑚小雨", 2), ("老船长", 1), ("贝壳姑娘", 2), ("浪里白条", 1), ("小海星", 2), ("一网千金", 1), ("月牙湾", 2),
        ("深蓝渔夫", 1), ("珍珠妹", 2), ("灯塔大叔", 1),
    ];

    private readonly Random chance;
    private readonly Countdown nextShot;
    private int level;
    private int shotsLeftInBurst;
    private float angle;
    private float sweep;

    public RobotSeat(Table table, int number, Random chance)
        : base(table, number, Impersonate(table.Plan, number, chance))
    {
        this.chance = chance;
        level = table.Plan.MinLevel * chance.Next(1, 6);
        nextShot = new Countdown(chance.Between(2, 4));
        TopUp();
    }

    public void Tick()
    {
        if (!nextShot.RunsOut())
        {
            return;
        }

        if (shotsLeftInBurst == 0)
        {
            TakeAim();
        }

        shotsLeftInBurst--;
        angle = Math.Clamp(angle + sweep, -WidestAngle, WidestAngle);
        Shoot(level, MathF.Round(angle, 1));
        nextShot.Set(shotsLeftInBurst > 0 ? chance.Between(0.25f, 0.4f) : chance.Between(1, 3.5f));
    }

    private static Sitter Impersonate(TablePlan plan, int number, Random chance)
    {
        // Counting on from the table's name gives the robots of one table different characters.
        var (nick, gender) = Characters[((plan.Name.Sum(digit => digit) * 4) + number) % Characters.Length];
        return new Sitter($"{Registry.RobotPrefix}{plan.Name}-{number}", nick, chance.Next(1, 10), gender);
    }

    private void TakeAim()
    {
        var plan = Table.Plan;
        shotsLeftInBurst = chance.Next(3, 11);
        angle = chance.Between(-WidestAngle, WidestAngle);
        sweep = chance.Between(-3, 3);
        if (chance.Next(4) == 0)
        {
            level = Math.Clamp(level + (chance.Sign() * plan.MinLevel), plan.MinLevel, plan.MaxLevel);
        }

        if (Score < plan.MaxLevel * (shotsLeftInBurst + 1))
        {
            TopUp();
        }
    }

    private void TopUp() => Score += Table.Plan.MinLevel * 100 * chance.Next(10, 40);
}
