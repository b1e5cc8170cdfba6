namespace FishHall.Client.Shell.Core;

// What the hall has fetched, kept so that it can be shown again after a game.
public sealed partial class Application
{
    public Notice LastAnnouncement { get; set; } = new();

    public Notice LastMail { get; set; } = new();
}
