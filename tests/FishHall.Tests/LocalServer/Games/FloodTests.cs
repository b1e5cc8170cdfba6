using System.Text.Json.Nodes;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.LocalServer.Games;

/// <summary>
/// Floods from many connections at once, each sent from a thread of its own, while the clock stands still: whatever a
/// connection sends beyond its budget waits on that connection, and the seated player and the next login go on.
/// </summary>
public sealed class FloodTests : RunningGames
{
    private const int Connections = 60;

    // The budget of a player's server: 60 frames a second and 240 saved, one a second and 4 saved before the entry.
    private const int MostBeforeEntry = 4;
    private const int MostInPlay = 240;

    protected override LocalHallOptions Options => base.Options with { FramesPerSecond = 60 };

    /// <summary>A refused entry pauses its connection, which costs no hash when it names no account, or an empty name.</summary>
    [Theory]
    [InlineData("nobody")]
    [InlineData("")]
    [InlineData("ann")]
    public async Task A_flood_of_wrong_entries_gets_one_answer_on_each_connection_and_holds_up_nobody(string name)
    {
        var bob = await PlayAsync("bob", 1);
        await RegisterAsync("ann");
        await RegisterAsync("cat");

        using var flood = new Flood(Hall.Game(Word).Port, Connections, Enter, EntryOf(name, "guess-1"));
        Patience.Until(() => flood.Sent == 2 * Connections);
        ShootAndEnterAsAnother(bob, await LogInAsync("cat"));

        Assert.Equal(2 * Connections, flood.Sent);
    }

    [Theory]
    [InlineData(PackageType.PKG_HEARTBEAT, 0u, false)]
    [InlineData(PackageType.PKG_DATA, Fire, false)]
    [InlineData(PackageType.PKG_DATA, Hit, false)]
    [InlineData(PackageType.PKG_DATA, Hit, true)]
    [InlineData(PackageType.PKG_DATA, Skill, true)]
    public async Task A_flood_of_frames_is_read_no_further_than_its_budget_and_holds_up_nobody(
        PackageType type, uint route, bool entered)
    {
        var bob = await PlayAsync("bob", 1);
        await RegisterAsync("cat");
        var frame = type == PackageType.PKG_DATA
            ? PackageProtocol.encode(type, MessageProtocol.encode(route, 1, JsonReading.ParseObject("""{"fishUId":1,"skillType":1}""")))
            : PackageProtocol.encode(type, []);
        var entries = entered ? await EntriesAsync() : [];

        using var flood = new Flood(
            Connections,
            i => entered ? Entered(entries[i]) : new Caller(Hall.Game(Word).Port),
            (caller, sent) =>
            {
                caller.Write(frame);
                sent();
            });
        var most = entered ? 1 + MostInPlay : MostBeforeEntry;
        Patience.Until(() => flood.Sent > Connections * (most + 1));
        ShootAndEnterAsAnother(bob, await LogInAsync("cat"));

        var handled = Hall.Traffic.Where(peer => flood.Ports.Contains(peer.PeerPort)).Select(peer => peer.FramesHandled);
        Assert.All(handled, count => Assert.InRange(count, 1, most));
    }

    /// <summary>A seated player shoots, and another account logs in and enters.</summary>
    private void ShootAndEnterAsAnother(WirePlayer shooter, JsonObject login)
    {
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(1000, Shoot(shooter).Int("errCode"));
        }

        var password = login["user"]!.AsObject().Text("passwd");
        Assert.Equal(1000, Connect().Request(Enter, EntryOf("cat", password)).Int("errCode"));
    }

    private async Task<string[]> EntriesAsync()
    {
        var names = Enumerable.Range(0, Connections).Select(i => $"fl{i}").ToArray();
        foreach (var name in names)
        {
            Assert.Equal(1000, await RegisterAsync(name));
        }

        return [.. names.Select(name => EntryOf(name))];
    }

    private Caller Entered(string entry)
    {
        var caller = new Caller(Hall.Game(Word).Port);
        Assert.Equal(1000, caller.Request(Enter, entry).Int("errCode"));
        return caller;
    }
}
