namespace FishHall.Client.Game.Formations;

/// <summary>How a group's fish move. Only for Seek, Arrive, Flock and Bezier does a group make fish of its own.</summary>
public enum SteerType
{
    /// <summary>The formation makes and moves the fish itself.</summary>
    None = 0,
    Seek = 1,
    Flee = 2,
    Pursue = 3,
    Evade = 4,
    Arrive = 5,
    Wander = 6,
    FollowPath = 7,
    Flock = 8,
    Bezier = 9,
}
