using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Model;

/// <summary>A user who sits at one of a game's tables. The server owns the score: a player only shows what it is told.</summary>
public sealed partial class Player(Main main, User user, bool ghost)
{
    /// <summary>True for everybody but the local player.</summary>
    public bool isGhost => ghost;

    /// <summary>The seat's cannon, while the table scene shows this player.</summary>
    public Battery? battery { get; private set; }

    public GameHall? ownHallReference { get; private set; }

    public Room? ownRoomReference { get; private set; }

    /// <summary>1 to 4, or -1 before the first seat. Leaving keeps the number.</summary>
    public int seatId { get; private set; } = -1;

    public int Score
    {
        get;
        set
        {
            field = value;
            if (battery.IsAlive())
            {
                battery.ChangeCount(value);
            }
        }
    }

    public int Coin { get => user.coin; set => user.coin = value; }

    public int TiyanCoin { get => user.tiyanCoin; set => user.tiyanCoin = value; }

    public int Gender { get => user.gender; set => user.gender = value; }

    public int Level { get => user.level; set => user.level = value; }

    public string GetName() => user.nick;

    public string Account() => user.account;

    public bool IsRobot() => user.isRobot;

    public User GetUser() => user;

    public bool IsGhost() => ghost;

    public bool IsRobotAgent() => ownRoomReference?.RobotCollisionAgentAccount() == user.account;
}
