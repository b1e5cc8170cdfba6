/*
 * Checks where scrolled content comes to rest, by drag, flick, wheel or request. The carousel
 * tests share a scroller in which one card fills the whole view, so a card is centred exactly when
 * it stands at the middle of the screen. Each of them waits for the movement to end and then looks
 * at positions. The drop list test works the wheel and clicks on a long list instead.
 */
using FishHall.Client.Shell.Core.Screens;
using FishHall.Content.Building;
using FishHall.Engine.Input;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;
using FishHall.Engine.Ui.Scrolling;
using FishHall.Tests.Harness;
using static FishHall.Content.Kit.Widgets;

namespace FishHall.Tests.Engine.Ui;

public sealed class ScrollingTests : IDisposable
{
    private static readonly Vector2 Centre = World.DesignSize / 2;

    private readonly Stage stage = new();
    /// <summary>
    /// Counts the carousel's Finished calls. The test class is created anew for each case, so it
    /// starts at zero.
    /// </summary>
    private int rests;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(4, -300, 120, "0")]
    [InlineData(4, -700, 120, "1")]
    [InlineData(4, -200, 5, "1")]
    [InlineData(4, -600, 2, "1")]
    [InlineData(4, 200, 5, "3")]
    [InlineData(2, 200, 5, "1")]
    [InlineData(1, -700, 5, "0")]
    public void A_drag_or_a_flick_comes_to_rest_on_a_card_and_clicks_nothing(int cards, int distance, int steps, string expected)
    {
        var carousel = OpenCarousel(cards);
        stage["0"].Require<UISceneWidget>().OnMouseClick = _ => Assert.Fail("The drag clicked.");

        // Slowly, 300 of the 1280 to the next card falls back and 700 passes the halfway mark. A
        // quick 200 is enough to turn, yet a quick 600 still turns only one card; to the right,
        // card 0 of four gives way to card 3.
        stage.Drag(Centre, Centre + new Vector2(distance, 0), steps);
        stage.Wait(2);

        Assert.Equal((expected, Centre, 1), (carousel.Centred?.Name, Driver.OnScreen(stage[expected]), rests));
    }

    [Theory]
    [InlineData(5, "1", false, 1)]
    [InlineData(5, "4", false, -1)]
    [InlineData(2, "1", false, 1)]
    [InlineData(2, "1", true, -1)]
    [InlineData(1, "0", false, 0)]
    public void A_card_comes_to_the_centre_by_the_shorter_way(int cards, string card, bool fromLeft, int side)
    {
        OpenCarousel(cards).CentreOn(stage[card], fromLeft);
        // Three steps in, the card is still on its way and shows its side. With two cards both
        // ways are equally long, so fromLeft decides; a lone card is there already, but Finished
        // is still called once.
        stage.Step(3);
        Assert.Equal(side, Math.Sign(Driver.OnScreen(stage[card]).X - Centre.X));

        stage.Wait(2);
        Assert.Equal((Centre, 1), (Driver.OnScreen(stage[card]), rests));
    }

    [Fact]
    public void The_wheel_turns_a_carousel_round_and_round()
    {
        OpenCarousel(3);
        // The wheel acts on what lies under the pointer, so the pointer goes there first.
        stage.Send(new PointerMoved(Centre));
        for (var turn = 1; turn <= 7; turn++)
        {
            stage.Send(new WheelTurned(-1));
            stage.Wait(1);
            // Seven notches over three cards pass 1, 2, 0, 1, 2, 0, 1, crossing the seam twice.
            Assert.Equal(Centre, Driver.OnScreen(stage[$"{turn % 3}"]));
        }
    }

    [Fact]
    public void A_long_drop_list_scrolls_to_its_last_item_and_no_further()
    {
        var list = stage.Open(Root().Add(Chooser("list").At(0, 200)))["list"].Require<DropList>();
        list.Items.AddRange(Enumerable.Range(101, 20).Select(number => $"{number}"));
        var chosen = new List<string>();
        void Note() => chosen.Add(list.Value);
        list.OnChange(Note);
        list.OnChange(Note);

        stage.Click("list");
        // A click elsewhere closes the list without choosing, so nothing is noted yet.
        stage.Click(new Vector2(50, 50));
        Assert.False(stage.Shows("101"));

        stage.Click("list");
        stage.Send(new PointerMoved(Driver.OnScreen(stage["101"])));
        // Far more notches than twenty items need: the list must stop at its end, or item 120
        // could not be clicked.
        stage.Send(new WheelTurned(-100));
        stage.Wait(2);
        stage.Click("120");
        list.Value = "120";

        // Two registrations of one handler, one choice and one repeat of the same value make two
        // notes in all, not four.
        Assert.Equal(["120", "120"], chosen);
        Assert.False(stage.Shows("120"));
    }

    private Carousel OpenCarousel(int cards)
    {
        // A cell is as large as the design while the clickable part of a card is 400 square, so
        // drags from the centre begin on a card.
        var grid = new Node("grid").With(new CellGrid { CellSize = World.DesignSize }, new Carousel())
            .Add(Enumerable.Range(0, cards).Select(i => new Node($"{i}").Clickable(400, 400)));
        stage.Open(Root().Add(Scroller("view", 1280, 720, grid, vertical: false).Set<ScrollView>(view => view.Momentum = 50)));
        var carousel = stage["grid"].Require<Carousel>();
        carousel.Finished = () => rests++;
        return carousel;
    }
}
