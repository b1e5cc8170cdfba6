namespace FishHall.Engine.Rendering;

/// <summary>How an animation moves a sprite's picture. The object, its children and its collider stay where they are.</summary>
public readonly record struct SpritePose(float Opacity, float Zoom, float Turn, float Rise)
{
    public static SpritePose Rest => new(1, 1, 0, 0);
}
