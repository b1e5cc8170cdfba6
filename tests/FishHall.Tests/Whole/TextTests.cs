using System.Globalization;
using System.Text.RegularExpressions;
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
    public void Every_chinese_text_of_the_code_can_be_read_in_a_prompt()
    {
        using var stage = new Stage().Open();
        var label = stage.World.Copy(stage.World.Bundles.BuiltIn.FindTemplate(PromptBox.TemplateName)!).Require<PromptBox>().promptText;
        stage.Wait(1);
        var most = int.MaxValue.ToString(CultureInfo.InvariantCulture);

        // A text with figures in it is compiled in pieces, which follow one another.
        var texts = ClientCode.Literals.GroupBy(literal => literal.GoesTo("AppendLiteral", "Concat") ? literal.User : (object)literal)
            .Select(pieces => Figure().Replace(string.Join(most, pieces.Select(piece => piece.Text)), most))
            .Where(text => Chinese().IsMatch(text)).ToList();
        foreach (var text in texts)
        {
            label.Text = text;
            Read([label]);
        }

        Assert.Contains("请重试", texts);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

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
