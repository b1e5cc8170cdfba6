/*
 * Checks what starts a shot and what holds it back, by sending input to a test client and counting
 * bullets and fire requests. A test opens a table for a game, buys score if shots must be paid
 * for, sends keys, buttons or touches and lets simulated time pass. Only then does it count,
 * because continuous fire adds bullets over time.
 */
using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Engine.Input;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Cannon;

public sealed class FiringTests
{
    [Theory]
    [InlineData("varno", true, "fire")]
    [InlineData("tulek", true, "fire_sound")]
    [InlineData("moxar", false, "fire_sound")]
    [InlineData("quenta", false, "fire_sound")]
    [InlineData("rudax", false, "fire")]
    [InlineData("sombi", false, "fire")]
    [InlineData("kestu", false, "fire")]
    [InlineData("ebrol", true, "fire_sound")]
    public async Task The_games_fire_key_gives_six_paid_shots_a_second_until_ten_are_in_flight(string word, bool bySpace, string sound)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var client = sea.Client.BuyScore(atLeast: 20);
        var (score, sounds, requests) = (client.Player.Score, sea.RecordSounds(), sea.Record(MsgRouteDef.MSG_FISH_FIRE_REQUEST));
        InputEvent space = new KeyPressed(Key.Space), button = new JoystickButtonChanged(3, Down: true);

        // The device that this game does not fire with goes first and must have no effect.
        client.Send(bySpace ? button : space);
        client.Wait(0.5);
        Assert.Empty(sea.Bullets);

        client.Send(bySpace ? space : button);
        client.Wait(1);
        Assert.Equal(6, sea.Bullets.Count);
        // Three seconds at six a second would make 18 shots, but the cap stops them at ten, and
        // the score falls by one for each.
        client.Wait(2);
        Assert.Equal((10, score - 10), (sea.Bullets.Count, client.Player.Score));
        Assert.Equal(Enumerable.Repeat("""{"cannonLv":1,"angle":0}""", 10), requests);
        Assert.Equal(Enumerable.Repeat(sound, 10), sounds);

        // A hit takes its bullet out of flight, so a fish in the path makes room under the cap and
        // an eleventh request follows without new input.
        sea.Table.DecideHits(caught: false, count: 99);
        sea.Place(15, x: 949);
        client.WaitUntil(() => requests.Count > 10, seconds: 2);
    }

    [Theory]
    [InlineData("tulek")]
    [InlineData("varno")]
    [InlineData("sombi")]
    public async Task A_click_on_the_field_fires_at_once_and_only_once_and_one_on_a_control_does_not(string word)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!);
        var client = sea.Client.BuyScore(atLeast: 20);

        client.Click("Sprite_Add1");
        client.Wait(0.5);
        Assert.Empty(sea.Bullets);

        client.Press(new(500, 400));
        Assert.Single(sea.Bullets);
        client.Step(7);
        client.Release();
        client.Wait(0.6);
        // Level 2 shows that the click on Sprite_Add1 reached the control; the single bullet shows
        // that a held touch does not repeat.
        Assert.Equal(2, Assert.Single(sea.Bullets).bulletLv);

        client.Click("Sprite_ByselfShoot");
        client.Wait(1);
        // One bullet is from the touch and six are from a second of continuous fire.
        Assert.Equal(7, sea.Bullets.Count);
    }

    [Fact]
    public async Task The_fire_key_without_score_opens_the_exchange_box()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Tulek);

        sea.Client.Tap(Key.Space);
        sea.Client.Wait(0.5);

        Assert.True(sea.Client.Shows("Panel_FishSceneAddDelCount"));
        Assert.Empty(sea.Bullets);
    }

    [Fact]
    public async Task A_waiting_weapon_takes_the_next_touch_even_while_the_fire_is_frozen()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        var (client, used) = (sea.Client.BuyScore(), new List<string>());
        client.Player.FreezeFire();

        sea.Cannon.RegisteSkillPlayerHandler(() => used.Add("first"));
        sea.Cannon.RegisteSkillPlayerHandler(() => used.Add("second"));
        // Handlers are used in order of registration, one for a touch, so the second still waits
        // after this button.
        client.Send(new JoystickButtonChanged(3, Down: true));
        client.Wait(0.5);
        Assert.Equal(["first"], used);

        client.Press(new(500, 400));
        client.Wait(0.5);
        Assert.Equal(["first", "second"], used);

        sea.Cannon.RegisteSkillPlayerHandler(() => used.Add("dropped"));
        sea.Cannon.CleanSkillPlayerHandler();
        client.Wait(0.5);
        Assert.Equal(2, used.Count);
        Assert.Empty(sea.Bullets);
    }
}
