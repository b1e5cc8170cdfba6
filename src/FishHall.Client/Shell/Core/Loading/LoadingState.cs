namespace FishHall.Client.Shell.Core.Loading;

/// <summary>The phase of a loading scene.</summary>
public enum LoadingState
{
    None,
    LoadAssets,
    LoadScenes,
    Handshake,
}
