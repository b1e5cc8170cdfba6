namespace FishHall.Engine.Text;

/// <summary>Which point of each line of a text lies on its object's position.</summary>
public enum Alignment
{
    Left,
    Centre,
    Right,
}
