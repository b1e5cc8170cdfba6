/*
 * Spoils the two replies that lead to a table, the admission to the rooms and the grant of a seat.
 * Each round accepts one of two ends, a single known prompt or a scene that works, and then brings
 * the client back to where the next round starts. A sound reply closes each test.
 */
using FishHall.Client.Variants;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Whole.Faults;

/// <summary>The replies that lead into a game and to its table.</summary>
public sealed class BadReplyTests : BadGameServerTest
{
    /// <summary>
    /// The place in the list is the seat: bob has seat 2 and the robot seat 4, while 1 and 3 are
    /// free.
    /// </summary>
    private static readonly string Others = $"[null,{Person("bob", gender: 2)},null,{Person("robot", isRobot: 1)}]";

    [Fact]
    public void A_spoilt_admission_opens_rooms_that_work_or_ends_in_one_prompt()
    {
        var mangler = new Mangler(seed: 6);
        mangler.Try(() =>
        {
            for (var i = 0; i < 30; i++)
            {
                // Every round needs a new connection, since an admission comes once per entry;
                // Connect disposes the server of the round before.
                Connect(Games.Rudax);
                var request = Server.Next();
                Server.SendRaw(request.route, request.id, mangler.Spoil(Admission(Room("101", Others), Room("102"))));
                Client.WaitUntil(() => Client.Prompts.Count > 0 || Client.World.SceneName == Game.RoomScene);
                Client.Step(2);
                if (Client.Prompts.Count > 0)
                {
                    Assert.Equal(["进入游戏失败，请重新登录后再尝试"], Client.Prompts);
                    Client.AnswerPrompt();
                    Client.WaitForScene("LoginScenes").SignInAsVisitor();
                    continue;
                }

                // Visits the rooms by their buttons with a layout after each, as a spoilt room may
                // do no harm until it is drawn.
                foreach (var button in (string[])["Sprite_HappyRoom", "Sprite_FishRoomBack", "Sprite_TestRoom", "Sprite_RightAdd"])
                {
                    Client.Wait(0.6);
                    Client.Click(button);
                    Client.LayOutFrame();
                }

                Client.LeaveGame();
            }
        });

        Connect(Games.Rudax);
        Server.Admit().Seat();
    }

    [Fact]
    public void A_spoilt_grant_opens_a_table_that_can_be_left_or_asks_for_another_try()
    {
        var mangler = new Mangler(seed: 7);
        Connect(Games.Quenta);
        Server.Admit();
        mangler.Try(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // The client stays connected for all hundred rounds, so each must end in the rooms
                // with seat 1 free to be clicked.
                var request = AskForSeat()!;
                Server.SendRaw(request.route, request.id, mangler.Spoil(Grant(seated: Others)));
                Client.WaitUntil(() => Client.Prompts.Count > 0 || Client.World.SceneName == Game.TableScene);
                Client.Step(2);
                Client.LayOutFrame();
                if (Client.Prompts.Count > 0)
                {
                    Assert.Equal("请重试", Client.AnswerPrompt());
                    continue;
                }

                Assert.NotNull(Client.Player.battery);
                // The seat number may itself be spoilt. The first push removes the player from the
                // seat the client believes in, the second clears the seat that was asked for.
                Server.PushSeat("del", Client.Player.seatId);
                Client.AnswerPrompt();
                Server.PushSeat("del", seat: 1);
                Client.WaitForScene(Game.RoomScene);
            }
        });

        // Seat 1 was clicked but seat 3 is granted: the client must go by the reply.
        Server.Answer(AskForSeat()!, Grant(seat: 3, score: 70));
        Assert.Equal((3, 70), (Client.WaitForScene(Game.TableScene).Player.seatId, Client.Player.Score));
    }
}
