namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Quenta { get; } = new()
    {
        Word = "quenta",
        Title = "翡翠麒麟",
        BossName = "金麒麟",
        HasSkills = true,

        Fish = SkillFish(luckiestBoss: 600),

        Cannon = new(),

        Table = new(),

        Panels = new(),

        Rooms = new(),
    };
}
