/*
 * Starts the program as a separate process and judges it from outside, by its window, printed
 * lines, web answers, files and exit code. Server tests wait for the line that contains
 * "--server", which gives the address, and end the process with TERM, expecting exit code 0.
 * Launches that must fail go through AssertRefused, which expects one printed line and another
 * exit code. The parsing of server addresses is tested directly, without a process.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using FishHall.Desktop;
using FishHall.Packaging.Mac;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so no test finds another's data
    /// here.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void The_game_comes_up_to_the_login_scene_in_a_window_with_its_icon_and_ends_cleanly_when_told_to()
    {
        const int side = 128;
        using var game = new RunningGame();
        game.WaitForScene("LoginScenes");
        // Reaching the scene need not mean that it is painted yet, so screenshots are repeated
        // until one has more than 1000 different values.
        game.Process.WaitUntil(() => game.Display.Screenshot("window-launch").Distinct().Count() > 1000);

        // The painted icon: clear at its corners, whole in its middle.
        var icon = game.Display.WindowIcon();
        // The icon's data starts with its width and height; the pixels follow, with their alpha in
        // the top 8 bits.
        Assert.Equal([side, side], icon.Take(2));
        var pixels = icon[2..];
        Assert.Equal(side * side, pixels.Length);
        Assert.Equal(0u, pixels[0] >> 24);
        // The index is 8192 + 64 = 8256, which is column 64 of row 64.
        Assert.Equal(255u, pixels[(side * side / 2) + (side / 2)] >> 24);
        Assert.True(pixels.Distinct().Count() > 1000);
        game.Display.Click(new Vector2(5, 5));

        Assert.Equal(0, game.Process.EndWith("TERM"));
        Assert.Contains("Fish Hall has ended.", game.Log);
        // A launch that works prints nothing; its messages go to the log.
        Assert.Empty(game.Process.Lines);
    }

    [LinuxFact]
    public async Task The_server_runs_alone_without_a_display()
    {
        // Port 0 lets the system choose a free port, so the real one has to be read from the
        // output.
        using var game = new ChildProcess(RunningGame.Command(data.Path, "--serve", "--port", "0"));
        var address = AddressOf(game);
        // Without this, a proxy set in the environment could receive the request meant for this
        // machine.
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        Assert.StartsWith($"http://{address}/", await web.GetStringAsync($"http://{address}/Android"));
        Assert.Equal(0, game.EndWith("TERM"));
    }

    // The host executable is the same on every system that has one, so a Mac's layout can be started here.
    [LinuxFact]
    public async Task Laid_out_as_a_Mac_application_the_executable_alone_starts_the_program_and_its_bundles_among_the_Resources()
    {
        using var folder = new TempFolder();
        var contents = Path.Combine(folder.Path, "FishHall.app", "Contents");
        var program = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
        // Only the files at the top are copied; the bundles are linked in below.
        foreach (var file in Directory.EnumerateFiles(Folders.Executable))
        {
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        }

        var executable = Path.Combine(Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName, "FishHall");
        // Moved rather than copied, so the executable no longer lies beside its program and has to
        // find it through the path set next.
        File.Move(Path.Combine(program, "FishHall"), executable);
        // The path is relative to the executable's own folder, MacOS.
        AppHostPath.Point(executable, "../Resources/FishHall.dll");
        Directory.CreateSymbolicLink(Path.Combine(program, "bundles"), Folders.Bundles);
        using var game = new ChildProcess([executable, "--data-dir", data.Path, "--serve", "--port", "0"]);
        var address = AddressOf(game);
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // The answer is an address to which a bundle's file name is added directly.
        var bundles = await web.GetStringAsync($"http://{address}/Android");
        Assert.Equal(
            await File.ReadAllBytesAsync(Path.Combine(Folders.Bundles, "builtin.assetbundle")),
            await web.GetByteArrayAsync($"{bundles}builtin.assetbundle"));
        Assert.Equal(0, game.EndWith("TERM"));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void The_data_folder_and_all_in_it_are_for_its_owner_alone_also_what_was_left_open_before()
    {
        // The bits are read, write and execute for owner, group and others: 644 and 755 in octal
        // here, 600 and 700 below.
        const UnixFileMode readableByAll = (UnixFileMode)0b110_100_100, openFolder = (UnixFileMode)0b111_101_101;
        const UnixFileMode ownersFile = (UnixFileMode)0b110_000_000, ownersFolder = (UnixFileMode)0b111_000_000;
        using var elsewhere = new TempFolder();
        // A link in the cache will lead to this file, whose mode must stay as it is: closing the
        // folder must not reach through links.
        var outside = Path.Combine(elsewhere.Path, "notes.txt");
        File.WriteAllText(outside, "mine");
        File.SetUnixFileMode(outside, readableByAll);
        Directory.CreateDirectory(Path.Combine(data.Path, "cache"));
        File.WriteAllText(Path.Combine(data.Path, "cache", "hall.assetbundle"), "");
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), "{}");
        File.CreateSymbolicLink(Path.Combine(data.Path, "cache", "notes.txt"), outside);
        // Set explicitly, because the modes of new files depend on the user's umask.
        foreach (var entry in Entries())
        {
            entry.UnixFileMode = entry is DirectoryInfo ? openFolder : readableByAll;
        }

        using var game = new ChildProcess(RunningGame.Command(data.Path, "--serve", "--port", "0"));
        game.WaitForLine("--server");
        // The -wal and -shm files belong to an open SQLite database and normally go when it
        // closes, so files and modes are gathered into arrays before the process is ended.
        string[] made = ["server/accounts.db", "server/accounts.db-wal", "server/accounts.db-shm", LogFile.Name];
        var missing = made.Where(name => !File.Exists(Path.Combine(data.Path, name))).ToArray();
        var open = Entries().Where(entry => entry.UnixFileMode != (entry is DirectoryInfo ? ownersFolder : ownersFile))
            .Select(entry => $"{entry.FullName}: {entry.UnixFileMode}").ToArray();
        Assert.Equal(0, game.EndWith("TERM"));

        Assert.Empty(missing);
        Assert.Empty(open);
        Assert.Equal(readableByAll, File.GetUnixFileMode(outside));

        // Without the link, which has no mode of its own.
        IEnumerable<FileSystemInfo> Entries() => new DirectoryInfo(data.Path)
            .EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true })
            .Prepend(new DirectoryInfo(data.Path))
            .Where(entry => entry.LinkTarget is null);
    }

    // A name that ends in a slash is a folder's.
    [LinuxTheory]
    [InlineData("photos/", "photos/beach.jpg", "photos/2025/", "notes.txt")]
    [InlineData(".profile")]
    [SupportedOSPlatform("linux")]
    public void A_chosen_folder_that_holds_other_things_keeps_them_as_they_are_and_says_so_once(params string[] planted)
    {
        const UnixFileMode readableByAll = (UnixFileMode)0b110_100_100, openFolder = (UnixFileMode)0b111_101_101;
        const UnixFileMode ownersFile = (UnixFileMode)0b110_000_000, ownersFolder = (UnixFileMode)0b111_000_000;
        var theirs = planted.Select(name => name.TrimEnd('/')).ToArray();
        // A folder has to be listed before the files in it, since writing a file does not create
        // its folder.
        foreach (var name in planted)
        {
            if (name.EndsWith('/'))
            {
                Directory.CreateDirectory(In(name));
            }
            else
            {
                File.WriteAllText(In(name), "mine");
            }
        }

        // One of the game's own files starts open to all, to show that it is closed while its
        // neighbours are left alone.
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), "{}");
        // The empty name stands for the data folder itself.
        foreach (var entry in theirs.Append("settings.json").Append("").Select(In))
        {
            File.SetUnixFileMode(entry, Directory.Exists(entry) ? openFolder : readableByAll);
        }

        using var game = new ChildProcess(RunningGame.Command(data.Path, "--serve", "--port", "0"));
        game.WaitForLine("--server");
        // The game's launch.profile is closed, while a user's .profile, which ends the same way,
        // must be left alone.
        string[] ours = ["settings.json", "launch.profile", LogFile.Name, "server/accounts.db", "server/accounts.db-wal", "server/accounts.db-shm"];
        // Read while the server runs, because some of the database's files may be gone after it
        // ends.
        var modes = theirs.Concat(ours).Append("").Append("server").ToDictionary(name => name, name => File.GetUnixFileMode(In(name)));
        Assert.Equal(0, game.EndWith("TERM"));

        Assert.All(theirs, name => Assert.Equal(Directory.Exists(In(name)) ? openFolder : readableByAll, modes[name]));
        // The folder itself stays open because other things live in it; with only the game's files
        // it would be closed to others.
        Assert.Equal(openFolder, modes[""]);
        Assert.All(ours, name => Assert.Equal(ownersFile, modes[name]));
        Assert.Equal(ownersFolder, modes["server"]);
        Assert.Contains(data.Path, Assert.Single(game.Lines, line => line.Contains("holds more than the game's own files")));

        string In(string name) => Path.Combine(data.Path, name);
    }

    /// <summary>
    /// The first row has no options and is started with a free port. It fails because ChildProcess
    /// takes the display variables away. Port 70000 is above the highest possible, 65535.
    /// </summary>
    [LinuxTheory]
    [InlineData("no display")]
    [InlineData("'--fast'", "--fast")]
    [InlineData("--port takes a number", "--port", "70000")]
    [InlineData("--server takes HOST", "--server", "http://example/")]
    [InlineData("leave out --port and --serve", "--server", "example", "--serve")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string advice, params string[] options) =>
        AssertRefused(advice, options.Length > 0 ? options : ["--port", "0"]);

    [LinuxTheory]
    [InlineData("accounts.db")]
    [InlineData("")]
    public void Damaged_accounts_and_a_file_in_the_place_of_their_folder_are_refused_in_one_line(string file)
    {
        var folder = Path.Combine(data.Path, "server");
        // With an empty name the path is that of the server folder itself, so only its parent is
        // created and a plain file takes the folder's place. Otherwise the folder is real and the
        // database in it is damaged.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
        File.WriteAllText(Path.Combine(folder, file), new string('x', 4096));

        AssertRefused($"The accounts in {folder} cannot be opened", ["--serve", "--port", "0"]);
    }

    [LinuxFact]
    public void A_taken_port_and_a_missing_font_are_refused_in_one_line()
    {
        // With a display present, the launch gets as far as the port and the fonts instead of
        // stopping at the missing display.
        using var display = new VirtualDisplay();
        // The listener holds its port until the test ends, so the game cannot take it.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        AssertRefused($"--server {other.LocalEndpoint}", ["--port", $"{((IPEndPoint)other.LocalEndpoint).Port}"], display.Variable);

        using var fonts = new TempFolder();
        var noFonts = Path.Combine(fonts.Path, "fonts.conf");
        // The configuration names a cache but no font folders, so the fonts installed on the
        // machine are not found.
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{fonts.Path}</cachedir></fontconfig>");
        AssertRefused("fonts-noto-cjk", ["--port", "0"], display.Variable, ("FONTCONFIG_FILE", noFonts));
    }

    /// <summary>
    /// A missing port becomes 3000, and an IPv6 address needs its brackets. A null host means that
    /// the text is rejected, and the port in that row is then not used.
    /// </summary>
    [Theory]
    [InlineData("example.org", "example.org", 3000)]
    [InlineData("10.0.0.7:8080", "10.0.0.7", 8080)]
    [InlineData("[::1]", "[::1]", 3000)]
    [InlineData("[::1]:81", "[::1]", 81)]
    [InlineData("::1", null, 0)]
    [InlineData("example.org:0", null, 0)]
    [InlineData("user@example.org", null, 0)]
    public void A_server_is_a_host_with_or_without_a_port(string text, string? host, int port) =>
        Assert.Equal(host is null ? null : new ServerAddress(host, port), ServerAddress.Parse(text));

    private static string AddressOf(ChildProcess server) =>
        server.WaitForLine("--server").Split(' ', ';').Single(word => word.StartsWith("127.", StringComparison.Ordinal));

    // A refusal that comes once the log is open is logged too, in the words that the player reads.
    private void AssertRefused(string advice, string[] options, params (string, string)[] variables)
    {
        using var game = new ChildProcess(RunningGame.Command(data.Path, options), variables);
        Assert.NotEqual(0, game.WaitForExit());
        // Normal output and errors are collected together, so one line is all that was printed on
        // either.
        var told = Assert.Single(game.Lines);
        Assert.Contains(advice, told);
        // A refusal can come before there is a log, and then the printed line is all there is to
        // check.
        if (File.Exists(GameLog.In(data.Path)))
        {
            Assert.Single(RunningGame.ProcessesSaying(GameLog.Read(GameLog.In(data.Path)), told));
        }
    }
}
