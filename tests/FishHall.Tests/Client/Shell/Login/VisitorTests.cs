/*
 * Drives the visitor sign-in against a scripted server and compares the login requests with what
 * the device has stored. A first sign-in sends empty fields and is issued an account; Restart and
 * a second sign-in show whether that account is sent back. The tests differ in how the second
 * login is answered, which decides whether the stored account is kept or replaced.
 */
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Login;

public sealed class VisitorTests : ScriptedTest
{
    private const string NewVisitor = "account=&passwd=&isVistor=1";

    private string Stored => Client.World.Device.Settings.GetText("vAccount");

    [Fact]
    public void A_visitor_is_issued_an_account_and_returns_to_it()
    {
        Server.Edit("login", reply => reply["refererID"] = "help");
        var first = Client.Launch().SignInAsVisitor().User;
        Assert.Equal((true, ""), (first.isVisitor, first.kefuId));

        Restart();
        var second = Client.SignInAsVisitor().User;

        Assert.Equal([NewVisitor, $"account={first.account}&passwd={first.passwd}&isVistor=0"], Server.Received("login"));
        Assert.Equal((first.account, "help", ""), (second.account, second.kefuId, Client.App.refererID));
    }

    [Theory]
    [InlineData("""{"errCode":1001}""")]
    [InlineData("""{"errCode":1000}""")]
    [InlineData("<html>Bad gateway</html>")]
    public void A_returning_visitor_keeps_the_account_through_a_failure_that_is_no_refusal(string reply)
    {
        var account = Client.Launch().SignInAsVisitor().User.account;
        Restart();
        Client.Log.Expect("cannot be read");
        Server.Answer("login", reply);

        Client.Click("Sprite_VisitorLogin");

        Assert.Equal("请重试", Client.AnswerPrompt());
        // Two logins in all, the first sign-in and the failed return: the client did not go on to
        // ask for a new account.
        Assert.Equal((2, account), (Server.Received("login").Count, Stored));
    }

    [Fact]
    public void A_refused_visitor_is_given_a_new_account()
    {
        var account = Client.Launch().SignInAsVisitor().User.account;
        // Only the password is spoilt, so the next login still names the issued account.
        Client.World.Device.Credentials.Set("vPasswd", "wrong");
        Restart();

        Client.SignInAsVisitor();

        Assert.Equal(NewVisitor, Server.Received("login")[^1]);
        Assert.NotEqual(account, Stored);
        Assert.Equal((Client.User.account, Client.User.passwd), (Stored, Client.World.Device.Credentials.Get("vPasswd")));
    }

    [Fact]
    public void A_visitor_who_is_refused_twice_sees_one_prompt()
    {
        Client.Launch().SignInAsVisitor();
        Restart();
        Server.Refuse("login", 2004);

        Client.Click("Sprite_VisitorLogin");
        Client.Wait(1);

        Assert.Equal(["请重试"], Client.Prompts);
        // The three are the first sign-in, the refused return and the refused request for a new
        // account.
        Assert.Equal(3, Server.Received("login").Count);
    }
}
