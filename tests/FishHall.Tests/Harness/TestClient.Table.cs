namespace FishHall.Tests.Harness;

// What a seated player does with the table's panels, by real clicks.
public sealed partial class TestClient
{
    /// <summary>Slides the side menu out, unless it is, and clicks one of its buttons.</summary>
    public TestClient ChooseFromMenu(string button)
    {
        var item = this[$"Sprite_Background/{button}"];
        if (OnScreen(item).X < 0)
        {
            Click("Sprite_arr");
        }

        Wait(Moment);
        Click(item);
        Step();
        return this;
    }

    /// <summary>Withdraws in the exchange box until the score is at least so high, and leaves the field free to fire at.</summary>
    public TestClient BuyScore(int atLeast = 1)
    {
        ChooseFromMenu("Sprite_Add/DelCount");
        do
        {
            var before = Player.Score;
            Click("OnWithDrawCoinClick");
            WaitUntil(() => Player.Score > before, seconds: 1);
            Wait(Moment);
        }
        while (Player.Score < atLeast);

        Click("Panel_FishSceneAddDelCount/Sprite_Back");
        Click("Sprite_arr");
        Wait(Moment);
        return this;
    }

    /// <summary>Leaves by the side menu, and waits for the room scene.</summary>
    public TestClient LeaveTable() => ChooseFromMenu("Sprite_Back").WaitForScene(Game.Variant.RoomScene);
}
