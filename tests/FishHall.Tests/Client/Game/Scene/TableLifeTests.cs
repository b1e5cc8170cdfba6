/*
 * Covers the table around the fish: the fit to the screen, the sound switches, players coming and
 * going, and the ways a table ends. The later tests first set a lot in motion, then leave the
 * table or take the connection or seat away. They check that nothing runs on that should have
 * ended, and which scene comes next.
 */
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Client.Variants;
using FishHall.Engine.Audio;
using FishHall.Engine.Input;
using FishHall.LocalServer;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Scene;

public sealed class TableLifeTests
{
    /// <summary>
    /// The height is the design width times the screen's height over its width, but never below the
    /// design height. 1280 × 1536 / 2048 gives 960, while 2340 × 1080 would give about 591 and
    /// stays at 720. Halves go to the even number: 480.5 becomes 480 and 481.5 becomes 482.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2048, 1536, 960)]
    [InlineData(1280, 720, 2340, 1080, 720)]
    [InlineData(640, 360, 1280, 961, 480)]
    [InlineData(640, 360, 1280, 963, 482)]
    public void A_taller_screen_raises_the_design_height(int width, int height, int screenWidth, int screenHeight, int fitted) =>
        Assert.Equal(fitted, new UIRootExtend { ManualWidth = width, ManualHeight = height }.FittedHeight(new(screenWidth, screenHeight)));

    /// <summary>
    /// Sombi goes by tulek's switches: its music is silent because the value is 2, and its sound,
    /// left unset, plays at 1. Ebrol has its own, with the music unset and playing at 0.2 and the
    /// sound switched off by 0.
    /// </summary>
    [Theory]
    [InlineData("sombi", 0f, 1f)]
    [InlineData("ebrol", 0.2f, 0f)]
    public async Task A_channel_sounds_only_if_its_games_switch_is_exactly_one_or_unset(string word, float music, float sound)
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient();
        client.World.Device.Settings.SetInt("tulek_music_on", 2);
        client.World.Device.Settings.SetInt("ebrol_sound_on", 0);

        client.Launch().SignInAsVisitor().EnterGame(Games.Find(word)!).TakeSeat();

        Assert.Equal(music, client["Main Camera"].Require<AudioSource>().Volume);
        Assert.Equal(sound, client["Directional Light"].Require<AudioSource>().Volume);
    }

    [Fact]
    public async Task Cannons_come_and_go_with_their_players_and_the_table_leaves_nothing_behind()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Moxar, seat: 3);
        var (client, visitor) = (sea.Client, sea.Join(1));
        Assert.Equal((new Vector2(322, 720), new Vector2(949, 0)), (sea.Cannon.Object.Position, client["1Battery(Clone)"].Position));
        Assert.Equal((0, 180), (client["Sprite_PlayerCount3(Clone)"].LocalRotation, client["Sprite_PlayerCount1(Clone)"].LocalRotation));

        visitor.LeaveTable();
        Assert.False(client.Shows("1Battery(Clone)") || client.Shows("Sprite_PlayerCount1(Clone)"));
        Assert.True(client.Shows("Sprite_Add1"));

        visitor.TakeSeat(2);
        // The player is fetched while the table is open, so that the cannon and the frozen fire
        // can still be checked after the room has been left.
        var stayer = client.Game.roomReference!.GetPlayerOfSeat(2)!;
        // A catch and a formation are started just before leaving, so that there is something to
        // clear away.
        sea.Confirm(sea.Place(23));
        sea.Announce(1);
        client.LeaveTable().Wait(10);
        Assert.Equal((null, null, ""), (client.Game.OpenTable, sea.Manager.CurrentFormation, sea.Effects));
        Assert.Equal((null, false), (stayer.battery, stayer.FireFreezed));
    }

    [Theory]
    [InlineData("tulek", true)]
    [InlineData("sombi", true)]
    [InlineData("ebrol", true)]
    [InlineData("kestu", false)]
    [InlineData("varno", false)]
    public async Task The_table_plays_on_quietly_behind_the_prompt_of_a_lost_connection_or_seat(string word, bool losesConnection)
    {
        // Up to the announcement, this piles up whatever may be running when the end comes:
        // automatic fire, two catches with effects, a lock, keys, joystick buttons and a press
        // that is not released.
        await using var sea = await Aquarium.OpenAsync(Games.Find(word)!, Happenings.Births | Happenings.Robots, table: "101");
        var client = sea.Client.BuyScore();
        client.Click("Sprite_ByselfShoot");
        client.Wait(3);
        sea.Confirm(sea.Place(23), ratio: 60, bonus: 60);
        sea.Confirm(sea.Place(25, y: 500), ratio: 300, bonus: 300);
        client.DoubleClick(sea.Place(21, x: 200, y: 500).Object.Position);
        client.Send(new KeyPressed(Key.Space));
        client.Send(new JoystickButtonChanged(3, Down: true));
        client.Send(new JoystickButtonChanged(10, Down: true));
        client.Press(new(300, 300), clicks: 3);
        client.Wait(0.5);
        sea.Announce(7);

        if (losesConnection)
        {
            sea.Kick();
        }
        else
        {
            // Without a kick, the server takes the client's own seat 1 away while the connection
            // stays up.
            sea.Push(
                MsgRouteDef.MSG_FISH_PLAYER_ENTER_NOTIFY,
                """ "hallId":"tiyanHall", "roomId":"101", "seatId":1, "action":"del", "restCoin":0, "restTiyanCoin":0 """);
        }

        // The prompt is left unanswered for 20 seconds while the table plays on behind it. The
        // lock's sign must be gone by then, and seat 1 shows as free only after a lost connection.
        client.Wait(20);
        Assert.False(client.Shows("Lock1(Clone)"));
        Assert.Equal(losesConnection, client.Shows("Sprite_Add1"));
        client.Release();
        client.AnswerPrompt();
        // A lost connection leads back to the login, a lost seat only to the game's room choice.
        client.WaitForScene(losesConnection ? "LoginScenes" : $"{word}_room");
    }
}
