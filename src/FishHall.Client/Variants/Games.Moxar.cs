namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Moxar { get; } = new()
    {
        Word = "moxar",
        Title = "大闹龙宫",
        BossName = "齐天大圣",
        HasSkills = true,

        Fish = SkillFish(luckiestBoss: 1000),

        Cannon = new(),

        Table = new(),

        Panels = new(),

        Rooms = new(),
    };
}
