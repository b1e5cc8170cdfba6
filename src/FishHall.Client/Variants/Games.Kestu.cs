namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Kestu { get; } = new()
    {
        Word = "kestu",
        Title = "沉城禁卫",
        BossName = "皇军",

        Fish = TigerFish(),

        Catches = TigerCatches() with
        {
            Sounds = new Dictionary<int, string[]>
            {
                [10] = ["fish10_1"],
                [11] = ["fish11_1", "fish11_2"],
                [12] = ["fish12_1", "fish12_2"],
                [13] = ["fish13_1"],
                [14] = ["fish14_1", "fish14_2"],
                [15] = ["fish17_1"],
                [16] = ["fish16_1", "fish16_2"],
                [17] = ["fish17_1", "fish17_2"],
                [18] = ["fish18_1"],
                [23] = ["fish23_1"],
                [24] = ["fish24_1", "fish24_2"],
                [25] = ["fish15_1"],
            },
            SilverSound = "silver",
        },

        Cannon = new() { BarrelHasLatch = true, FireSound = "fire" },

        Table = new() { SeabedsHaveTitle = true },

        Panels = new() { BoxBindsWhenShown = true },

        Rooms = new(),
    };
}
