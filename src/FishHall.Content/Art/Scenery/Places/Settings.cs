namespace FishHall.Content.Art.Scenery.Places;

/// <summary>Which game is played where.</summary>
public static class Settings
{
    /// <summary>The setting of the game with this lowercase word.</summary>
    public static Setting Of(string word) => word switch
    {
        "varno" => VolcanicVents.Setting,
        "tulek" => IceShelf.Setting,
        "moxar" => CrystalHalls.Setting,
        "quenta" => JadeReef.Setting,
        "rudax" => TreasureWrecks.Setting,
        "sombi" => GlowingAbyss.Setting,
        "kestu" => SunkenPalace.Setting,
        "ebrol" => MangroveLagoon.Setting,
        _ => throw new ArgumentException($"No setting belongs to the game {word}.", nameof(word)),
    };
}
