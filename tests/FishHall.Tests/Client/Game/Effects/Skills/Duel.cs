using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using FishHall.Client.Game;
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.LocalServer.Games;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Effects.Skills;

/// <summary>Two clients on opposite sides of one table: the owner, who wins a weapon at level 2, and an onlooker.</summary>
internal sealed class Duel : IAsyncDisposable
{
    public const int Level = 2;

    private readonly Playground hall;
    private readonly ConcurrentQueue<Message> heard = [];

    private Duel(Playground hall, Variant game, int seat)
    {
        (this.hall, SeatId, Table) = (hall, seat, hall.Table(game));
        Owner = hall.Seat(game, seat).BuyScore(atLeast: 10);
        Onlooker = hall.Seat(game, Seat.IsUpper(seat) ? 1 : 3);
        Owner.Click(seat is 1 or 3 ? "Sprite_Add1" : "Sprite_Add2");
        hall.Server.Game(game.Word).Heard += heard.Enqueue;
        Onlooker.World.Audio.Played += (channel, sound) => Sounds.Add((channel.Object.Name, sound.Name));
    }

    public int SeatId { get; }

    public TableDirector Table { get; }

    public TestClient Owner { get; }

    public TestClient Onlooker { get; }

    public TestClient[] Both => [Owner, Onlooker];

    /// <summary>What the onlooker has heard, and on which object's channel.</summary>
    public List<(string Channel, string Name)> Sounds { get; } = [];

    /// <summary>The multiplier of the fish that was caught last.</summary>
    public int Budget => Heard(MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY).Last().Int("ratio");

    /// <summary>The skill notifies of both clients, as they were sent.</summary>
    public IEnumerable<string> Notifies => Heard(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY).Select(body => body.ToText());

    public static async Task<Duel> StartAsync(Variant game, int seat) => new(await Playground.StartAsync(), game, seat);

    /// <summary>The number that the digit pictures on and below an object spell, from its left to its right.</summary>
    public static string NumberOn(SceneObject item) => string.Concat(item.GetInChildren<Sprite>()
        .Where(sprite => sprite.SpriteName?.Contains("Digit_", StringComparison.Ordinal) == true)
        .OrderBy(sprite => item.PointToLocal(sprite.Object.Position).X)
        .Select(sprite => sprite.SpriteName![^1]));

    /// <summary>A place as the owner sees it from the cannon.</summary>
    public Vector2 At(float right, float ahead) => Seat.Position(SeatId) + Seat.Offset(SeatId, right, ahead);

    public Player OwnerOn(TestClient client) => client.Player.ownRoomReference!.GetPlayerOfSeat(SeatId)!;

    /// <summary>The animation that the owner's cannon shows on a client: its level's, or a weapon's.</summary>
    public string Look(TestClient client) => OwnerOn(client).battery!.batteryAni.Shoot.Controller!.Name;

    /// <summary>Has a fish stand still, and answers its uid.</summary>
    public uint Place(int kind, Vector2 place)
    {
        var uid = Table.SendBirth(new Birth(kind, place, place + new Vector2(2000, 0)) { SpeedLimit = 0 });
        Owner.Step(3);
        return uid;
    }

    /// <summary>Catches a fish that stands straight ahead, with one shot.</summary>
    public void Catch(int kind, float ahead = 400)
    {
        var uid = Place(kind, At(0, ahead));
        Table.DecideHits(caught: true);
        Tap(At(0, ahead));
        Owner.WaitUntil(() => Both.All(client => Dying(client).Contains(uid)));
    }

    public void Tap(Vector2 place) => Owner.Click(Owner.World.Camera!.WorldToScreenPoint(place));

    public static IEnumerable<uint> Dying(TestClient client) =>
        client.World.FindAll<Fish>().Where(fish => !fish.IsLive()).Select(fish => fish.Uid);

    public static IEnumerable<uint> Living(TestClient client) =>
        client.World.FindAll<Fish>().Where(fish => fish.IsLive()).Select(fish => fish.Uid);

    /// <summary>Sends a skill push for the owner's seat, of which the server itself knows nothing.</summary>
    public void Push(SkillKind kind, string skillData, int bonus = 0)
    {
        Table.Push(MsgRouteDef.MSG_FISH_PLAYER_PLAY_SKILL_PUSH, new JsonObject
        {
            ["seatId"] = SeatId,
            ["bonus"] = bonus,
            ["restScore"] = Table.ScoreOf(SeatId),
            ["skillType"] = (int)kind,
            ["skillData"] = JsonNode.Parse(skillData),
        });
        Owner.Step();
    }

    /// <summary>Both clients agree on whether the owner may fire and change the level.</summary>
    public void AssertCannon(bool free) => Assert.All(Both.Select(OwnerOn), player =>
    {
        var level = player.BatteryLv;
        player.EnhanceBatteryLv();
        Assert.Equal((free, free), (!player.FireFreezed, player.BatteryLv != level));
        player.BatteryLv = level;
    });

    /// <summary>Both clients show the wheel with the win, and have the score that the server has.</summary>
    public void AssertPaid(int before, int won)
    {
        Assert.Equal(before + won, Table.ScoreOf(SeatId));
        Assert.All(Both, client => Assert.Equal((before + won, $"{won}"), (OwnerOn(client).Score, Wheel(client))));
    }

    /// <summary>The amount on the newest big-win wheel.</summary>
    public static string? Wheel(TestClient client) =>
        client.World.AllObjects().LastOrDefault(item => item.Name == "bingo(Clone)") is { } wheel ? NumberOn(wheel) : null;

    public static void AssertNothingIsLeft(TestClient client)
    {
        string[] templates =
        [
            "FanweiBoomEffect", "FanweiLineObj", "jinkuang", "zuantou", "zuantouText", "zuaTouKuang", "bullet_zuantou",
            "Jiguang", "GuangsuText", "Guangsu", "bian",
        ];
        Assert.DoesNotContain(templates, name => client.Shows(name + "(Clone)"));
        Assert.Empty(client.Game.EffectManager.Effects.OfType<SeatEffect>());
    }

    public void Screenshot(string stage)
    {
        Owner.Screenshot($"skill-{stage}-seat{SeatId}-owner");
        Onlooker.Screenshot($"skill-{stage}-seat{SeatId}-onlooker");
    }

    public ValueTask DisposeAsync() => hall.DisposeAsync();

    private IEnumerable<JsonObject> Heard(uint route) =>
        heard.Where(message => message.route == route).Select(message => message.data!);
}
