using System.Text;

namespace FishHall.Packaging.Mac;

/// <summary>
/// The path of the program that the runtime's host executable starts, which the build writes into a place of 1024
/// bytes, padded with zeros. A path with a folder in it is taken relative to the executable's own folder, and the
/// runtime, its configuration and the program's libraries are then looked for in the program's folder.
/// </summary>
public static class AppHostPath
{
    private const int Room = 1024;

    public static void Point(string executable, string program)
    {
        var bytes = File.ReadAllBytes(executable);
        var old = Encoding.UTF8.GetBytes(Path.GetFileName(program) + "\0");
        var at = bytes.AsSpan().IndexOf(old);
        var path = Encoding.UTF8.GetBytes(program);
        if (at < 0 || (at > 0 && bytes[at - 1] != 0) || bytes.AsSpan(at + old.Length).IndexOf(old) >= 0 || at + Room > bytes.Length || path.Length >= Room
            || bytes.AsSpan(at + old.Length, Room - old.Length).ContainsAnyExcept((byte)0))
        {
            throw new InvalidDataException($"{executable} holds no single place that names {Path.GetFileName(program)}.");
        }

        bytes.AsSpan(at, Room).Clear();
        path.CopyTo(bytes, at);
        File.WriteAllBytes(executable, bytes);
    }
}
