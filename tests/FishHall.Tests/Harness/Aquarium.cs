using System.Text.Json.Nodes;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.LocalServer;
using FishHall.LocalServer.Games;
using FishHall.LocalServer.Games.Fish;

namespace FishHall.Tests.Harness;

/// <summary>One seated player, whose table sends only the fish that the test asks for unless told otherwise.</summary>
internal sealed partial class Aquarium(Playground hall, Variant game, int seat, string table, Vector2? screen = null) : IAsyncDisposable
{
    public TestClient Client { get; } = hall.Seat(game, seat, table, screen);

    public TableDirector Table => hall.Table(game, table);

    public FormationManager Manager => Client.Game.FormationManager;

    public Formation Formation => Manager.CurrentFormation ?? throw new InvalidOperationException("No formation runs.");

    /// <summary>Every fish in the scene, oldest first.</summary>
    public List<Fish> Fish => [.. Client.World.FindAll<Fish>()];

    /// <param name="screen">The window's size in pixels, unless it is that of the design.</param>
    /// <param name="unbudgeted">Lifts the server's budget of frames, for a test that shoots faster than any player could.</param>
    public static async Task<Aquarium> OpenAsync(
        Variant game,
        Happenings happenings = Happenings.None,
        int seat = 1,
        string table = TestClient.TableWithoutRobots,
        Vector2? screen = null,
        bool unbudgeted = false) =>
        new(await Playground.StartAsync(happenings, unbudgeted: unbudgeted), game, seat, table, screen);

    /// <summary>A sound birth of one fish that stays where it is, but for the keys that are given. A null takes its key away.</summary>
    public static JsonObject BirthWith(string changes)
    {
        var birth = JsonReading.ParseObject(
            """
            {"bornType":1, "fishKind":1, "steerType":1, "count":1, "maxV":0, "uidBegin":500, "freezingSec":0,
             "points":[{"x":100,"y":300}, {"x":400,"y":700}, {"x":800,"y":0}, {"x":1200,"y":300}]}
            """);
        foreach (var (key, value) in JsonReading.ParseObject($"{{{changes}}}"))
        {
            birth.Remove(key);
            if (value is not null)
            {
                birth[key] = value.DeepClone();
            }
        }

        return birth;
    }

    /// <summary>Sends fish-birth pushes, all of which the client takes in one step.</summary>
    public void Push(params IEnumerable<JsonObject> bodies)
    {
        foreach (var body in bodies)
        {
            Table.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, body);
        }

        Client.Step();
    }

    public void Announce(int formationId) =>
        Push(new JsonObject { ["bornType"] = 2, ["formationId"] = formationId, ["randSeed"] = 1 });

    /// <summary>Sends fish, and gives those that the client has made of them.</summary>
    public List<Fish> Bear(Birth birth)
    {
        var firstUid = Table.SendBirth(birth);
        Client.Step();
        return Fish.FindAll(fish => fish.Uid >= firstUid && fish.Uid < firstUid + birth.Count);
    }

    /// <summary>A fish that stays where it is put.</summary>
    public Fish Place(int kind, float x = 640, float y = 360, params int[] innerKinds) =>
        Bear(new Birth(kind, new(x, y), new(5000, y)) { SpeedLimit = 0, InnerKinds = innerKinds }).Single();

    public ValueTask DisposeAsync() => hall.DisposeAsync();
}
