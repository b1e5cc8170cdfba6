/*
 * Gives each test a real server on the loopback address and helpers that post forms to it as a
 * client would. InitializeAsync starts the server, so Hall, Address and the posting helpers work
 * only after it. The class is also the server's logger: Options hands it over, Log gathers the
 * lines, and DisposeAsync judges them once the server has stopped. Derived classes change the
 * server by overriding Options.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace FishHall.Tests.LocalServer;

/// <summary>A local server in a folder of its own and on a fake clock. An error in its log fails the test.</summary>
public abstract class RunningHall : IAsyncLifetime, ILogger, ILoggerProvider
{
    protected const string Password = "secret-1";

    /// <summary>
    /// The server logs from its own threads while a test may be reading, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];
    private string? forgiven;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("fishhall-server-");

    protected FakeTimeProvider Time { get; } = new();

    /// <summary>
    /// A proxy set on the machine must not come between the test and the loopback address.
    /// </summary>
    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    protected LocalHall Hall { get; private set; } = null!;

    protected string Address => $"http://127.0.0.1:{Hall.Port}";

    /// <summary>
    /// Built anew at each read, but over the same folder and clock, so a restart with it finds the
    /// accounts stored before.
    /// </summary>
    protected virtual LocalHallOptions Options => new()
    {
        DataFolder = Path.Combine(Folder.FullName, "data"),
        BundleFolder = Folder.CreateSubdirectory("bundles").FullName,
        Seed = 7,
        Time = Time,
        Logs = new LoggerFactory([this]),
        PasswordHashCost = 1,

        // A wire client here sends thousands of frames while the clock stands still.
        FramesPerSecond = null,
    };

    public async Task InitializeAsync() => Hall = await LocalHall.StartAsync(Options);

    public virtual async Task DisposeAsync()
    {
        // The server stops first, as it uses the folder and may log until its end. The checks come
        // last, so a failed one leaves no folder behind.
        await Hall.DisposeAsync();
        Http.Dispose();
        Folder.Delete(recursive: true);
        // Lines of every level are searched, since IsEnabled turns none away.
        Assert.DoesNotContain(log, line => line.Text.Contains(Password, StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Level >= LogLevel.Error && (forgiven is null || !line.Text.Contains(forgiven)));
    }

    /// <summary>The errors logged so far, each with the trace of its exception if it has one.</summary>
    protected IReadOnlyList<string> Errors => [.. log.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text.Trim())];

    /// <summary>
    /// Holds one text: a second call replaces the first. Forgiven lines still appear in Errors.
    /// </summary>
    protected void ForgiveErrors(string containing) => forgiven = containing;

    /// <summary>Changes the accounts' file behind the server's back, as a damaged disk or another program might.</summary>
    protected void ExecuteInFile(string sql)
    {
        // Without pooling, disposing the connection really closes the file, which can then be
        // deleted. The path comes from Options, not from options given to RestartAsync.
        using var file = new SqliteConnection($"Data Source={Path.Combine(Options.DataFolder, "accounts.db")};Pooling=false");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        command.ExecuteNonQuery();
    }

    protected async Task RestartAsync(LocalHallOptions? options = null, Action? whileStopped = null)
    {
        // The server is fully stopped before whileStopped runs, so the action has the file to
        // itself.
        await Hall.DisposeAsync();
        whileStopped?.Invoke();
        Hall = await LocalHall.StartAsync(options ?? Options);
    }

    protected async Task<JsonObject> PostAsync(string path, params (string Key, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
        using var response = await Http.PostAsync(Address + path, form);
        // A status other than success throws, so refusals reach the tests as an errCode.
        return JsonReading.ParseObject(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The default nick is made from the account, so names that read alike bring nicks that do too;
    /// a test of one alone has to pass its own nick.
    /// </summary>
    protected async Task<int> RegisterAsync(
        string account, string? nick = null, string referrer = "house", string password = Password)
    {
        var reply = await PostAsync(
            "/playerLogin/reg",
            ("account", account), ("nick", nick ?? $"渔夫{account}"), ("passwd", password), ("referer", referrer),
            ("inviter", account));
        return reply.Int("errCode");
    }

    /// <summary>
    /// An empty account is what marks the login as a visitor's.
    /// </summary>
    protected Task<JsonObject> LogInAsync(string account, string password = Password) =>
        PostAsync("/playerLogin/login", ("account", account), ("passwd", password), ("isVistor", account == "" ? "1" : "0"));

    protected Task<JsonObject> LogInAsVisitorAsync() => LogInAsync("", "");

    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The exception joins the text, so the checks for the password and the forgiven error cover it
    /// too.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        log.Enqueue((logLevel, $"{formatter(state, exception)} {exception}"));

    void IDisposable.Dispose() => GC.SuppressFinalize(this);
}
