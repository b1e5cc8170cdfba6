using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations.Scripted;

public sealed class ControlFormation5(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : Formation(main, id, seed, fishKindArray);
