namespace FishHall.LocalServer.Games.Fish;

/// <summary>The "steerType" values for which a client makes fish.</summary>
public enum Steering
{
    /// <summary>One fish, straight to the last point.</summary>
    Seek = 1,

    /// <summary>One fish, which rests at each point on its way.</summary>
    Arrive = 5,

    /// <summary>A loose school, straight to the last point.</summary>
    Flock = 8,

    /// <summary>A file of fish along the curve of four points.</summary>
    Bezier = 9,
}
