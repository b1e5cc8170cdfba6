/*
 * Runs a side program that stores and prints passwords, with and without a usable keyring, and
 * reads its output. WithKeyring wraps the command in a private session with an unlocked keyring,
 * while Run starts it as it is. What one run stores, later runs find through the shared temporary
 * home, so the order of the runs in a test matters.
 */
using System.Net.Sockets;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Engine.Storage;

public sealed class KeyringTests : IDisposable
{
    private const string Fallback = "No keyring can be used";
    /// <summary>
    /// The daemon reads the password that unlocks it from its input. "$@" then stands for the
    /// command given after the script, which runs only if the unlocking succeeded.
    /// </summary>
    private const string UnlockThenRun = "printf test | gnome-keyring-daemon --unlock --components=secrets && \"$@\"";

    private readonly TempFolder home = new();

    private string Data => Path.Combine(home.Path, "data");

    public void Dispose() => home.Dispose();

    [LinuxFact]
    public void Passwords_live_in_the_keyring_apart_for_each_data_folder_and_move_there_from_the_file()
    {
        Assert.DoesNotContain(Fallback, WithKeyring(SideProgram.Passwords(Data, "a", "first")));
        Assert.Contains("a= b=\n", WithKeyring(SideProgram.Passwords(Path.Combine(home.Path, "other"))));

        // Without the keyring "a" is out of reach and "b" goes to the file. The next run with a
        // keyring moves "b" over and leaves the file empty.
        Assert.Contains($"a= b=second\n{Fallback}", Run(SideProgram.Passwords(Data, "b", "second")));
        Assert.Contains("a=first b=second\n", WithKeyring(SideProgram.Passwords(Data)));
        Assert.All(Directory.GetFiles(Data), file => Assert.Empty(File.ReadAllBytes(file)));
    }

    [LinuxFact]
    public void A_keyring_that_never_answers_is_given_up_and_said_so_once()
    {
        var bus = Path.Combine(home.Path, "bus");
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Bind(new UnixDomainSocketEndPoint(bus));
        // The socket listens but nothing accepts or replies, so a client can connect and then
        // waits for an answer that never comes.
        silent.Listen();

        var output = Run(SideProgram.Passwords(Data, "a", "first"), ("DBUS_SESSION_BUS_ADDRESS", $"unix:path={bus}"));

        Assert.Single(output.Split('\n'), line => line.Contains(Fallback));
        Assert.Contains("a=first", Run(SideProgram.Passwords(Data)));
    }

    private static string Run(string[] command, params (string, string)[] variables)
    {
        using var process = new ChildProcess(command, variables);
        // A run that fails shows its output as the reason.
        Assert.True(process.WaitForExit() == 0, string.Join('\n', process.Lines));
        return string.Join('\n', process.Lines);
    }

    /// <summary>
    /// The second "sh" becomes the script's own name, $0, so that "$@" begins with the command.
    /// Both variables point into the temporary home, which keeps the keyring's files there from one
    /// session to the next.
    /// </summary>
    private string WithKeyring(string[] command) => Run(
        ["dbus-run-session", "--", "sh", "-c", UnlockThenRun, "sh", .. command],
        ("HOME", home.Path),
        ("XDG_DATA_HOME", home.Path));
}
