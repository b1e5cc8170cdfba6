using System.Collections.Concurrent;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Panels;

/// <summary>Seats a visitor, who has 5000 trial coins, and notes the exchanges that the server is asked for.</summary>
public abstract class PanelTest : IAsyncLifetime
{
    protected const string Box = "Panel_FishSceneAddDelCount";
    protected const string Catcher = "Sprite_DoAnything";

    /// <summary>A little longer than a control ignores further clicks.</summary>
    protected const float Pause = 0.6f;

    private readonly ConcurrentQueue<string> exchanges = [];

    /// <summary>A point of the field that no panel but the rate table covers.</summary>
    protected static Vector2 Sea => new(1060, 520);

    protected Playground Hall { get; private set; } = null!;

    protected IReadOnlyList<string> Exchanges => [.. exchanges];

    protected bool RefusesExchanges { get; set; }

    public async Task InitializeAsync() => Hall = await Playground.StartAsync();

    public async Task DisposeAsync() => await Hall.DisposeAsync();

    protected TestClient Sit(string word, int seat = 1, string table = TestClient.TableWithoutRobots)
    {
        Hall.Server.Game(word).Heard -= Note;
        Hall.Server.Game(word).Heard += Note;
        return Hall.Seat(Games.Find(word)!, seat, table);
    }

    private void Note(Message message)
    {
        if (message is { route: MsgRouteDef.MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST, data: { } request })
        {
            exchanges.Enqueue(request.ToText());
            if (RefusesExchanges)
            {
                request["value"] = 0;
            }
        }
    }
}
