/*
 * Fixes only where the parade enters and which way it heads; everything else is inherited from
 * ParadeFormation.
 */
using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>The parade from the left.</summary>
public sealed class ControlFormation3(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ParadeFormation(main, id, seed, fishKindArray)
{
    protected override (int X, float Heading) Entry => (Rules.LeftParadeEntry, Rightwards);
}
