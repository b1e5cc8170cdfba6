/*
 * Checks the controls at the cannon: the level buttons on the screen, their joystick and keyboard
 * counterparts, and the auto fire switch. Each test seats a client through PanelTest.Sit, holds or
 * clicks a control for a measured time, and reads the level or the score afterwards.
 */
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Panels;

public sealed class LevelButtonTests : PanelTest
{
    [Fact]
    public void A_tap_is_one_step_and_a_hold_one_more_every_fifth_of_a_second()
    {
        var client = Sit("tulek", seat: 2).BuyScore();
        client.Click("Sprite_Del2");
        Assert.Equal(9, client.Player.BatteryLv);
        client.Wait(Pause);

        client.Press(Driver.OnScreen(client["Sprite_Del2"]));
        // Half a second holds two repeats, at 0.2 and 0.4 seconds, so 9 becomes 7. The release
        // then counts as the tap and makes it 6.
        client.Wait(0.5);
        Assert.Equal(7, client.Player.BatteryLv);
        client.Release();
        client.Wait(1);
        Assert.Equal(6, client.Player.BatteryLv);

        client.Click("Sprite_Add2");
        client.Wait(1);
        // The score is still the 1000 bought at the start, so no click on a button got through to
        // the field as a shot.
        Assert.Equal((7, 1000), (client.Player.BatteryLv, client.Player.Score));
    }

    [Theory]
    [InlineData("tulek", 4, 0)]
    [InlineData("sombi", 4, 0)]
    [InlineData("quenta", 0, 6)]
    [InlineData("varno", 0, 0)]
    [InlineData("ebrol", 0, 0)]
    public void A_held_key_steps_once_an_interval_from_the_first_moment(string word, int joystickSteps, int keyboardSteps)
    {
        var client = Sit(word);
        // Returns the change of level over a hold of 1.2 seconds. As the first step comes at once,
        // 4 steps mean three intervals have passed and 6 mean five; 0 means that the game ignores
        // the device.
        int Holding(InputEvent down, InputEvent up)
        {
            var before = client.Player.BatteryLv;
            client.World.Input.Post(down);
            client.Wait(1.2);
            client.Send(up);
            return client.Player.BatteryLv - before;
        }

        Assert.Equal(joystickSteps, Holding(new JoystickButtonChanged(1, true), new JoystickButtonChanged(1, false)));
        Assert.Equal(keyboardSteps, Holding(new KeyPressed(Key.P), new KeyReleased(Key.P)));
        Assert.Equal(-joystickSteps, Holding(new JoystickButtonChanged(0, true), new JoystickButtonChanged(0, false)));
        Assert.Equal(-keyboardSteps, Holding(new KeyPressed(Key.O), new KeyReleased(Key.O)));
    }

    [Fact]
    public void Auto_fire_shoots_and_shows_its_state_until_it_is_clicked_again()
    {
        var client = Sit("rudax").BuyScore();
        var look = client["Sprite_ByselfShoot"].Require<Sprite>();

        client.Click(look.Object);
        client.Wait(Pause);
        Assert.Equal("auto_fire_on", look.SpriteName);

        client.Click(look.Object);
        client.Wait(0.3);
        // Read 0.3 seconds after switching off, the score must then stand still for a second.
        var score = client.Player.Score;
        client.Wait(1);
        Assert.InRange(score, 993, 998);
        Assert.Equal(("auto_fire_off", score), (look.SpriteName, client.Player.Score));
    }
}
