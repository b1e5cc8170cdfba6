namespace FishHall.Client.Game;

/// <summary>
/// The numbers that all games share. Lengths are pixels of the design screen, from its lower left corner; times are
/// seconds, speeds pixels a second and angles degrees.
/// </summary>
public static class Constants
{
    public const int GAME_SCREEN_WIDTH = 1280;
    public const int GAME_SCREEN_HGT = 720;

    /// <summary>Seats are numbered from 1: two on the bottom edge, then two on the top edge.</summary>
    public const int MAX_SEAT_CNT = 4;

    /// <summary>The time between two heartbeats of the game connection.</summary>
    public const int HearbeatInterval = 3;

    /// <summary>A cannon with this many bullets in flight does not fire.</summary>
    public const int MAX_LIVE_BULLET_CNT = 10;

    public const float BULLET_SPEED = 700f;

    /// <summary>How far a cannon turns to either side.</summary>
    public const int BATTERY_MAX_ANGLE = 100;

    /// <summary>The cannon level at which look 3 takes over from look 2.</summary>
    public const int BATTERY_LEVEL2 = 300;

    /// <summary>The cannon level at which look 4 begins.</summary>
    public const int BATTERY_LEVEL3 = 500;

    /// <summary>The lowest fish kind that a cannon can lock on to.</summary>
    public const int LOCK_MIN_KIND = 13;

    /// <summary>How long a caught fish thrashes before it is dead.</summary>
    public const float FISH_DYING_SEC = 2f;

    /// <summary>The least payout multiplier that can show the big-win wheel.</summary>
    public const float BINGO_EFFECT_MIN_RATIO = 25f;

    public const float MAX_BINGOEFFECT_ANGLE = 20f;
    public const float MIN_BINGOEFFECT_ANGLE = -20f;

    /// <summary>How long the lock effect freezes the fish.</summary>
    public const float LOCK_EFFECT_TIME = 5f;

    /// <summary>From the announcement of a special formation to its tide wave; the cannons are frozen meanwhile.</summary>
    public const float TIDE_WAVE_FIRREZ_FIRE_TIME = 5f;

    /// <summary>The speed of the tide wave and of the background that slides in behind it.</summary>
    public const float WAVA_AND_BACKGROUND_SPEED = 400f;

    /// <summary>Backgrounds are numbered from 1 and taken in turn.</summary>
    public const int MAX_BACKGROUND_CNT = 3;

    /// <summary>How often a held cannon-level button repeats.</summary>
    public const float CANNON_ADD_DEL_PRESSED_CHANGE_INTERVAL = 0.2f;

    /// <summary>How often the held withdraw button of the exchange box repeats.</summary>
    public const float WITH_DRAW_COIN_INTERVAL = 0.3f;

    /// <summary>The volume of sound effects while their switch is on.</summary>
    public const float FISHSCENE_SOUND = 1f;

    /// <summary>The volume of the music while its switch is on.</summary>
    public const float FISHSCENE_MUSIC = 0.2f;

    /// <summary>The speed of the drill cannon's bullet.</summary>
    public const float ZUANTOU_BULLET_SPEED = 1000f;

    /// <summary>The countdown of the area bomb.</summary>
    public const float FANWEIBOOM_TIME = 6f;

    /// <summary>The area bomb takes every fish that is closer than this.</summary>
    public const float FAIWEI_BOMB_RADIUS = 400f;

    public static readonly Vector2 CENTER = new(640, 360);

    // Where the cannons stand. The top seats are not quite the mirror image of the bottom ones.
    public static readonly Vector2 SITINTO_POSITION1 = new(949, 0);
    public static readonly Vector2 SITINTO_POSITION2 = new(276, 0);
    public static readonly Vector2 SITINTO_POSITION3 = new(322, 720);
    public static readonly Vector2 SITINTO_POSITION4 = new(995, 720);

    // The tide as seats 1 and 2 have it.
    public static readonly Vector2 WAVE_RIGHT_BIRTH_POSITION = new(1480, 360);
    public static readonly Vector2 WAVE_RIGHT_TAGER_POSITION = new(-200, 360);
    public static readonly Vector2 BACKGROUND_RIGHT_BIRTH_POSITION = new(2000, 360);
    public static readonly Vector2 BACKGROUND_RIGHT_TAGER_POSITION = new(640, 360);

    // The tide as seats 3 and 4 have it, whose view is turned.
    public static readonly Vector2 WAVE_LEFT_BIRTH_POSITION = new(-200, 360);
    public static readonly Vector2 WAVE_LEFT_TAGER_POSITION = new(1480, 360);
    public static readonly Vector2 BACKGROUND_LEFT_BIRTH_POSITION = new(-720, 360);
    public static readonly Vector2 BACKGROUND_LEFT_TAGER_POSITION = new(640, 360);

    // Where the digits of a win banner lie, relative to the banner.
    public static readonly Vector2 BANNER_NUMBER_SEATID_POSITION = new(-130, 37);
    public static readonly Vector2 BANNER_NUMBER_SCORE_POSITION = new(-130, -32);
}
