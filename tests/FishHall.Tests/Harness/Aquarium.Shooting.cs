using System.Collections.Concurrent;
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.Harness;

// The cannons' side of the table.
internal sealed partial class Aquarium
{
    public Battery Cannon => Client.Player.battery ?? throw new InvalidOperationException("The player has no cannon.");

    /// <summary>The bullets in flight, oldest first.</summary>
    public List<Bullet> Bullets => [.. Client.World.FindAll<Bullet>()];

    /// <summary>The running effects' classes, oldest first, as in "JettonEffect ScoresEffect".</summary>
    public string Effects => string.Join(' ', Client.Game.EffectManager.Effects.Select(effect => effect.GetType().Name));

    public Vector2 OnScreen(Vector2 point) => Client.World.Camera!.WorldToScreenPoint(point);

    /// <summary>From now on, gathers the names of the sounds that the client plays.</summary>
    public List<string> RecordSounds()
    {
        var names = new List<string>();
        Client.World.Audio.Played += (_, sound) => names.Add(sound.Name);
        return names;
    }

    /// <summary>From now on, gathers the bodies that any client sends on a route.</summary>
    public ConcurrentQueue<string> Record(uint route)
    {
        var bodies = new ConcurrentQueue<string>();
        hall.Server.Game(game.Word).Heard += message =>
        {
            if (message.route == route)
            {
                bodies.Enqueue(message.data!.ToText());
            }
        };
        return bodies;
    }

    /// <summary>Seats a second person at the table.</summary>
    public TestClient Join(int otherSeat) => hall.Seat(game, otherSeat, table);

    public void Kick() => hall.Server.Game(game.Word).KickAll();

    /// <summary>Sends a push whose keys are given without the braces.</summary>
    public void Push(uint route, string keys)
    {
        Table.Push(route, JsonReading.ParseObject($"{{{keys}}}"));
        Client.Step();
    }

    /// <summary>Tells the client that its player has caught a fish.</summary>
    public void Confirm(Fish fish, int ratio = 10, int bonus = 10) => Push(
        MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY,
        $""" "seatId":{seat}, "bonus":{bonus}, "restScore":500, "fishUId":{fish.Uid}, "ratio":{ratio}, "bulletLv":1 """);

    /// <summary>Clicks a point of the field, and waits for the bullet.</summary>
    public Bullet ShootAt(Vector2 point)
    {
        var before = Bullets;
        Client.Click(OnScreen(point));
        Client.WaitUntil(() => Bullets.Except(before).Any(), seconds: 0.5);
        return Bullets.Except(before).Single();
    }

    /// <summary>Shoots at a fish, and waits until the bullet has hit something and the server has answered.</summary>
    public void Hit(Fish fish)
    {
        var bullet = ShootAt(fish.Object.Position);
        Client.WaitUntil(() => bullet.IsDestroyed, seconds: 2);
        Client.Step();
    }
}
