/*
 * Feeds the client spoilt replies from a scripted platform server, at launch, registration and
 * login and for the requests of the hall, and checks that it stays usable. A test sets a reply
 * with Server.Answer or Server.Rewrite, drives the client through its controls, and then looks at
 * its prompts, scene or labels. Server.Restore puts the normal answer back, so that a sound
 * exchange can follow in the same session. The private helpers bring the hall into the state in
 * which a request can be made.
 */
using FishHall.Client.Shell.Core;
using FishHall.Client.Shell.Hall;
using FishHall.Tests.Client.Shell.Hall;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Every reply of the platform server.</summary>
public sealed class BadPlatformTests : HallTest
{
    /// <summary>
    /// Single quotes keep these samples readable. They are swapped for double ones before a sound
    /// body is sent as it stands, so no text in them may hold an apostrophe.
    /// </summary>
    private const string Ok = "{'errCode':1000}";
    private const string Outcome = "{'value':50,'state':1,'restCoin':4321,'reason':'why'}";
    private const string Notice = "{'title':'Hello','context':'All is well'}";

    /// <summary>
    /// The test class is created anew for each test case, so each one starts from the same seed and
    /// its spoilt bodies depend on the order of its own draws.
    /// </summary>
    private readonly Mangler mangler = new(seed: 8);

    /// <summary>
    /// Looked up at each use, because ReopenHall loads the scene again and a kept controller would
    /// belong to the old one. Single also fails if two are alive.
    /// </summary>
    private GameTypeController Controller => Client.World.FindAll<GameTypeController>().Single();

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Array.ForEach([.. Mangler.Refusals], Client.Log.Expect);
    }

    /// <summary>
    /// A row holds the request's name, a sound reply, the action that makes the client send the
    /// request, and the sign that the reply took effect. Spoilt replies need only leave the client
    /// able to send the request again; the sign is checked for the sound one.
    /// </summary>
    [Fact]
    public void The_hall_outlives_spoilt_replies_to_each_of_its_requests_and_handles_the_next_sound_one()
    {
        (string Name, string Sound, Action Ask, Func<bool> IsHandled)[] operations =
        [
            ("queryNotify", $"{{'errCode':1000,'chargeNotify':{Outcome}}}", AwaitPoll, () => Prompted("您已充值50币")),
            ("queryNotify", $"{{'errCode':1000,'withDrawNotify':{Outcome}}}", AwaitPoll, () => Prompted("您已成功兑奖50币")),
            ("queryAnnouncement", $"{{'errCode':1000,'billboard':{Notice}}}", () => Controller.QueryAnnouncement(), ShowsNotice),
            ("inviterAccount", $"{{'errCode':1000,'inviter':{Notice}}}", () => Controller.inviterAccount(), ShowsNotice),
            ("queryEmail", $"{{'errCode':1000,'mail':{Notice}}}", () => Controller.QueryEmail(), ShowsNotice),
            ("deleteEmail", Ok, DeleteMail, () => !Client.Shows("Sprite_Del")),
            ("tiyanCoinAsk", "{'errCode':1000,'restCoin':77}", AskForTrialCoins, () => Client.TextOf("Label_PlayGold") == "77"),
            ("exchangeReq", Ok, Recharge, () => Prompted("申请已发送")),
            ("queryRebate", "{'errCode':1000,'frozenRebate':150.5}", () => Tap("Sprite_Fanli", "Sprite_update"),
                () => Client.TextOf("Label_fanlijinbi") == "150.5"),
            ("extractRebate", "{'errCode':1000,'result':{'currentCoin':9,'frozenRebate':0.5,'extractRebate':150,'totalRebate':300}}",
                ClaimRebate, () => Prompted("此次领取150返利币")),
            ("alterInfo", Ok, ChangeGender, () => !Client.Shows("Panel_GameTypePlayerInfo")),
            ("changePasswd", Ok, ChangePassword, () => Prompted("密码修改成功")),
        ];
        SignIn(reply => reply["user"]!["comment"] = "Promoter");
        foreach (var (name, sound, ask, isHandled) in operations)
        {
            // A reply with nothing but its code has few ways to be wrong.
            var spoilt = Enumerable.Range(0, sound == Ok ? 5 : 25).Select(_ => mangler.Spoil(sound));
            // The spoilt bodies are drawn lazily, one at each turn of the loop, so the spoiling
            // itself also happens inside Try.
            mangler.Try(() =>
            {
                // The sound body comes last, after 25 spoilt ones, or 5 for a bare code. The hall
                // is not reopened after it, so isHandled sees what that reply has left on the
                // screen.
                foreach (var body in spoilt.Append(sound.Replace('\'', '"')))
                {
                    ReopenHall();
                    Server.Answer(name, body);
                    // Counted just before asking. Growth is enough, as a poll may come more than
                    // once in the wait. Without this check a control that had stopped sending
                    // would pass all the spoilt turns unnoticed.
                    var before = Server.Received(name).Count;
                    ask();
                    Client.Step(3);
                    Client.LayOutFrame();
                    Assert.True(Server.Received(name).Count > before, $"No \"{name}\" came.");
                    // Put back at each turn, so that reopening the hall does not meet the last
                    // spoilt body.
                    Server.Restore(name);
                }

                Assert.True(isHandled(), $"A sound \"{name}\" is not handled.");
            });
        }
    }

    /// <summary>
    /// Sixty logins run in one client, so each turn must end where the next can log in: either by
    /// answering the prompt or by leaving the hall through its own buttons.
    /// </summary>
    [Fact]
    public void A_spoilt_login_opens_a_hall_that_works_or_ends_in_one_prompt()
    {
        Client.Launch().Register("ann", Nick, Password);
        mangler.Try(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                // Most of a reply is the list of games, which would take nearly all of the spoiling.
                var gamesKept = i % 3;
                // Spoils the server's real reply to a registered account, cut to 0, 1 or 2 games
                // in turn: i = 4 keeps one.
                Server.Rewrite("login", body => mangler.Spoil(WithGames(body, gamesKept)));
                Client.SendLogin("ann", Password);
                Client.WaitUntil(() => Client.Prompts.Count > 0 || Client.World.SceneName == GameTypeController.SceneName);
                if (Client.Prompts.Count > 0)
                {
                    // More than one prompt for a single bad reply counts as a failure.
                    Assert.Single(Client.Prompts);
                    Client.AnswerPrompt();
                    continue;
                }

                Client.ArriveInHall().ConfirmPopups();
                // The way out of the hall, in order: the quit button belongs to the panel that the
                // button before it opens. If a spoilt reply has broken one of them, the login
                // scene is not reached.
                foreach (var button in (string[])["Sprite_LeftArrows", "Sprite_PlayerInfo", "Panel_GameTypePlayerInfo/Sprite_Quit"])
                {
                    Client.LayOutFrame();
                    Press(button);
                }

                Client.WaitForScene("LoginScenes");
            }
        });

        // An untouched reply must now give the registered name, which shows that nothing from the
        // spoilt logins has stuck.
        Server.Restore("login");
        Client.SendLogin("ann", Password);
        Assert.Equal(Nick, Client.ArriveInHall().TextOf("Label_PlayerName"));
    }

    /// <summary>
    /// These replies are met while a client starts, so each of the 25 turns needs a new client,
    /// which is closed again before the next.
    /// </summary>
    [Theory]
    [InlineData("handshake", "{'errCode':1000}")]
    [InlineData("handshake", "{'errCode':1005,'errMsg':'Too old'}")]
    [InlineData("Android", "'http://127.0.0.1:1/'")]
    public void A_spoilt_launch_ends_in_the_login_scene_or_in_one_prompt(string name, string sound) => mangler.Try(() =>
    {
        Hall.Close(Client);
        for (var i = 0; i < 25; i++)
        {
            Server.Answer(name, mangler.Spoil(sound));
            var client = Hall.NewClient(Server.Port);
            Array.ForEach([.. Mangler.Refusals], client.Log.Expect);
            // Waits for exactly one prompt or the login scene; a client that shows neither fails
            // here by running out of time.
            client.WaitUntil(() => client.Prompts.Count == 1 || client.World.SceneName == "LoginScenes");
            client.LayOutFrame();
            Hall.Close(client);
        }
    });

    /// <summary>
    /// Each of ten spoilt replies must end in the request to try again. The last registration uses
    /// the same name as the failed ones and gets the server's own reply.
    /// </summary>
    [Fact]
    public void A_registration_that_meets_a_spoilt_reply_can_be_tried_again()
    {
        Client.Launch();
        for (var i = 0; i < 10; i++)
        {
            Server.Answer("reg", mangler.Spoil(Ok));
            Client.SendRegistration("ann", Nick, Password);
            Assert.Equal("请重试", Client.AnswerPrompt());
        }

        Server.Restore("reg");
        Client.Register("ann", Nick, Password);
    }

    /// <summary>
    /// Keeps the first games of a login reply. With five games and a count of 2 it removes three
    /// from index 2 on; a count above the number of games would make RemoveRange throw.
    /// </summary>
    private static string WithGames(string body, int count)
    {
        var reply = JsonReading.ParseObject(body);
        var games = reply["games"]!.AsArray();
        games.RemoveRange(count, games.Count - count);
        return reply.ToText();
    }

    /// <summary>
    /// True only for a single prompt, so a second one beside the right text fails. Just the start
    /// of the text is compared, character by character.
    /// </summary>
    private bool Prompted(string start) => Client.Prompts is [var text] && text.StartsWith(start, StringComparison.Ordinal);

    private bool ShowsNotice() => Client.TextOf("Label_Context") == "All is well";

    /// <summary>Closes the prompts by their buttons, and the panels with their scene.</summary>
    private void ReopenHall()
    {
        // Popups go first. Loading the same scene again then throws away open panels, and the
        // three steps give the new scene time to start.
        Client.ConfirmPopups();
        Client.World.LoadScene(GameTypeController.SceneName);
        Client.Step(3);
    }

    /// <summary>
    /// The steps after each click let a panel open before the next control, which may lie on it, is
    /// clicked.
    /// </summary>
    private void Tap(params string[] controls) => Array.ForEach(controls, control =>
    {
        Client.Click(control);
        Client.Step(2);
    });

    /// <summary>
    /// No control sends this request, so the wait must be longer than the client's polling
    /// interval.
    /// </summary>
    private void AwaitPoll() => Client.Wait(5);

    /// <summary>
    /// The delete button needs a mail on show, so a sound one is fetched first. Its answer stays in
    /// force afterwards, since the caller restores only the request under test.
    /// </summary>
    private void DeleteMail()
    {
        Server.Answer("queryEmail", $"{{'errCode':1000,'mail':{Notice}}}".Replace('\'', '"'));
        Controller.QueryEmail();
        Client.Step(3);
        Tap("Sprite_Del");
    }

    private void AskForTrialCoins()
    {
        // Starts from zero, so that the 77 on the label can only have come from the reply.
        Client.User.tiyanCoin = 0;
        Tap("Sprite_AddPlayerGold");
    }

    private void Recharge()
    {
        Tap("Sprite_AddPlayerDiamond");
        Client.Fill("Input_Chongzhi", "5");
        Tap("Sprite_Queding");
    }

    private void ClaimRebate()
    {
        // Set by hand, as an earlier spoilt reply may have left any amount here.
        Client.User.frozenRebate = 150;
        Tap("Sprite_Fanli", "Sprite_lingqu");
    }

    private void ChangeGender()
    {
        // Picks the gender that the user does not have, whatever earlier turns have left: with
        // gender 1 it is the girl's button. Going back with a change brings up a prompt, which is
        // answered last.
        var other = Client.User.gender == 1 ? "Sprite_GirlButton" : "Sprite_BoyButton";
        Tap("Sprite_PlayerInfo", other, "Panel_GameTypePlayerInfo/Sprite_Back");
        Client.AnswerPrompt();
    }

    private void ChangePassword()
    {
        Tap("Sprite_PlayerInfo", "Sprite_ModificationPassword");
        Client.Fill("Input_OldPassword", Password);
        Client.Fill("Input_NewPassword", "another");
        Client.Fill("Input_SurePassword", "another");
        Tap("Sprite_PasswordOK");
    }
}
