namespace FishHall.Client.Game.Net;

/// <summary>The route codes that name the kinds of message: a module number in the high 16 bits, plus an index.</summary>
public static class MsgRouteDef
{
    /// <summary>The login module, of which no message is used.</summary>
    public const uint MSG_LOGIN_MODULE_NO = 1 << 16;

    public const uint MSG_HALL_MODULE_NO = 2 << 16;
    public const uint MSG_FISH_MODULE_NO = 3 << 16;

    /// <summary>Request: the first message of every connection.</summary>
    public const uint MSG_HALL_ENTER_GAME_REQUEST_C2S = MSG_HALL_MODULE_NO + 1;

    /// <summary>Request: sit down at a table.</summary>
    public const uint MSG_FISH_TAKE_SEAT_REQUEST = MSG_FISH_MODULE_NO + 1;

    /// <summary>Notify, despite its name: stand up.</summary>
    public const uint MSG_FISH_LEAVE_SEAT_REQUEST = MSG_FISH_MODULE_NO + 2;

    /// <summary>Push: fish are born.</summary>
    public const uint MSG_FISH_INITLIZATION_NOTIFY = MSG_FISH_MODULE_NO + 3;

    /// <summary>Request: the local player fires.</summary>
    public const uint MSG_FISH_FIRE_REQUEST = MSG_FISH_MODULE_NO + 4;

    /// <summary>Push: another seat has fired.</summary>
    public const uint MSG_FISH_FIRE_NOTIFY = MSG_FISH_MODULE_NO + 5;

    /// <summary>Push: a player has taken or left a seat.</summary>
    public const uint MSG_FISH_PLAYER_ENTER_NOTIFY = MSG_FISH_MODULE_NO + 6;

    /// <summary>Request: exchange coins and score.</summary>
    public const uint MSG_FISH_PLAYER_EXCHANGE_COIN_REQUEST = MSG_FISH_MODULE_NO + 7;

    /// <summary>Notify: a bullet has hit a fish.</summary>
    public const uint MSG_FISH_BULLET_COLLISION_NOTIFY = MSG_FISH_MODULE_NO + 8;

    /// <summary>Push: a hit is a catch.</summary>
    public const uint MSG_FISH_BULLET_VALID_COLLISION_NOTIFY = MSG_FISH_MODULE_NO + 9;

    /// <summary>Notify: a skill weapon is used.</summary>
    public const uint MSG_FISH_PLAYER_PLAY_SKILL_NOTIFY = MSG_FISH_MODULE_NO + 18;

    /// <summary>Push: what a skill weapon has done.</summary>
    public const uint MSG_FISH_PLAYER_PLAY_SKILL_PUSH = MSG_FISH_MODULE_NO + 19;

    /// <summary>Push: a banner for everybody in the game.</summary>
    public const uint MSG_FISH_ONLINE_BROADCAST_NOTIFY = MSG_FISH_MODULE_NO + 20;

    /// <summary>Push: a red envelope.</summary>
    public const uint MSG_FISH_HONGBAO_PUSH = MSG_FISH_MODULE_NO + 21;
}
