using System.Globalization;
using System.Text.RegularExpressions;
using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Shell.Core.Screens;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;
using FishHall.Engine.Ui.Tweens;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>Every text has its glyphs, fits its label and shows large enough to read.</summary>
public sealed partial class TextTests
{
    private const float SmallestChinese = 18;
    private const float SmallestOther = 12;

    /// <summary>Where the texts of the code go that are no prompts: the log and a web address.</summary>
    private static readonly string[] ElsewhereThanPrompts = ["Info", "Warning", "Error", "Listen", "UrlEncode"];

    /// <summary>Chinese texts of the code that are no prompts: loading labels, hall names, and words compared or logged.</summary>
    private static readonly HashSet<string> NotPrompts =
    [
        "正在校验客户端版本...", "正在玩命的载入资源...111", "正在玩命的载入资源...5", "正在玩命的载入场景...",
        "正在玩命的载入{0} {1:F2}%...", "资源", "场景", "练习厅", "竞技厅", "暂无", "记住密码按钮", "缓存清理失败",
    ];

    private readonly SortedSet<string> faults = [];

    [Fact]
    public async Task Every_scene_panel_and_template_can_be_read()
    {
        await using var hall = await Playground.StartAsync(Happenings.Robots);
        var client = hall.NewClient();

        // This also reads the loading scenes, and the panels that are hidden.
        client.World.SceneOpened += () => Read(client.World.AllObjects().Select(item => item.Get<Label>()));
        ReadEveryScreen(client.Launch());
        ReadEveryScreen(client.SignInAsMember());
        foreach (var game in Games.All)
        {
            client.EnterGame(game).ShowTable("205");
            ReadEveryScreen(client);
            ReadEveryScreen(client.TakeSeat(3, "205"));
            foreach (var template in client.World.Bundles.Loaded.SelectMany(bundle => bundle.Templates))
            {
                var copy = client.World.Copy(template);
                Read(copy.Tree().Select(item => item.Get<Label>()));
                copy.Active = false;
                copy.Destroy();
            }

            client.Step();
            client.LeaveTable().LeaveGame();
        }

        client.EnterGame(Games.Sombi).TakeSeat();
        hall.Table(Games.Sombi).SendEnvelope(coins: 99999);
        client.Wait(10);
        Read(client.World.FindAll<HongBao>().Single().Object.GetInChildren<Label>());

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_chinese_text_of_the_code_can_be_read_in_a_prompt_with_its_english_line()
    {
        using var stage = new Stage().Open();
        var box = stage.World.Copy(stage.World.Bundles.BuiltIn.FindTemplate(PromptBox.TemplateName)!).Require<PromptBox>();
        stage.Wait(1);
        var most = int.MaxValue.ToString(CultureInfo.InvariantCulture);

        // A text with figures in it is compiled in pieces, which follow one another.
        var texts = ClientCode.Literals.GroupBy(literal => literal.GoesTo("AppendLiteral", "Concat") ? literal.User : (object)literal)
            .Select(pieces => Figure().Replace(string.Join(most, pieces.Select(piece => piece.Text)), most))
            .Where(text => Chinese().IsMatch(text)).ToList();
        foreach (var text in texts)
        {
            Read([box.ShowText(text).promptText, box.englishText]);
        }

        Assert.Contains("请重试", texts);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_prompt_of_the_code_has_its_english_line()
    {
        // A text with figures in it is compiled in pieces, each of which stands between the figures of a listed text.
        var listed = PromptEnglish.Texts.ToList();
        var pieces = listed.SelectMany(text => Figure().Split(text)).Concat(listed).ToHashSet();
        var texts = ClientCode.Literals
            .Where(literal => !literal.IsIn("FishHall.Client.Variants") && literal.User.DeclaringType != typeof(BroadcastPush))
            .Where(literal => !literal.GoesOnTo(ElsewhereThanPrompts))
            .Select(literal => literal.Text)
            .Where(text => Chinese().IsMatch(text) && !NotPrompts.Contains(text))
            .ToHashSet();
        var missing = texts.Where(text => !pieces.Contains(text) && !HasEnglishLine().IsMatch(text)).ToList();

        Assert.True(missing.Count == 0, string.Join('\n', missing));
        Assert.All(listed, text => Assert.True(PromptEnglish.Of(text).Length > 0 || HasEnglishLine().IsMatch(text), text));
        Assert.Equal(
            "A prize of 500 coins is credited to you. Your balance is now 10500 coins.",
            PromptEnglish.Of("温馨提示\n\n您收到金额为500币的彩金已入账,账户当前余额为10500币"));
        Assert.Equal("Your top-up application was refused, for the reason above.", PromptEnglish.Of("您的充值申请被拒绝\n拒绝原因:重复"));
        Assert.Equal("", PromptEnglish.Of("服务器维护中"));
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"\n[A-Za-z ,.]+$")]
    private static partial Regex HasEnglishLine();

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Figure();

    /// <summary>What grows, as a game's card does when it comes to the front, is read at its full size.</summary>
    private static float ScaleOf(SceneObject? item) =>
        item is null ? 1 : Math.Abs((item.Get<ScaleTween>()?.To ?? item.LocalScale).Y) * ScaleOf(item.Parent);

    /// <summary>Shows each screen in turn, since many fill their labels only then.</summary>
    private void ReadEveryScreen(TestClient client)
    {
        client.Wait(1);
        Read(client.World.FindAll<Label>());
        var screens = client.World.AllObjects().Select(item => item.Get<UIScene>()).OfType<UIScene>();
        foreach (var screen in screens.Where(screen => !screen.IsVisible()).ToList())
        {
            screen.SetVisible(true);
            client.Wait(0.5);
            Read(screen.Object.Tree().Select(item => item.Get<Label>()));
            screen.SetVisible(false);
        }
    }

    private void Read(IEnumerable<Label?> labels)
    {
        foreach (var label in labels.OfType<Label>().Where(label => label.Text != ""))
        {
            var size = label.ShownFontSize * ScaleOf(label.Object);
            var fault = !label.HasAllGlyphs ? "lacks a glyph"
                : !label.Fits ? "is cut off"
                : size + 0.01f < (Chinese().IsMatch(label.Text) ? SmallestChinese : SmallestOther) ? $"shows at {size:0.#} px"
                : null;
            if (fault is not null)
            {
                faults.Add($"\"{label.Text}\" {fault} in {label.Object}");
            }
        }
    }
}
