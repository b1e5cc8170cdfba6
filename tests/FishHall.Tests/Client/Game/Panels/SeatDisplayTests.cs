/*
 * Checks what the players at a table see around the cannons: buttons, marker, name plates, level
 * markers and score digits. Positions are compared on the screen, through Driver.OnScreen, because
 * seats differ in where they lie on the field; the digits alone are compared by their local
 * places.
 */
using FishHall.Client.Game.Panels;
using FishHall.Engine.Rendering;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Client.Game.Panels;

public sealed class SeatDisplayTests : PanelTest
{
    /// <summary>
    /// Odd seats use the controls numbered 1, even seats those numbered 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void The_own_cannon_has_its_buttons_and_for_five_seconds_its_marker(int seat, int side)
    {
        var client = Sit("moxar", seat);
        var cannon = Driver.OnScreen(client.Player.battery!.Object);
        // Signed, so that Add must lie to the right of the cannon and Del equally far to the left.
        float Beside(string name) => Driver.OnScreen(client[$"{name}{side}"]).X - cannon.X;
        client.Screenshot($"newcomer_seat{seat}");

        Assert.Equal(0, cannon.Y, 0.1f);
        Assert.InRange(Beside("Sprite_Add"), 70, 100);
        Assert.Equal(-Beside("Sprite_Add"), Beside("Sprite_Del"), 0.1f);
        Assert.InRange(Beside("Sprite_IamHere"), -5, 5);
        // 3 - side is the other side: 2 for 1, and 1 for 2. Its controls must stay hidden.
        Assert.DoesNotContain(["Sprite_Add", "Sprite_Del", "Sprite_IamHere"], (string name) => client.Shows($"{name}{3 - side}"));

        // The two waits bracket the five seconds: shown after 4.8, gone after 5.1.
        client.Wait(4.8);
        Assert.True(client.Shows($"Sprite_IamHere{side}"));
        client.Wait(0.3);
        Assert.False(client.Shows($"Sprite_IamHere{side}"));
    }

    [Fact]
    public void Everybody_sees_each_plate_beside_its_own_cannon_and_upright()
    {
        // ToList seats all four once, before any view is checked. Left lazy, the query would seat
        // them again at each enumeration.
        var clients = Enumerable.Range(1, 4).Select(seat => Sit("ebrol", seat)).ToList();
        clients[3].Screenshot("full_table");
        // Sixteen pairs, as each viewer is also checked against its own seat.
        foreach (var (viewer, sitter) in clients.SelectMany(viewer => clients.Select(sitter => (viewer, sitter))))
        {
            var seat = sitter.Player.seatId;
            var (plate, cannon) = (viewer[$"Sprite_PlayerCount{seat}(Clone)"], Driver.OnScreen(viewer[$"{seat}Battery(Clone)"]));
            var levelMarker = viewer["Panel_PaoLevel"].Require<Panel_PaoLevel>().GetIntoBatteryUI(seat)!;

            Assert.InRange(Vector2.Distance(cannon, Driver.OnScreen(plate)), 150, 220);
            Assert.InRange(Vector2.Distance(cannon, Driver.OnScreen(levelMarker)), 0, 40);
            // A plate that was turned round or mirrored with the view would have a negative M11
            // here.
            Assert.Equal(1, Camera.ToScreen(plate).M11, 0.001f);
            Assert.Equal(sitter.User.nick, viewer.TextOf($"{plate.Name}/Label_PlayerName"));
        }
    }

    [Theory]
    [InlineData("sombi", "Sprite_PlayerCount3(Clone)/birthPos", 0)]
    [InlineData("varno", "Sprite_PlayerCount3(Clone)", 13)]
    public void A_score_replaces_the_last_with_a_centred_row_and_keeps_its_minus_sign(string word, string anchor, float y)
    {
        var client = Sit(word, seat: 3);
        (int Score, float[] Places)[] rows = [(0, [0]), (1234, [-21, -7, 7, 21]), (999, [-14, 0, 14]), (-5, [-7, 7])];
        // Characters stand 14 apart around the middle, so four begin at -21 and three at -14. The
        // minus sign is a character with a sprite of its own: -5 takes the places -7 and 7.
        foreach (var (score, places) in rows)
        {
            client.Player.Score = score;
            client.Step();

            // Finds all digits under the anchor, so leftovers of the last score would show: after
            // 1234, 999 must leave three, not seven.
            var digits = client[anchor].Children.Where(child => child.Name == "Pao_Score(Clone)").ToList();
            Assert.Equal(
                FormattableString.Invariant($"{score}").Zip(places, (sign, x) => ((string?)$"pao_{sign}", new Vector2(x, y))),
                digits.Select(digit => (digit.Require<Sprite>().SpriteName, digit.LocalPosition)));
            Assert.All(digits, digit => Assert.NotNull(digit.Require<Sprite>().Picture));
        }
    }
}
