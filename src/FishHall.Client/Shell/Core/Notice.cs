namespace FishHall.Client.Shell.Core;

/// <summary>The heading and body of an announcement or a mail.</summary>
public sealed record Notice(string titleStr = "", string contextStr = "");
