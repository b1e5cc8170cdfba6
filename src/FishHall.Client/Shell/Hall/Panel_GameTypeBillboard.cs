using FishHall.Client.Shell.Core.Screens;

namespace FishHall.Client.Shell.Hall;

/// <summary>The leaderboard's screen, which has nothing to load or bind.</summary>
public sealed class Panel_GameTypeBillboard : UIScene;
