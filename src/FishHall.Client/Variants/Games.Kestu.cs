namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Kestu { get; } = new()
    {
        Word = "kestu",
        Title = "沉城禁卫",
        BossName = "皇军",

        Fish = TigerFish(),

        Cannon = new(),

        Table = new(),

        Panels = new(),

        Rooms = new(),
    };
}
