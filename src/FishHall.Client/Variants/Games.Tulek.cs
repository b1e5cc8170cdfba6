/*
 * Describes the tulek game, which takes the tiger rules as they are and otherwise changes just the
 * fire key.
 */
namespace FishHall.Client.Variants;

public static partial class Games
{
    public static Variant Tulek { get; } = new()
    {
        Word = "tulek",
        Title = "冰海白虎",
        BossName = "白虎",

        Fish = TigerFish(),

        Catches = TigerCatches(),

        Cannon = new() { FireKey = CannonRules.SpaceBar },

        Table = new(),

        Panels = new(),

        Rooms = new(),
    };
}
