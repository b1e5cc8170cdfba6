using FishHall.Desktop;

namespace FishHall.Tests.Desktop;

/// <summary>
/// The game's log, read as another copy of the game would read it: shared with the copies that write to it, and with
/// one that moves it aside.
/// </summary>
public static class GameLog
{
    /// <summary>The log of a data folder.</summary>
    public static string In(string dataFolder) => Path.Combine(dataFolder, LogFile.Name);

    /// <summary>
    /// What the log holds so far: nothing while there is none, and nothing in the moment in which a starting copy holds
    /// it alone, to learn whether another copy has it open.
    /// </summary>
    public static string Read(string path)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
