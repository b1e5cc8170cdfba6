namespace FishHall.Client.Game.Effects.Skills;

/// <summary>What the drill has won so far.</summary>
public sealed class ZuantouRatio() : SmallNumber(pitch: 20);
