/*
 * Checks how the registration form answers bad input, a failed login afterwards and a change of
 * mind while the request is under way. Objections the client can raise itself are prompted without
 * a request; taken names and an unknown referrer are left to the server. A successful registration
 * is followed by a login, and the player counts as known only when that succeeds too.
 */
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Login;

public sealed class RegistrationTests : ScriptedTest
{
    [Fact]
    public void The_first_objection_or_the_servers_refusal_is_prompted()
    {
        Client.Launch().Register("ann", "小鱼儿", "secret");
        (string Account, string Nick, string Password, string Again, string Referrer, string Prompt)[] forms =
        [
            ("", "", "", "", "", "账号不能为空"),
            ("bob", "", "", "", "", "昵称不能为空"),
            ("bob", "Bob", "", "", "", "密码不能为空"),
            ("bob", "Bob", "bob", "", "", "密码不能与账号一致"),
            ("bob", "Bob", "Bob", "", "", "密码不能与昵称一致"),
            ("bob", "Bob", "12345", "", "", "密码至少要求6位长度"),
            ("bob", "Bob", "123456", "123457", "", "两次输入密码不一致"),
            ("bob", "Bob", "123456", "123456", "", "推荐人不能为空"),
            ("ann", "Bob", "123456", "123456", "house", "账号已存在，无法注册"),
            ("bob", "小鱼儿", "123456", "123456", "house", "昵称已存在，无法注册"),
            ("bob", "大鲨鱼", "123456", "123456", "nobody", "推荐人不存在，请重新填写"),
        ];

        // The rows follow the order of the checks: each of the first eight mends what the one
        // before it was refused for and meets the next objection. "12345", for instance, differs
        // from account and nick but is one character short of six.
        foreach (var form in forms)
        {
            Client.SendRegistration(form.Account, form.Nick, form.Password, form.Again, form.Referrer);
            Assert.Equal(form.Prompt, Client.AnswerPrompt());
        }

        Client.Screenshot("login_register");
        // Ann's registration and the last three forms make four; the other eight never left the
        // client.
        Assert.Equal(4, Server.Received("reg").Count);
    }

    [Fact]
    public void When_the_login_after_a_registration_fails_nothing_is_stored()
    {
        // The registration itself goes through, and only the login that follows it fails.
        Server.Fail("login");

        Client.Launch().SendRegistration("ann", "Ann", "secret");

        Assert.Equal("请重试", Client.AnswerPrompt());
        Assert.Null(Client.App.masterUser);
        Assert.Empty(Client.World.Device.Settings.GetText("account"));
    }

    [Fact]
    public void Going_back_while_a_registration_is_under_way_leaves_the_form_usable()
    {
        Client.Launch();
        var reply = Held("reg", () => Client.SendRegistration("ann", "Ann", "secret"));
        Client.Click("Sprite_BackLogin");
        // The refusal arrives after the player has left the panel, so it must raise no prompt.
        Release(reply, """{"errCode":2010}""");
        Assert.Empty(Client.Prompts);
        // Ends the scripted answer, so that the next registration is really carried out.
        Server.Restore("reg");

        Client.Register("bob", "Bob", "secret");

        Assert.Equal("bob", Client.User.account);
    }
}
