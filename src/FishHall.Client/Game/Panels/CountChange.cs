using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Model;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Client.Game.Panels;

/// <summary>A seat's score plate: the player's name, and the score as a row of digits.</summary>
public sealed class CountChange : GameComponent
{
    /// <summary>How far above the plate's own place its digits stand, in the games whose plates have no anchor.</summary>
    public const float RowHeight = 13;

    private const float Pitch = 14;

    private List<SceneObject> counts = [];

    public Player? player { get; set; }

    private DigitRow Row => field ??= new DigitRow(Main.Table.createPaoScore, [.. "0123456789".Select(PictureOf)], Pitch)
    {
        Minus = PictureOf('-'),
    };

    /// <summary>The picture of a digit or of the minus sign.</summary>
    public static string PictureOf(char character) => $"pao_{character}";

    public void ChangeScore(int count)
    {
        counts.ForEach(digit => digit.Destroy());
        counts = Variant.Panels.PlateHasAnchor
            ? Row.WriteOn(Object.Child("birthPos"), count)
            : Row.WriteOn(Object, count, new Vector2(0, RowHeight));
    }

    protected override void OnStart()
    {
        if (player is not null)
        {
            Object.Child("Label_PlayerName").Require<Label>().Text = player.GetName();
            ChangeScore(player.Score);
        }
    }
}
