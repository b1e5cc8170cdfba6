using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Scrolling;

/// <summary>Makes the content of a sideways <see cref="ScrollView"/> an endless row that comes to rest with a child in the centre.</summary>
public sealed class Carousel : Component
{
    // Places are counted along the endless row; the child at a place is the place modulo the number of children.
    private int place;
    private float notchesTurned;

    /// <summary>The distance from one child to the next.</summary>
    [Setting]
    public float ItemSize { get; set; } = World.DesignSize.X;

    /// <summary>Runs whenever the row comes to rest, after a drag or <see cref="CentreOn"/>.</summary>
    public Action? Finished { get; set; }

    /// <summary>The child that is in the centre or on its way there; at first, the first.</summary>
    public SceneObject? Centred => Count == 0 ? null : Object.Children[Modulo(place)];

    private int Count => Object.Children.Count;

    private ScrollView View => Object.Parent!.Require<ScrollView>();

    /// <summary>Brings a child to the centre by the shorter way round.</summary>
    /// <param name="fromLeft">When both ways are as long, as with two children, it comes in from the left.</param>
    public void CentreOn(SceneObject child, bool fromLeft = false)
    {
        for (var ahead = 0; ahead < Count; ahead++)
        {
            if (Object.Children[Modulo(place + ahead)] == child)
            {
                var goesBack = (2 * ahead) > Count || (2 * ahead == Count && fromLeft);
                GoTo(place + (goesBack ? ahead - Count : ahead));
                return;
            }
        }
    }

    /// <summary>Ends a drag on whichever of the two children in view is nearer to where the momentum would reach.</summary>
    internal void Settle(float reach)
    {
        var at = View.Offset / ItemSize;
        GoTo((int)Math.Clamp(MathF.Round(reach / ItemSize), MathF.Floor(at), MathF.Ceiling(at)));
    }

    internal void Wheel(float notches)
    {
        // A touch pad turns the wheel by fractions of a notch.
        notchesTurned += notches;
        if (Math.Abs(notchesTurned) >= 1)
        {
            GoTo(place - Math.Sign(notchesTurned));
            notchesTurned = 0;
        }
    }

    /// <summary>Puts each child at that one of its places which is nearest to the centre.</summary>
    internal void Arrange()
    {
        var at = View.Offset / ItemSize;
        for (var i = 0; i < Count; i++)
        {
            var laps = Count > 1 ? MathF.Round((at - i) / Count) : 0;
            Object.Children[i].LocalPosition = new Vector2((i + (laps * Count)) * ItemSize, 0);
        }
    }

    private void GoTo(int wanted)
    {
        // A lone child has no neighbour to make way for, and springs back.
        place = Count > 1 ? wanted : 0;
        View.GlideTo(place * ItemSize);
    }

    private int Modulo(int value) => ((value % Count) + Count) % Count;
}
