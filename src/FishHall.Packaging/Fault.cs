namespace FishHall.Packaging;

/// <summary>How a command ends on a file that it cannot make ready: with what is wrong, not with a trace.</summary>
internal static class Fault
{
    /// <summary>Does the work, and gives 0; or tells why it cannot, and gives 1.</summary>
    public static int Told(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
