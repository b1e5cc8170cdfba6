using System.Drawing;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Panels;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Engine.Ui.Tweens;

namespace FishHall.Client.Game.Effects;

/// <summary>The win as digits that jump up at the fish and fade: large for a big fish, small otherwise.</summary>
public sealed class ScoresEffect : BaseEffect
{
    private const int HighestSmallRatio = 10;
    private const float LargePitch = 50;
    private const float SmallPitch = 25;

    // The side menu's tab and the auto-fire button reach this far in from the screen's sides.
    private const float SidePanelReach = 100;

    private readonly List<ScoresNum> ScoresObjects;

    public ScoresEffect(int scores, Vector2 birthPosition, int seatId, int ratio, Formation formation)
        : base(formation)
    {
        var row = ratio > HighestSmallRatio
            ? new DigitRow(Table.createScores, Table.Sprites.scoresNum, LargePitch)
            : new DigitRow(Table.createSmallScores, Table.Sprites.SmallScoresNum, SmallPitch);

        // One digit always stands on the fish, so an even row lies half a place to the left.
        var digits = (row with { Lead = length => length / 2 * row.Pitch }).Write(scores, birthPosition, seatId);
        KeepInView(digits);
        ScoresObjects = [.. digits.Select(digit => digit.Require<ScoresNum>())];
        ScoresObjects.ForEach(score => score.owner = this);
    }

    /// <summary>A digit has faded. The effect ends with the last.</summary>
    public void RemoveScores(ScoresNum score)
    {
        ScoresObjects.Remove(score);
        if (ScoresObjects.Count == 0)
        {
            Destroy();
        }
    }

    // Moves the row, as little as it takes, so that its jump stays wholly on the screen and off the side panels, the side
    // menu too when it is out.
    private void KeepInView(List<SceneObject> digits)
    {
        if (Table.World.Camera is not { } camera || digits.Count == 0)
        {
            return;
        }

        var view = Table.World.View.Box;
        var left = MathF.Max(view.Left + SidePanelReach, OpenMenuEdge() ?? float.NegativeInfinity);
        var room = RectangleF.FromLTRB(left, view.Top, view.Right - SidePanelReach, view.Bottom);
        var shown = digits.Select(digit => OnScreen(digit, camera)).Aggregate(RectangleF.Union);
        var shift = new Vector2(Into(shown.Left, shown.Right, room.Left, room.Right), Into(shown.Top, shown.Bottom, room.Top, room.Bottom));
        if (shift == Vector2.Zero)
        {
            return;
        }

        var middle = camera.WorldToScreenPoint(digits[0].Position);
        var by = camera.ScreenToWorld(middle + shift) - camera.ScreenToWorld(middle);
        digits.ForEach(digit => digit.Position += by);
    }

    // Where the side menu's right edge lies on the screen once it is out, if it is out or on its way. It slides along the
    // screen's x, as the panels are laid out as the player sees them.
    private float? OpenMenuEdge()
    {
        if (Table.World.Find(ResManager.FishSceneLeft)?.Get<Panel_FishSceneLeft>() is not { IsTween: true } menu)
        {
            return null;
        }

        var slide = menu.Object.Child("Sprite_Background");
        var still = Vector2.TransformNormal(slide.Require<PositionTween>().To - slide.LocalPosition, Camera.ToScreen(slide.Parent!));
        return slide.GetInChildren<Sprite>().Max(sprite => sprite.BoxOnScreen().Right) + still.X;
    }

    // A digit's box on the screen, from where it starts to the top of its jump.
    private static RectangleF OnScreen(SceneObject digit, Camera camera)
    {
        var box = digit.Require<Sprite>().BoxOnScreen();
        var rise = camera.WorldToScreenPoint(digit.Position + (digit.Up * ScoresNum.HighestRise)) - camera.WorldToScreenPoint(digit.Position);
        var (from, to) = (new Vector2(box.Left, box.Top) + Vector2.Min(rise, Vector2.Zero), new Vector2(box.Right, box.Bottom) + Vector2.Max(rise, Vector2.Zero));
        return RectangleF.FromLTRB(from.X, from.Y, to.X, to.Y);
    }

    // How far a span must move to lie within another; a span wider than that is centred on it.
    private static float Into(float from, float to, float roomFrom, float roomTo) =>
        to - from > roomTo - roomFrom ? ((roomFrom + roomTo) / 2) - ((from + to) / 2)
        : from < roomFrom ? roomFrom - from
        : to > roomTo ? roomTo - to
        : 0;
}
