using System.ComponentModel;
using System.Diagnostics;

namespace FishHall.Tests.Harness;

/// <summary>A small memory disk that can be filled to the last byte. Only root on Linux may make one.</summary>
public sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<bool> IsPossible = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return false;
        }

        // Root in a container may still be refused a mount.
        try
        {
            new TinyDisk().Dispose();
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or Win32Exception)
        {
            return false;
        }
    });

    private readonly TempFolder folder = new();

    public TinyDisk(int kilobytes = 512)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=700", "tmpfs", Path);
    }

    public string Path => folder.Path;

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Why a test that needs one is skipped here, if it is.</summary>
    public static string? Unavailable => IsPossible.Value ? null : "It needs root on Linux, and the right to mount.";

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        folder.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new IOException($"{program} failed: {complaint}");
        }
    }
}

/// <summary>A test that needs a <see cref="TinyDisk"/>.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute() => Skip = TinyDisk.Unavailable;
}
