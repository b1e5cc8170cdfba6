namespace FishHall.Client.Variants;

/// <summary>The weapons that a fish can carry.</summary>
public enum SkillKind
{
    None = 0,

    /// <summary>The area bomb.</summary>
    FanweiBoom = 1,

    /// <summary>The drill cannon.</summary>
    Zuantou = 2,

    /// <summary>The laser.</summary>
    Jiguang = 3,
}
