namespace FishHall.Client.Game.Entry;

public sealed partial class Main
{
    public void StartGame()
    {
    }

    public void StopGame()
    {
    }
}
