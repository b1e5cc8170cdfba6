/*
 * Turns the carousel of tables in a game's room scene, and checks which table it shows, who sits
 * there and which hall opens. Each test starts a Playground of its own. Where the rooms or the
 * people in them must be exact, a ScriptedGameServer answers the client instead of the hall's own
 * game. Turns go through TableAfter, which lets the movement finish before it reads the name, and
 * Sofas reads the four seats of a card.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui;
using FishHall.Tests.Harness;
using static FishHall.Tests.Harness.ScriptedGameServer;

namespace FishHall.Tests.Client.Game.Rooms;

public sealed class TableCarouselTests
{
    private const string List = "Popup List_RoomTiyan";

    [Fact]
    public async Task Tables_turn_by_arrows_drag_and_list_and_the_hall_reopens_at_the_one_last_chosen()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Sombi).Admit(Room("101", $"[{Person("ann")}]"), Room("7"), Room("1010"));
        client.ShowTable("101");
        // The rooms keep the order in which the server names them; sorted by number, 7 would come
        // first.
        Assert.Equal(["101   1/4", "7   0/4", "1010   0/4"], client[List].Require<DropList>().Items);
        Assert.Equal(
            ["101", "100", "500", "1", "1000"],
            ((string[])["RoomName", "ACoinValue", "MinCarry", "MinGunLevel", "MaxGunLevel"])
                .Select(label => client.TextOf("Label_" + label)));

        // With the order 101, 7, 1010 the left arrow wraps from the first table to the last, and
        // the right one wraps back. A drag to the left brings the next table, one to the right the
        // previous.
        Assert.Equal("1010", TableAfter(client, () => client.Click("Sprite_LeftAdd")));
        Assert.Equal("101", TableAfter(client, () => client.Click("Sprite_RightAdd")));
        Assert.Equal("7", TableAfter(client, () => client.Drag(new(1000, 400), new(300, 400))));
        client.Click(List);
        Assert.Equal("1010", TableAfter(client, () => client.Click(client[List].Tree().Single(row => row.Name == "1010   0/4"))));
        Assert.Equal("7", TableAfter(client, () => client.Drag(new(300, 400), new(1000, 400))));

        client.Click("Sprite_FishRoomBack");
        client.Wait(0.6);
        // The hall opens at 1010, picked from the list, and not at 7, where the last drag had left
        // it.
        Assert.Equal("1010", TableAfter(client, () => client.Click("Sprite_TestRoom")));
    }

    [Fact]
    public async Task Each_hall_has_its_own_list_and_its_own_table_to_reopen_at()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor().EnterGame(Games.Moxar);
        client.ShowTable("201");
        var list = client["Popup List_RoomJingji"];
        client.Click(list);
        client.Screenshot("rooms");
        Assert.Equal("203", TableAfter(client, () => client.Click(list.Tree().Single(row => row.Name == "203   0/4"))));

        // The other hall opens at its first table, untouched by the choice of 203, and the first
        // hall still has 203 afterwards.
        foreach (var (button, table) in new[] { ("Sprite_TestRoom", "101"), ("Sprite_HappyRoom", "203") })
        {
            client.Click("Sprite_FishRoomBack");
            client.Wait(0.6);
            Assert.Equal(table, TableAfter(client, () => client.Click(button)));
        }
    }

    [Fact]
    public async Task Slow_crossed_arrows_turn_the_other_way_a_second_later()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor().EnterGame(Games.Varno);
        var first = client.ShowTable("101");
        // In this game the left arrow leads on to 102, not round to the last table. After 0.9
        // seconds the old card must still be in the middle, at 640.
        client.Click("Sprite_LeftAdd");
        client.Wait(0.9);
        Assert.Equal(640, Driver.OnScreen(first).X, 1.0);
        Assert.Equal("102", TableAfter(client, () => client.Wait(0.2)));
    }

    [Fact]
    public async Task Another_clients_arrival_and_departure_show_on_the_sofas()
    {
        await using var hall = await Playground.StartAsync();
        var watcher = hall.NewClient().Launch().SignInAsVisitor().EnterGame(Games.Kestu);
        var card = watcher.ShowTable(TestClient.TableWithoutRobots);
        var other = hall.Seat(Games.Kestu, seat: 3);
        // Seats 1 and 2 show Sofa2 while empty, seats 3 and 4 Sofa3. The visitor's gender is not
        // fixed by the test, so the expected figure is worked out from it.
        Assert.Equal(["Sofa2", "Sofa2", other.User.gender == 1 ? "BoyLV1_3" : "GirlLV1_3", "Sofa3"], Sofas(card));
        Assert.False(card.Child("Sofa3").Active);

        hall.Close(other);
        // The departure reaches the watcher through the server, so it is waited for and not
        // expected at once.
        watcher.WaitUntil(() => card.Child("Sofa3").Active);
        Assert.Equal(["Sofa2", "Sofa2", "Sofa3", "Sofa3"], Sofas(card));
        watcher.TakeSeat(3);
    }

    [Fact]
    public async Task A_figure_goes_by_gender_level_and_side()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        // The numbers are gender and level. Gender 1 gives a boy, 2 and also 0 a girl; level 5 is
        // still LV1, 6 is LV2. The ending is 2 for the first two seats and 3 for the others.
        using var server = new ScriptedGameServer(client, Games.Ebrol)
            .Admit(Room("101", $"[{Person("a", 1, 5)},{Person("b", 2, 6)},{Person("c", 1, 6)},{Person("d", 0, 5)}]"));
        Assert.Equal(["BoyLV1_2", "GirlLV2_2", "BoyLV2_3", "GirlLV1_3"], Sofas(client.ShowTable("101")));
    }

    [Fact]
    public async Task A_hall_without_rooms_opens_and_going_back_at_once_leaves_no_arrows_behind()
    {
        await using var hall = await Playground.StartAsync();
        var client = hall.NewClient().Launch().SignInAsVisitor();
        using var server = new ScriptedGameServer(client, Games.Rudax);
        server.Answer(server.Next(), Admission());
        client.WaitForScene("rudax_room").Wait(0.6);
        client.Click("Sprite_TestRoom");
        // Clicked while the first hall is still opening, the second must not take over: the title
        // below is that of the first.
        client.Click("Sprite_HappyRoom");
        Assert.Equal("练习厅", client.TextOf("Label_PlayerName"));
        client.Click("Sprite_FishRoomBack");
        // The second click must not count as leaving the game, so the scene stays the same.
        client.Click("Sprite_FishRoomBack");
        client.Wait(1);
        Assert.Equal("rudax_room", client.World.SceneName);
        Assert.False(client.Shows("Sprite_LeftAdd"));

        client.Click("Sprite_TestRoom");
        client.Wait(0.6);
        // Without tables there is nothing to turn, and the name must simply stay empty.
        Assert.Equal("", TableAfter(client, () => client.Click("Sprite_LeftAdd")));
    }

    [Theory]
    [InlineData("tulek", "练习厅")]
    [InlineData("varno", "烈焰火山")]
    public async Task After_a_table_the_last_hall_reopens_until_the_player_goes_back_from_it(string word, string title)
    {
        await using var hall = await Playground.StartAsync();
        var game = Games.Find(word)!;
        var client = hall.Seat(game);
        client.LeaveTable().Wait(0.2);
        Assert.Equal(title, client.TextOf("Label_PlayerName"));

        // Leaving the game goes back out of the hall, so on the next entry the game's own title
        // stands there instead of the hall's.
        client.LeaveGame().EnterGame(game).Wait(0.2);
        Assert.Equal(game.Title, client.TextOf("Label_PlayerName"));
        client.TakeSeat();
    }

    /// <summary>
    /// Takes the action as a delegate so that the wait of one second starts after it.
    /// </summary>
    private static string TableAfter(TestClient client, Action turn)
    {
        turn();
        client.Wait(1);
        return client.TextOf("Label_RoomName");
    }

    /// <summary>
    /// In seat order, and read afresh at each enumeration, so a kept result would follow later
    /// changes.
    /// </summary>
    private static IEnumerable<string?> Sofas(SceneObject card) =>
        Enumerable.Range(1, 4).Select(seat => card.Child($"Sprite_Sofa{seat}").Require<Sprite>().SpriteName);
}
