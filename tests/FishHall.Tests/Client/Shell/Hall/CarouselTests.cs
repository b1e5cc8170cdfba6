/*
 * Exercises the wheel of game cards in the hall: turning it by arrow, swipe and flick, and
 * launching the game on the front card. Cards lie 22 degrees apart, so a wheel at rest has an
 * angle of 22 times its index, and sign-in leaves place 4 in front. Most tests move the wheel,
 * wait half a second for the turn to end, and then call AssertAtFront. A game not yet downloaded
 * raises a prompt when its card is clicked, so an empty prompt list also shows that a movement was
 * not taken for a click.
 */
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Hall.Carousel;
using FishHall.Client.Variants;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Shell.Hall;

public sealed class CarouselTests : HallTest
{
    private const string Left = "Sprite_LeftArrows";
    /// <summary>
    /// The trailing space is part of the control's name, and the lookup needs it.
    /// </summary>
    private const string Right = "Sprite_RightArrows ";

    private static readonly Vector2 OpenWater = new(300, 560);

    /// <summary>
    /// Looked up at each use, because signing in again after a restart brings a new scene with new
    /// objects.
    /// </summary>
    private Panel_GameTypeCenter Wheel => Client["Panel_GameTypeCenter"].Require<Panel_GameTypeCenter>();

    private IReadOnlyList<SceneObject> Cards => Client["Sprite_Birth"].Children;

    [Fact]
    public void The_arrows_turn_one_card_at_a_time_and_stop_at_both_ends()
    {
        SignIn();
        AssertAtFront(4);
        Look("hall");

        Client.Click(Left);
        Client.Step(5);
        // The turn starts at 4 × 22 = 88 degrees, and after five steps it has covered 12.5 of the
        // 22 to the next card. This catches a wheel that jumps instead of turning.
        Assert.Equal(88 + 12.5, Wheel.currentAngle, 0.01);
        Client.Wait(0.5);
        AssertAtFront(5);

        // Three more turns from place 5 would reach 8, but the last card is 7. The eight turns
        // back are likewise one more than the way to 0 needs.
        Press(Left, Left, Left);
        AssertAtFront(7);
        Press([.. Enumerable.Repeat(Right, 8)]);
        AssertAtFront(0);
    }

    /// <summary>
    /// Exactly 5 pixels is not yet a swipe, 5.5 is. Moving to the left raises the place and moving
    /// to the right lowers it.
    /// </summary>
    [Theory]
    [InlineData(300, 560, -5, 4)]
    [InlineData(300, 560, -5.5f, 5)]
    [InlineData(300, 560, 5.5f, 3)]
    [InlineData(640, 390, -30, 5)] // On the front card, which must not take the swipe for a click.
    [InlineData(1150, 40, -30, 4)] // On the bottom bar.
    [InlineData(72, 480, 200, 4)] // From an arrow.
    public void A_swipe_of_more_than_five_pixels_over_cards_or_water_turns_the_wheel(float x, float y, float dx, int front)
    {
        SignIn();

        Client.Drag(new(x, y), new(x + dx, y), steps: 2);
        Client.Wait(0.5);

        AssertAtFront(front);
        Assert.Empty(Client.Prompts);
    }

    [Theory]
    [InlineData(-30, 5)]
    [InlineData(30, 3)]
    public void A_flick_on_the_front_card_within_one_step_turns_the_wheel_and_launches_nothing(float dx, int front)
    {
        SignIn();
        var card = Driver.OnScreen(Cards[4]);

        // The first three events are only queued and Send follows with the release, so that the
        // whole flick is handled within one step, with no frame between press and release.
        Client.World.Input.Post(new PointerMoved(card));
        Client.World.Input.Post(new PointerPressed(card, 1));
        Client.World.Input.Post(new PointerMoved(card + new Vector2(dx, 0)));
        Client.Send(new PointerReleased(card + new Vector2(dx, 0)));
        Client.Wait(0.5);

        AssertAtFront(front);
        Assert.Empty(Client.Prompts);
    }

    [Fact]
    public void A_press_halts_a_turn_and_a_long_drag_goes_on_from_card_to_card()
    {
        SignIn();
        Client.Click(Left);
        Client.Press(OpenWater);
        Client.Wait(0.5);
        // The turn was running from 88 to 110 degrees. The range leaves out both ends, so it holds
        // only if the press stopped the wheel on the way and kept it there.
        Assert.InRange(Wheel.currentAngle, 89, 109);

        // Sixteen moves of 10 pixels make one drag of 160 without letting go, which takes the
        // wheel from place 4 past 5 to 6.
        for (var i = 1; i <= 16; i++)
        {
            Client.Send(new PointerMoved(OpenWater - new Vector2(10 * i, 0)));
        }

        Client.Release();
        Client.Wait(0.5);
        AssertAtFront(6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_wheel_with_nowhere_to_go_stands_still(int games)
    {
        // A JsonNode can have only one parent, so the games must be cloned before they go into a
        // new array.
        SignIn(reply => reply["games"] = new JsonArray([.. reply["games"]!.AsArray().Take(games).Select(game => game!.DeepClone())]));

        Press(Left, Right);

        Assert.Equal((games, 0, 0), (Cards.Count, Wheel.index, Wheel.currentAngle));
    }

    [Fact]
    public void Only_the_first_launch_of_a_game_warns_of_the_download()
    {
        SignIn();
        Client.Click(Cards[4]);
        Assert.Equal("首次下载较为缓慢,请稍后", Client.AnswerPrompt("Sprite_Cancel"));
        Client.Wait(0.5);
        Assert.Null(Client.App.CurrentGame);

        Client.EnterGame(Games.Sombi);
        var game = Client.Game;
        Assert.Equal(("127.0.0.1", Hall.Server.Game("sombi").Port, "深海大圣", "sombi"), (game.ip, game.port, game.name, game.gameId));
        // Delegates are equal when method and target both match, so this ties the app's stop
        // action to this very game object.
        Assert.Equal(game.StopGame, Client.App.onStopGame);

        Restart();
        Press("Sprite_GameStart");
        Client.ArriveInHall();
        // The record of the download outlives the client: after the restart only the card of the
        // game entered before has lost its mark, and clicking it goes straight to loading.
        Assert.Equal([Cards[5]], Cards.Where(card => !card.Child("Sprite_unDownLoad").Active));
        Press(Left);
        Client.Click(Cards[5]);
        Assert.Equal("SOMBILoading", Client.World.SceneName);
    }

    [Fact]
    public void Cards_aside_under_maintenance_or_unknown_launch_nothing()
    {
        SignIn(reply =>
        {
            reply["games"]![4]!["running"] = 0;
            reply["games"]![5]!["gameId"] = "other";
        });
        Assert.True(Cards[4].Child("Sprite_maintenance").Active);
        Assert.False(Cards[4].Child("Sprite_unDownLoad").Active);
        Look("hall-maintenance");

        Client.Click(Cards[4]);
        // Card 3 stands beside the front card. Clicking it must neither launch nor turn the wheel,
        // or the single Left below would not bring card 5 to the front.
        Client.Click(Cards[3]);
        Assert.Empty(Client.Prompts);

        Press(Left);
        // An unknown game still asks about the download. Only after the confirmation does it come
        // to nothing, and the hall scene stays.
        Client.Click(Cards[5]);
        Client.AnswerPrompt();
        Client.Wait(0.5);
        Assert.Equal("GameType", Client.World.SceneName);
    }

    [Fact]
    public void A_reset_makes_a_cached_game_ask_again()
    {
        SignIn();
        // A game marked as loaded launches without a prompt, so the prompt at the end shows that
        // the reset took the mark away.
        Client.App.GameInfoManager.MarkGameAsLoaded("rudax");

        Wheel.ResetGameCardToUnload();
        Client.Click(Cards[4]);

        Assert.Single(Client.Prompts);
    }

    /// <summary>
    /// The angle is compared exactly, so a turn must end on the multiple of 22 itself, for example
    /// 110 for place 5. The front card must also stand at x = 640 and be the only one with its
    /// Sprite_Yingzi active and the only one drawn in plain white.
    /// </summary>
    private void AssertAtFront(int place)
    {
        Assert.Equal((place, 22f * place), (Wheel.index, Wheel.currentAngle));
        Assert.Equal(640, Driver.OnScreen(Cards[place]).X, 0.1);
        Assert.Equal([Cards[place]], Cards.Where(card => card.Child("Sprite_Yingzi").Active));
        Assert.Equal([Cards[place]], Cards.Where(card => card.Require<Sprite>().Colour == Colour.White));
    }
}
