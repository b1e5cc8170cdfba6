namespace FishHall.Client.Game.Effects.Skills;

/// <summary>The seconds of the area bomb's countdown.</summary>
public sealed class FanweiBoomTime() : SmallNumber(pitch: 30);
