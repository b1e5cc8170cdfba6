/*
 * Pours spoilt pushes and replies over a client at a table, then checks that no objects, effects
 * or timers pile up and that sound messages still work. Pour sends the messages and answers the
 * client's own requests, while SitDown repairs the state between batches, because a push can take
 * the seat away. The object count taken after the first batch is the measure for
 * AssertNothingIsLeft at the end. The connection must be kept alive during long waits, hence Idle
 * and KeepAlive.
 */
using FishHall.Client.Game.Effects.Skills;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Tests.Harness;
using static FishHall.Client.Game.Net.MsgRouteDef;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Every push, and the replies that come at a table.</summary>
public sealed class BadPushTests : BadGameServerTest
{
    /// <summary>
    /// One body for whatever the client asks at the table, with the coin and score fields together,
    /// so Pour need not tell the requests apart.
    /// </summary>
    private const string SoundReply = "{'errCode':1000,'restCoin':700,'restTiyanCoin':800,'restScore':5000}";

    /// <summary>
    /// Each game has a seed of its own, so a failing case can be run again with the same draws.
    /// </summary>
    [Theory]
    [InlineData("varno", 1)]
    [InlineData("tulek", 2)]
    [InlineData("moxar", 3)]
    [InlineData("sombi", 4)]
    [InlineData("ebrol", 5)]
    public void Spoilt_messages_leave_nothing_behind_and_the_next_sound_ones_are_handled(string word, int seed)
    {
        var mangler = new Mangler(seed);
        var pushes = new SoundPushes(Client, mangler);
        Connect(Games.Find(word)!);
        Server.Admit(Room("101"), Room("102"));
        Client.ShowTable("101");
        mangler.Try(() =>
        {
            // A first batch goes before the count, so that objects which are made once and kept
            // belong to the measure and are not taken for a leak.
            Pour(mangler, pushes, count: 300);
            SitDown();
            var objectsBefore = Client.World.AllObjects().Count();
            for (var batch = 0; batch < 20; batch++)
            {
                Pour(mangler, pushes, count: 100);
                SitDown();
            }

            // Formations are sent apart from the stream and given between one and twelve seconds,
            // so that the next messages meet them at different stages.
            for (var formation = 0; formation < 12; formation++)
            {
                Server.SendRaw(MSG_FISH_INITLIZATION_NOTIFY, id: 0, mangler.Spoil(pushes.Formation()));
                Idle(seconds: mangler.Pick(1, 12));
                Pour(mangler, pushes, count: 10);
                SitDown();
            }

            AssertNothingIsLeft(objectsBefore);
            AssertSoundMessagesAreHandled();
        });
    }

    private void Pour(Mangler mangler, SoundPushes pushes, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (route, data) = pushes.Next();
            Server.SendRaw(route, id: 0, mangler.Spoil(data));
            // At every tenth message the player fires, deposits or withdraws, so that replies are
            // spoilt too. There is no player while a push has taken the seat away.
            if (i % 10 == 0 && Client.Game.PlayerManager.masterPlayer is { } player)
            {
                mangler.Pick(player.fire, () => player.Deposit(_ => { }), () => player.Withdraw(10, _ => { }))();
            }

            Client.Step(2);
            // Replies carry the id of their request, with only the data spoilt. Messages that
            // expect no reply are dropped.
            foreach (var request in Server.Heard().Where(message => message.IsRequest()))
            {
                Server.SendRaw(request.route, request.id, mangler.Spoil(SoundReply));
            }

            if (i % 50 == 0)
            {
                Client.LayOutFrame();
                // A coarse bound that stops a runaway count within fifty messages; the finer check
                // comes at the end.
                Assert.InRange(Client.World.AllObjects().Count(), 0, 20_000);
            }
        }
    }

    /// <summary>Clears the screen of popups, and takes the seat again if a push has taken it away.</summary>
    private void SitDown()
    {
        Client.ConfirmPopups(KeepAlive);
        if (Client.Game.PlayerManager.masterPlayer is null)
        {
            // Frees seat 1 in the client's view before it is asked for again, as a spoilt push may
            // have put somebody there.
            Server.PushSeat("del", seat: 1);
            Idle(seconds: 10);
            Client.ConfirmPopups(KeepAlive);
            // Spoilt replies may have changed the coins, so they are set to a known amount before
            // the seat is asked for.
            Client.User.tiyanCoin = 800;
            Server.Answer(AskForSeat()!, Grant(score: 5000));
            Client.WaitForScene(Game.TableScene);
        }

        Assert.NotNull(Client.Player.battery);
    }

    private void AssertNothingIsLeft(int objectsBefore)
    {
        var players = 0;
        Client.Game.PlayerManager.ProcessOnAllPlayer(_ => players++);
        Assert.InRange(players, 1, 2 * 4);

        // Fish that a server has told to stand still stay until the tide, and a weapon until its owner leaves.
        Array.ForEach([2, 3, 4], seat => Server.PushSeat("del", seat));
        // The waits let what is under way run out, with a formation and then an empty birth in
        // between. Counting sooner would take things that are still ending for leaks.
        Idle(seconds: 15);
        Server.Push(MSG_FISH_INITLIZATION_NOTIFY, "{'bornType':2,'formationId':1,'randSeed':1}");
        Idle(seconds: 15);
        Server.Push(MSG_FISH_INITLIZATION_NOTIFY, Aquarium.BirthWith(""" "count":0, "steerType":8 """).ToJsonString());
        Idle(seconds: 45);
        Client.ConfirmPopups(KeepAlive);

        // The commonest name goes into the failure message, to show what has piled up.
        var commonest = Client.World.AllObjects().CountBy(item => item.Name).MaxBy(pair => pair.Value);
        Assert.True(Client.World.AllObjects().Count() < objectsBefore + 100, $"Objects are left, most of all {commonest}.");
        var effects = Client.Game.EffectManager.Effects;
        // Only weapons of the player's own may remain, and firing must be frozen exactly when
        // there is one. A freeze without a weapon would leave the player unable to shoot.
        Assert.All(effects, effect => Assert.Same(Client.Player, Assert.IsAssignableFrom<SkillWeapon>(effect).player));
        Assert.Equal(effects.Count > 0, Client.Player.FireFreezed);
        Assert.InRange(Client.World.Timers.Registered.Count, 0, 5);
    }

    private void AssertSoundMessagesAreHandled()
    {
        // Earlier spoilt messages have logged errors of their own, so only the growth from here on
        // counts.
        var errors = Client.Log.Errors.Count();
        Server.Push(MSG_FISH_INITLIZATION_NOTIFY, Aquarium.BirthWith(""" "uidBegin":77 """).ToJsonString());
        Client.Step(3);
        var fish = Assert.Single(Client.World.FindAll<Fish>());
        Server.Push(MSG_FISH_BULLET_VALID_COLLISION_NOTIFY, SoundPushes.Catch(seat: 1, uid: 77));
        Server.PushSeat("add", seat: 2, Person("carol"));
        Idle(seconds: 3);
        // The catch must remove fish 77 and set the score to 4321, the new score that it carries.
        Assert.Equal((true, 4321), (fish.IsDestroyed, Client.Player.Score));
        Assert.NotNull(Client.Game.PlayerManager.GetPlayer("carol")?.battery);
        Assert.Equal(errors, Client.Log.Errors.Count());
    }
}
