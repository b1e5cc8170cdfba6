/*
 * Plays the same round under four cultures at once and compares everything the client sends, shows
 * and logs. PlayAsync starts a hall, a scripted platform and a client of its own, goes from the
 * login through the hall to a table, and returns the record as lines. The numbers on the way are
 * chosen to be large, negative or fractional, since those are what cultures write differently. The
 * token and port differ between rounds and are masked before the comparison.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Rendering;
using FishHall.Engine.Text;
using FishHall.LocalServer.Games.Fish;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

public sealed class CultureTests
{
    [Fact]
    public async Task A_round_of_play_sends_shows_and_logs_the_same_in_every_culture()
    {
        // A decimal comma, a dotless i and a minus sign that is no hyphen.
        string[] cultures = ["", "de-DE", "tr-TR", "sv-SE"];
        // Makes sure that the runtime has real culture data. If it treated all cultures alike, the
        // rounds would agree and prove nothing.
        Assert.Equal("−1,5", (-1.5).ToString(new CultureInfo("sv-SE")));

        // The current culture belongs to the asynchronous flow, so the rounds can run side by side
        // without changing each other's.
        var rounds = await Task.WhenAll(cultures.Select(culture => Task.Run(() => PlayAsync(culture))));

        // Shows that the record does hold a negative fraction, sent and shown; otherwise equal
        // records might just lack the hard cases. Trim takes off the spaces that keep the
        // pattern's quotes apart from the delimiters.
        Assert.Contains(rounds[0], line => Regex.IsMatch(line, """ "angle":-\d+\.\d """.Trim()));
        Assert.Contains("Label_fanlijinbi -1234.5", rounds[0]);
        Assert.All(rounds, round => Assert.Equal(rounds[0], round));
    }

    /// <summary>All that the client sends, what it shows along the way and its errors, but for the token and the port.</summary>
    private static async Task<List<string>> PlayAsync(string culture)
    {
        // Set before anything is started, so that the tasks begun from here on inherit it.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        await using var hall = await Playground.StartAsync();
        await using var platform = await ScriptedServer.StartAsync(hall.Server.Port);
        var client = hall.NewClient(platform.Port);
        var record = new List<string>();

        platform.Edit("login", reply => (reply["user"]!["comment"], reply["user"]!["coin"]) = ("Promoter", -1234567));
        platform.Answer("queryRebate", """{"errCode":1000,"frozenRebate":-1234.5}""");
        // The name mixes both cases of the letter i, which Turkish rules convert differently.
        client.Launch().SignInAsMember("IrIs_i");
        Press("Sprite_Fanli", "Sprite_update", "Sprite_fanliBack", "Sprite_AddPlayerDiamond");
        client.Fill("Input_Chongzhi", "1234567");
        Press("Sprite_Queding");
        client.AnswerPrompt();
        client.Wait(15);
        Look();
        client.AnswerPrompt();

        var proxy = hall.Detour(client.ChooseGame(Games.Sombi));
        client.WaitForScene(Games.Sombi.RoomScene).TakeSeat().BuyScore();
        var (table, place) = (hall.Table(Games.Sombi), new Vector2(600, 300));
        // With a speed limit of 0 the fish stays where the click below aims.
        table.SendBirth(new Birth(Kind: 10, place, new(-5000, -300)) { SpeedLimit = 0, Gap = 0.25f });
        table.DecideHits(caught: true);
        client.Step(2);
        client.Click(place);
        client.WaitUntil(() => client.Player.Score > 1000);
        client.Click(place with { X = 150 });
        client.Wait(1);

        // A negative kind has no template, so the error line puts a negative number into the log
        // as well.
        client.Log.Expect("has no template");
        table.Push(MsgRouteDef.MSG_FISH_INITLIZATION_NOTIFY, Aquarium.BirthWith(""" "fishKind":-7 """));
        table.Push(MsgRouteDef.MSG_FISH_HONGBAO_PUSH, JsonReading.ParseObject("""{"restCoin":-5000,"value":-1000}"""));
        table.Push(
            MsgRouteDef.MSG_FISH_BULLET_VALID_COLLISION_NOTIFY,
            JsonReading.ParseObject("""{"seatId":1,"bonus":0,"restScore":-2500,"fishUId":0,"ratio":0,"bulletLv":1}"""));
        table.SendFormation(id: 7, seed: 1);
        client.Wait(14);
        Look();

        // Latin-1 turns each byte into one character, so binary traffic can be compared as text
        // without loss.
        record.AddRange([.. client.Log.Errors, .. platform.Transcript, Encoding.Latin1.GetString([.. proxy.ToServer.Transcript])]);
        // The token is masked in its escaped form, the one it takes inside a URL.
        var (token, port) = (Uri.EscapeDataString(client.User.token!), $":{platform.Port}");
        return record.ConvertAll(line => line.Replace(token, "TOKEN").Replace(port, ":PORT"));

        void Press(params string[] controls) => Array.ForEach(controls, control =>
        {
            client.Click(control);
            client.Wait(0.6);
            Look();
        });

        // Records the active objects in tree order, with the label's text or else the sprite's
        // name, so a difference in visible text shows up as a differing line.
        void Look() => record.AddRange(client.World.AllObjects().Where(item => item.ActiveInTree)
            .Select(item => $"{item.Name} {item.Get<Label>()?.Text ?? item.Get<Sprite>()?.SpriteName}"));
    }
}
