using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Tests.Harness;

// The roads that most tests take before they begin, all by real clicks.
public sealed partial class TestClient
{
    /// <summary>A practice table with levels 1 to 9 and one point to a coin.</summary>
    public const string TableWithoutRobots = "102";

    /// <summary>Long enough for any panel to slide into place, and for a button to take the next click.</summary>
    private const float Moment = 0.6f;

    public TestClient Launch() => WaitForScene("LoginScenes");

    public TestClient SignInAsVisitor()
    {
        Click("Sprite_VisitorLogin");
        return ArriveInHall();
    }

    /// <summary>Registers an account and signs in with it.</summary>
    public TestClient SignInAsMember(string account = "member")
    {
        Register(account, $"{account}'s nick", "a password").SendLogin(account, "a password");
        return ArriveInHall();
    }

    /// <summary>From the hall to a game's room scene.</summary>
    public TestClient EnterGame(Variant game) => ChooseGame(game).WaitForScene(game.RoomScene);

    /// <summary>From the hall into a game's loading scene, which has not started yet.</summary>
    public TestClient ChooseGame(Variant game)
    {
        ClickCard(game);
        if (Prompts.Count > 0)
        {
            AnswerPrompt();
        }

        WaitUntil(() => World.SceneName == game.LoadingScene);
        return this;
    }

    /// <summary>Turns the wheel in the hall until a game's card is in front, and clicks it.</summary>
    public TestClient ClickCard(Variant game)
    {
        var card = World.FindAll<Sprite>().First(sprite => sprite.Object.Tag == "GameCard" && sprite.SpriteName == game.Word).Object;
        TurnToMiddle(card, whenOnTheLeft: "Sprite_RightArrows ", whenOnTheRight: "Sprite_LeftArrows");
        Click(card);
        return this;
    }

    /// <summary>From the room scene back to the hall.</summary>
    public TestClient LeaveGame()
    {
        // An open hall takes one click more.
        for (var clicks = 0; clicks < 2 && World.SceneName == Game.Variant.RoomScene; clicks++)
        {
            Wait(Moment);
            Click("Sprite_FishRoomBack");
        }

        return ArriveInHall();
    }

    /// <summary>From the room scene to the open table. Tables from "201" lie in the competition hall.</summary>
    public TestClient TakeSeat(int seat = 1, string table = TableWithoutRobots)
    {
        Click(ShowTable(table).Child($"Sofa{seat}"));
        return WaitForScene(Game.Variant.TableScene);
    }

    /// <summary>Opens the table's hall, unless it is open, and brings the table's card to the middle.</summary>
    public SceneObject ShowTable(string table)
    {
        Wait(Moment);
        if (!Shows("Sprite_RightAdd"))
        {
            Click(table.StartsWith('2') ? "Sprite_HappyRoom" : "Sprite_TestRoom");
            Wait(Moment);
        }

        var card = CardOf(table);
        TurnToMiddle(card, whenOnTheLeft: "Sprite_RightAdd", whenOnTheRight: "Sprite_RightAdd", seconds: 2);
        return card;
    }

    /// <summary>A table's card in the open hall.</summary>
    public SceneObject CardOf(string table)
    {
        var hall = table.StartsWith('2') ? Game.HallManager.GetJingjiHall() : Game.HallManager.GetTiyanHall();
        return this["Grid_FishTable"].Children[hall!.roomsMap.Keys.ToList().IndexOf(table)];
    }

    /// <summary>Waits for the hall, and closes the mail and the announcement that follow a sign-in.</summary>
    public TestClient ArriveInHall()
    {
        WaitForScene("GameType").Wait(Moment);
        foreach (var notice in (string[])["Panel_GameTypePesAnnouncement", "Panel_GameTypeSysAnnouncement"])
        {
            if (Shows(notice))
            {
                Click(notice + "/Sprite_Know");
            }
        }

        return this;
    }

    private void TurnToMiddle(SceneObject card, string whenOnTheLeft, string whenOnTheRight, float seconds = Moment)
    {
        const int MostTurns = 12;
        for (var turns = 0; OnScreen(card).X - (World.DesignSize.X / 2) is var offset and (< -100 or > 100); turns++)
        {
            Assert.True(turns < MostTurns, $"\"{card}\" does not come to the middle.");
            Click(offset < 0 ? whenOnTheLeft : whenOnTheRight);
            Wait(seconds);
        }
    }
}
