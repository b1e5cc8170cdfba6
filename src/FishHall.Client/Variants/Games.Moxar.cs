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

        Formations = new() { Qinglong = 14 },

        Catches = SkillCatches() with
        {
            Sounds = new Dictionary<int, string[]>
            {
                [10] = ["fish10"],
                [11] = ["fish11"],
                [12] = ["fish12"],
                [13] = ["fish13"],
                [15] = ["fish15"],
                [16] = ["fish16"],
                [17] = ["fish17"],
                [18] = ["fish18"],
                [22] = ["fish22"],
                [24] = ["fish24"],
                [25] = ["fish25"],
            },
        },

        Cannon = new(),

        Table = new() { LogsListening = false },

        Panels = new() { PlateHasAnchor = true },

        Rooms = new(),
    };
}
