namespace FishHall.Client.Game.Formations;

/// <summary>The fish of one kind and one way of steering.</summary>
public sealed class FishGroup;
