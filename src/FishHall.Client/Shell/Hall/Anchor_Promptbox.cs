using FishHall.Client.Shell.Core.Popups;

namespace FishHall.Client.Shell.Hall;

/// <summary>The hall's own message box, which either button closes.</summary>
public sealed class Anchor_Promptbox : MessageBox<Anchor_Promptbox>;
