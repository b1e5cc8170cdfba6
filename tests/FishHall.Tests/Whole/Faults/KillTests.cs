/*
 * Kills the real game process at three bad moments and checks that it starts again each time with
 * its settings whole. The scripted server sets the moment: it stalls a download halfway, or lowers
 * the process's file size limit just before it sends an answer that leads to a write. The same
 * data folder serves all the restarts, so each start meets what the last kill has left.
 */
using System.Text.Json.Nodes;
using FishHall.Tests.Desktop;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

public sealed class KillTests : ScriptedTest
{
    /// <summary>
    /// An exit code of 128 plus the signal's number: 9 is SIGKILL, and 25 is SIGXFSZ on Linux, sent
    /// for a write beyond the file size limit.
    /// </summary>
    private const int KilledOutright = 128 + 9;
    private const int KilledInAWrite = 128 + 25;
    private const int Megabyte = 1 << 20;

    [LinuxFact]
    public void The_game_starts_again_after_a_kill_in_a_download_in_a_settings_write_and_in_a_cache_write()
    {
        // The game runs in a process of its own and can only be clicked by position, so the place
        // of the button is taken from a client inside the test.
        var visitorButton = Driver.OnScreen(Client.Launch()["Sprite_VisitorLogin"]);
        var halfSent = false;
        // Sends half the bundle and then holds the connection open until the kill breaks it.
        Server.DeliverOnce("login.assetbundle", async (context, body) =>
        {
            await context.Response.Body.WriteAsync(body.AsMemory(0, body.Length / 2));
            halfSent = true;
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
        using var game = new RunningGame(Server.Port);
        game.Process.WaitUntil(() => halfSent);
        Assert.Equal(KilledOutright, game.Process.EndWith("KILL"));

        var settings = Path.Combine(game.DataFolder, "settings.json");
        // The ballast makes the file twice as long as the limit below, so rewriting it is certain
        // to be cut off partway.
        var before = new JsonObject { ["account"] = "ann", ["ballast"] = new string('x', 2 * Megabyte) }.ToJsonString();
        File.WriteAllText(settings, before);
        KillInAWriteAfter("login", _ => Megabyte);
        Restart();
        SignIn();
        Assert.Equal(KilledInAWrite, game.Process.WaitForExit());
        // A plain comparison keeps two megabytes of text out of the failure message.
        Assert.True(before == File.ReadAllText(settings), "The settings have not survived.");

        // Half the bundle's length, so a copy written to the cache cannot be completed.
        KillInAWriteAfter("hall.assetbundle", length => length / 2);
        Restart();
        SignIn();
        Assert.Equal(KilledInAWrite, game.Process.WaitForExit());

        Restart();
        SignIn();
        game.WaitForScene("GameType");
        Assert.Empty(game.Process.Lines);
        Assert.Equal("ann", (string?)JsonNode.Parse(File.ReadAllText(settings))!["account"]);

        // Not before the answer: the making of the window writes large files of its own.
        void KillInAWriteAfter(string answer, Func<int, int> bytesByAnswerLength) => Server.DeliverOnce(answer, async (context, body) =>
        {
            // The limit is in place before the answer goes out, so the write that follows cannot
            // slip past it. It ends with the process, and a restarted game is free of it.
            KillWhenAFileReaches(bytesByAnswerLength(body.Length), game.Process);
            await context.Response.Body.WriteAsync(body);
        });

        void Restart()
        {
            game.Restart();
            game.WaitForScene("LoginScenes");
        }

        // A click may come before the scene's buttons have started.
        void SignIn()
        {
            // Clicks until a new login request arrives, counted from here because earlier rounds
            // have sent theirs.
            var logins = Server.Received("login").Count;
            game.Process.WaitUntil(() =>
            {
                game.Display.Click(visitorButton);
                return Server.Received("login").Count > logins;
            });
        }
    }

    /// <summary>The system ends a process that writes beyond this limit, with part of the file written: a kill that never misses.</summary>
    private static void KillWhenAFileReaches(int bytes, ChildProcess victim)
    {
        // Core dumps are turned off because this signal would otherwise write one.
        using var limit = new ChildProcess(["prlimit", "--pid", $"{victim.Id}", "--core=0", $"--fsize={bytes}"]);
        Assert.Equal(0, limit.WaitForExit());
    }
}
