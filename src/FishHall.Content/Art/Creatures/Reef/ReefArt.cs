using FishHall.Content.Art.Creatures.Reef.Anatomy;

namespace FishHall.Content.Art.Creatures.Reef;

/// <summary>The creatures of kinds 1 to 15, in that order, which swim in every game.</summary>
public sealed class ReefArt() : CreatureSet(
    new PlannedFish(SmallFish.Fry),
    new PlannedFish(SmallFish.Neon),
    new PlannedFish(SmallFish.Clownfish),
    new PlannedFish(Pufferfish.Plan),
    new PlannedFish(SmallFish.Angelfish),
    new PlannedFish(SmallFish.Veiltail),
    new PlannedFish(SmallFish.Lionfish),
    new Lobster(),
    new Jellyfish(),
    new PlannedFish(Anglerfish.Plan),
    new PlannedFish(SmallFish.FlyingFish),
    new Turtle(),
    new Octopus(),
    new PlannedFish(Swordfish.Plan),
    new MantaRay());
