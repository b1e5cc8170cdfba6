/*
 * Breaks the network while a player takes a seat, and checks that the seat is either reached or
 * given up with the right prompts. FindSofa enters the rooms and gives the screen position to
 * click, so a game must have been chosen before it is called.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Timing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

public sealed class RoomFaultTests() : BadNetworkTest(Games.Tulek)
{
    [Fact]
    public void Taking_a_seat_goes_on_or_ends_in_the_prompt_of_a_lost_connection()
    {
        var sofa = Vector2.Zero;
        UnderEveryFault(
            approach: () => sofa = FindSofa(),
            act: () => Client.Click(sofa),
            hasWorked: () => Client.World.SceneName == Game.TableScene,

            // The request is given up after 8 s, and the connection only after 12.
            promptsOf: fault => fault == Fault.Reset ? [fault.Prompt!] : ["请重试", fault.Prompt!]);
    }

    [Fact]
    public void A_seat_that_was_granted_too_late_can_be_asked_for_again()
    {
        ChooseGame();
        var sofa = FindSofa();
        // At 8.5 s the grant comes after the request is given up at 8 s, but before the connection
        // is at 12 s, so the player can ask again without signing in anew.
        Proxy.ToClient.DelaySteps = Steps.In(8.5);
        Client.Click(sofa);
        Assert.Equal("请重试", Client.AnswerPrompt());
        PlayOnAndLeave();
        AssertBalanceIsWhole();
    }

    private Vector2 FindSofa()
    {
        EnterRooms();
        return Driver.OnScreen(Client.ShowTable(TestClient.TableWithoutRobots).Child("Sofa1"));
    }
}
