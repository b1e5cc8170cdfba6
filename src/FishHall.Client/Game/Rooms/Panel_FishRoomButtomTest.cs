namespace FishHall.Client.Game.Rooms;

/// <summary>The practice hall's bottom bar.</summary>
public sealed class Panel_FishRoomButtomTest : Panel_FishRoomButtom;
