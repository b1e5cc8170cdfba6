/*
 * Keeps the notice on the application instead of the screen, where the bottom bar reads it to show
 * it again.
 */
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Shell.Hall.Services;

/// <summary>The system announcement.</summary>
public sealed class Panel_GameTypeAnnouncement : NoticeScreen
{
    protected override Notice Kept
    {
        get => App.LastAnnouncement;
        set => App.LastAnnouncement = value;
    }
}
