namespace FishHall.Content.Art.Sculpture;

/// <summary>A point on a limb's centre line, with the limb's radius there.</summary>
public readonly record struct Joint(float X, float Y, float Radius)
{
    public static implicit operator Joint((float X, float Y, float Radius) joint) => new(joint.X, joint.Y, joint.Radius);
}
