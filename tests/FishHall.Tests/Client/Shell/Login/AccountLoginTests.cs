/*
 * Covers signing in with an account: the form, the remembered password, the refusals, and replies
 * that are late or damaged. Most tests launch the client, register "ann" and then edit, refuse or
 * hold the "login" reply before the form is sent. The account name is kept in the device's
 * settings and the password in its credential store, and Restart shows what the form gets back
 * from them. Tests that expect a refusal also check that the user, the list of games and the
 * stored password are left as they were.
 */
using System.Text.Json.Nodes;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Ui.Typing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Login;

public sealed class AccountLoginTests : ScriptedTest
{
    /// <summary>
    /// The ampersand and the space would split or change the request if the password were not
    /// escaped on its way to the server.
    /// </summary>
    private const string Password = "pearl&diver 7";

    /// <summary>
    /// Tick is the name of the sprite in the remember box, and null when the box is not ticked.
    /// </summary>
    private (string Account, string Password, string? Tick) Form => (
        Client["Input_Account"].Require<TextField>().Text,
        Client["Input_Password"].Require<TextField>().Text,
        Client["RememberPassword"].Require<Sprite>().SpriteName);

    [Fact]
    public void A_new_player_registers_signs_in_with_Enter_and_is_remembered_without_a_secret_in_the_clear()
    {
        Client.Launch().Register("ann", "小鱼儿", Password);
        Assert.Equal([$"account=ann&nick=小鱼儿&passwd={Password}&referer=house&inviter=ann"], Server.Received("reg"));
        // Registering makes the user known but stays on the login scene; the referrer's id is
        // still empty until the login reply brings it.
        Assert.Equal(("LoginScenes", "小鱼儿", ""), (Client.World.SceneName, Client.User.nick, Client.App.refererID));
        Assert.Equal(("ann", Password, "remberPassWordsButton"), Form);

        Server.Edit("login", reply => reply["refererID"] = "help");
        Client.Click("Input_Password");
        Client.Tap(Key.Enter);
        Client.WaitForScene("GameType");

        Assert.Equal($"account=ann&passwd={Password}&isVistor=0", Server.Received("login")[^1]);
        Assert.Equal((10000, 5000, false), (Client.User.coin, Client.User.tiyanCoin, Client.User.isVisitor));
        Assert.Equal(("help", "help"), (Client.User.kefuId, Client.App.refererID));
        // Searching for "pearl" alone also finds the password in an escaped form, where the
        // ampersand and the space would look different.
        var files = Directory.GetFiles(Client.World.Device.DataFolder).Select(File.ReadAllText);
        Assert.DoesNotContain(Client.Log.Lines.Concat(files), text => text.Contains("pearl") || text.Contains(Client.User.token!));

        Restart();
        Assert.Equal(("ann", Password, "remberPassWordsButton"), Form);
    }

    [Fact]
    public void The_choice_not_to_remember_takes_hold_with_the_next_successful_login()
    {
        Client.Launch().Register("ann", "Ann", Password);
        Client.Click("Sprite_RememberPassword");
        // No login follows the click, so the restart brings back both the tick and the password.
        Restart();
        Assert.Equal(Password, Form.Password);

        Client.Click("Sprite_RememberPassword");
        Client.Click("Sprite_GameStart");
        Client.WaitForScene("GameType");
        Restart();

        Assert.Equal(("ann", "", null), Form);
        // Forgetting stores an empty text. Null, as in the test of refusals, means that no
        // password was ever stored.
        Assert.Equal("", Client.World.Device.Credentials.Get("passwd"));
    }

    [Fact]
    public void Each_empty_field_and_each_refusal_has_its_prompt()
    {
        Client.Launch().SendLogin("", "");
        Assert.Equal("请输入账号", Client.AnswerPrompt());
        Client.SendLogin("ann", "");
        Assert.Equal("请输入密码", Client.AnswerPrompt());
        // The account name is kept even though the missing password stopped the request.
        Assert.Equal("ann", Client.World.Device.Settings.GetText("account"));
        Assert.Empty(Server.Received("login"));

        (int, string)[] refusals =
            [(2001, "账号不存在"), (2002, "该账号已登录"), (2003, "密码不正确"), (2004, "该账号已被冻结"), (7, "请重试")];
        // The first four codes have their own prompts; 7 stands for a code without one, which gets
        // the general request to try again.
        foreach (var (code, prompt) in refusals)
        {
            Server.Refuse("login", code);
            Client.SendLogin("ann", Password);
            Assert.Equal(prompt, Client.AnswerPrompt());
        }

        Assert.Null(Client.World.Device.Credentials.Get("passwd"));
    }

    [Fact]
    public void A_success_that_cannot_be_read_whole_stores_nothing()
    {
        Client.Launch().Register("ann", "Ann", Password);
        Restart();
        Client.Log.Expect("The login reply cannot be read");
        // Unticking the box makes the check below meaningful: a reply that was accepted would
        // erase the stored password, so finding it still there shows that nothing was applied.
        Client.Click("Sprite_RememberPassword");
        // Several replies are damaged only in the last of the eight games, so a reader that stored
        // games one by one would leave seven behind.
        Action<JsonObject>[] damages =
        [
            reply => reply.Remove("user"),
            reply => reply.Remove("games"),
            reply => reply.Remove("refererID2"),
            reply => reply["user"]!["coin"] = "many",
            reply => reply["user"]!.AsObject().Remove("comment"),
            reply => reply["games"]![7] = 5,
            reply => reply["games"]![7]!["port"] = "none",
            reply => reply["games"]![7]!["gameId"] = "varno",
        ];

        foreach (var damage in damages)
        {
            Server.Edit("login", damage);
            Client.SendLogin("ann", Password);

            Assert.Equal("请重试", Client.AnswerPrompt());
            Assert.Null(Client.App.masterUser);
            Assert.Empty(Client.App.GameInfoManager.gamesList);
            Assert.Equal(Password, Client.World.Device.Credentials.Get("passwd"));
        }
    }

    [Fact]
    public void While_a_login_is_under_way_its_button_only_clicks()
    {
        Client.Launch();
        // The reply is held back until Release, which keeps the login under way for the clicks in
        // between.
        var reply = Held("login", () => Client.SendLogin("ann", Password));
        var sounds = new List<string>();
        // The listener is attached after the form was sent, so only the click on the busy button
        // is recorded.
        Client.World.Audio.Played += (source, sound) => sounds.Add($"{source.Object.Name}:{sound.Name}");

        Client.Wait(1);
        Client.Click("Sprite_GameStart");
        Release(reply, """{"errCode":2003}""");

        Assert.Equal(["Camera:dianji"], sounds);
        Assert.Single(Server.Received("login"));
        Assert.Equal(["密码不正确"], Client.Prompts);
    }

    [Fact]
    public void A_prompt_keeps_clicks_and_keys_from_the_form()
    {
        Client.Launch().Click("Input_Password");
        Client.Tap(Key.Enter);

        // With the prompt up, Enter must neither confirm it nor send the form again, and the quit
        // button must not react. The same quit button works below, once the prompt is answered.
        Client.Tap(Key.Enter);
        Client.Click("Sprite_quitGame");
        Assert.Equal(["请输入账号"], Client.Prompts);
        Assert.False(Client.Desktop.HasQuit);

        Client.AnswerPrompt();
        Client.Click("Sprite_ForgetPassword");
        Client.Screenshot("login_prompt");
        Assert.Equal("联系客服重置密码\nContact customer service to reset password", Client.AnswerPrompt());
        Client.Click("Sprite_quitGame");
        Assert.True(Client.Desktop.HasQuit);
    }
}
