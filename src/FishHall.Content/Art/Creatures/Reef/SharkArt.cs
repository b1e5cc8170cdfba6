using FishHall.Content.Art.Creatures.Reef.Anatomy;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The blue shark and the red shark.</summary>
public sealed class SharkArt() : CreatureSet(new PlannedFish(Sharks.Blue), new PlannedFish(Sharks.Red));
