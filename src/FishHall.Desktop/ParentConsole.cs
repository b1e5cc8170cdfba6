using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace FishHall.Desktop;

/// <summary>
/// On Windows the game is a desktop program, which the system starts without a console, so that a player who opens it
/// sees its window alone. Started from a terminal, it takes that terminal's console, so that its help and its refusals
/// are read there all the same.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const uint OfParentProcess = uint.MaxValue;
    private const int StandardOutput = -11, StandardError = -12;
    private const uint Read = 0x8000_0000, Write = 0x4000_0000, ShareReadAndWrite = 3, OpenExisting = 3;
    private const nint Invalid = -1;

    /// <summary>Whether what the game writes to its errors is read nowhere: it was opened from the desktop.</summary>
    public static bool IsMissing => IsNowhere(StandardError);

    /// <summary>Joins the parent's console, if it has one, for what is not sent to a file or a pipe already.</summary>
    /// <remarks>The runtime opens its console streams when first used, so this comes before anything is written.</remarks>
    public static void Attach()
    {
        int[] missing = [.. new[] { StandardOutput, StandardError }.Where(IsNowhere)];
        if (missing.Length == 0 || !AttachConsole(OfParentProcess))
        {
            return;
        }

        var screen = CreateFileW("CONOUT$", Read | Write, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (screen != Invalid)
        {
            Array.ForEach(missing, stream => SetStdHandle(stream, screen));
        }
    }

    private static bool IsNowhere(int stream) => GetStdHandle(stream) is 0 or Invalid;

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
