using FishHall.Engine.Scenes;

namespace FishHall.Engine.Ui.Scrolling;

/// <summary>Puts its object's active children into equal cells, rightwards and then downwards. The first lies on the object.</summary>
public sealed class CellGrid : Component
{
    private int arranged = -1;

    [Setting]
    public Vector2 CellSize { get; set; }

    /// <summary>The cells in a row; zero puts all in one row.</summary>
    [Setting]
    public int Columns { get; set; }

    /// <summary>The size of all the cells together, as last arranged.</summary>
    public Vector2 Extent { get; private set; }

    protected internal override StepPhase Phase => StepPhase.Motion;

    /// <summary>Has the children arranged again in this step. A change in their number does so unasked.</summary>
    public void Rearrange() => arranged = -1;

    /// <summary>Makes an object a child at scale 1: the last, or at a position.</summary>
    public void Insert(SceneObject child, int index = int.MaxValue)
    {
        child.SetParent(Object, keepPlace: false);
        child.SetSiblingIndex(index);
        child.LocalScale = Vector2.One;
        Arrange();
    }

    protected internal override void OnStep(float dt)
    {
        if (arranged != Object.Children.Count)
        {
            Arrange();
        }
    }

    private void Arrange()
    {
        (arranged, Extent) = (Object.Children.Count, default);
        var cell = 0;
        foreach (var child in Object.Children.Where(child => child.Active))
        {
            var (row, column) = Columns > 0 ? Math.DivRem(cell++, Columns) : (0, cell++);
            child.LocalPosition = new Vector2(column, -row) * CellSize;
            Extent = Vector2.Max(Extent, new Vector2(column + 1, row + 1) * CellSize);
        }
    }
}
