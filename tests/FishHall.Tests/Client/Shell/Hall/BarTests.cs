/*
 * Checks the buttons around the hall by signing a player in against a scripted server and clicking
 * as a user would. The login reply is edited before the sign-in, since the hall takes the kind of
 * player, the balances and the contact details from it. Press clicks and then waits half a second,
 * and PromptAfter also confirms the message, so the assertions see a settled screen. What left the
 * client is read from the requests the server received and from the desktop's clipboard and opened
 * pages.
 */
using FishHall.Engine.Rendering;

namespace FishHall.Tests.Client.Shell.Hall;

public sealed class BarTests : HallTest
{
    private const string Chat = "https://example.com/WebChat/WebChat.html?siteCode=";
    /// <summary>
    /// Here the nick is escaped with lower-case hex digits and its space becomes +, while the share
    /// address further down wants upper case and %20 for the same nick. The two forms are not
    /// interchangeable in these comparisons.
    /// </summary>
    private const string Caller =
        "&externalId=ann&externalName=%e8%b4%a6%e5%8f%b7%ef%bc%9aann++%e6%98%b5%e7%a7%b0%ef%bc%9a%e5%b0%8f%e9%b1%bc+Ann";

    [Theory]
    [InlineData("", "local", "Sprite_Fanli")]
    [InlineData("Promoter", "暂无", "Sprite_whatsapp")]
    [InlineData("GamesConsole", "local", "Sprite_AddPlayerDiamond Sprite_Fanli Sprite_Quit Sprite_qinglihuancun Sprite_ModificationPassword")]
    public void The_kind_of_player_decides_which_buttons_are_hidden(string comment, string siteCode, string hidden)
    {
        SignIn(reply => (reply["user"]!["comment"], reply["refererID2"]) = (comment, siteCode));
        Press("Sprite_PlayerInfo");

        // The order matters, because Where keeps it and the result is compared as a sequence: the
        // hidden names in the test data must follow this order too.
        string[] buttons =
        [
            "Sprite_AddPlayerDiamond", "Sprite_Fanli", "Sprite_whatsapp",
            "Sprite_Quit", "Sprite_qinglihuancun", "Sprite_ModificationPassword",
        ];
        Assert.Equal(hidden.Split(' '), buttons.Where(button => !Client.Shows(button)));
    }

    [Fact]
    public void A_visitor_is_told_to_register_and_nothing_is_sent()
    {
        // With an empty comment the rebate button is hidden, so the visitor is made a promoter to
        // have Sprite_Fanli there to click.
        Server.Edit("login", reply => reply["user"]!["comment"] = "Promoter");
        Client.Launch().SignInAsVisitor();

        Assert.Equal("游客无法申请充值，请注册正式账号", PromptAfter("Sprite_AddPlayerDiamond"));
        Assert.Equal("游客不能分享\n\n请注册正式账号", PromptAfter("Sprite_Share"));
        Assert.Equal("游客无返利功能\n\n请注册正式账号", PromptAfter("Sprite_Fanli"));
        Assert.Equal("请注册正式账号\n\n与您的专属客服联系", PromptAfter("Sprite_whatsapp"));
        Press("Sprite_Billboard");

        Assert.False(Client.Shows("Veil"));
        Assert.Empty(Server.Received("make").Concat(Server.Received("queryRebate")).Concat(Client.Desktop.OpenedPages));
    }

    [Fact]
    public void Trial_coins_are_asked_for_only_below_ten_thousand()
    {
        // 9999 is the highest balance that may still ask. The failed request must leave it
        // unchanged, and the granted one brings it to 10000, where the next press is refused.
        SignIn(reply => reply["user"]!["tiyanCoin"] = 9999);
        Server.Fail("tiyanCoinAsk");
        Assert.Equal("申请失败，请重试", PromptAfter("Sprite_AddPlayerGold"));
        Assert.Equal("9999", Client.TextOf("Label_PlayGold"));

        Server.Restore("tiyanCoinAsk");
        Assert.Equal("申请成功，祝您游戏愉快", PromptAfter("Sprite_AddPlayerGold"));
        Assert.Equal("10000", Client.TextOf("Label_PlayGold"));

        Assert.Equal("体验币低于10000才能申请", PromptAfter("Sprite_AddPlayerGold"));
        // The failed and the granted request make two; the press at 10000 was turned down without
        // asking the server.
        Assert.Equal(2, Server.Received("tiyanCoinAsk").Count);
    }

    [Fact]
    public void The_share_panel_shows_the_code_and_copies_the_address()
    {
        SignIn();

        Press("Sprite_Share", "Sprite_Copy");

        Assert.NotNull(Client["sprit_QR"].Require<Sprite>().Picture);
        Assert.Equal(
            $"http://127.0.0.1:{Server.Port}/resigter/index.html?inviter_account=ann&inviter=%E5%B0%8F%E9%B1%BC%20Ann",
            Client.Desktop.Clipboard);
        Look("hall-share");
        Press("Sprite_Home");
        Assert.False(Client.Shows("Panel_GameTypeShare"));
    }

    /// <summary>
    /// The site is placed before ".com", so a stray character could change the host: "evil.org/"
    /// would lead to evil.org, and "bank.com@evil" to evil.com. Such a site gives a prompt and no
    /// page. The code is only a query value, so it is escaped instead of refused.
    /// </summary>
    [Theory]
    [InlineData("example", "local", Chat + "local" + Caller)]
    [InlineData("example", "a&b=c #", Chat + "a%26b%3dc+%23" + Caller)]
    [InlineData("evil.org/", "local", null)]
    [InlineData("bank.com@evil", "local", null)]
    [InlineData("example\n", "local", null)]
    [InlineData("", "local", null)]
    public void Customer_service_opens_only_on_a_plain_host_name(string site, string code, string? page)
    {
        SignIn(reply => (reply["refererID"], reply["refererID2"]) = (site, code));

        Press("Sprite_whatsapp");

        Assert.Equal(page, Client.Desktop.OpenedPages.SingleOrDefault());
        Assert.Equal(page is null, Client.Prompts.Any());
    }

    [Theory]
    [InlineData("Grid_Services/Sprite_Quit")]
    [InlineData("Sprite_PlayerInfo", "Panel_GameTypePlayerInfo/Sprite_Quit")]
    public void Quit_leads_to_the_login_from_which_the_hall_opens_again(params string[] buttons)
    {
        SignIn();

        Press(buttons);
        Assert.Equal("LoginScenes", Client.World.SceneName);
        // The hall's sounds are gone once the login scene is back, so the lookup logs this line
        // and gives null. The line is announced before the call that causes it.
        Client.Log.Expect("Cannot load AudioClip fanhui");
        Assert.Null(Client.App.HallRes.GetSound("fanhui"));

        Press("Sprite_GameStart");
        Assert.Equal(Nick, Client.ArriveInHall().TextOf("Label_PlayerName"));
    }
}
