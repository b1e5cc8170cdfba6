using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations;

/// <summary>A picture made of fish, which a document of the game's bundle describes.</summary>
public sealed class ConfigFormation(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : Formation(main, id, seed, fishKindArray);
