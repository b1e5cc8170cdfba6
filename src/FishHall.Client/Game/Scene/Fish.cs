using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;

namespace FishHall.Client.Game.Scene;

/// <summary>One fish on the table.</summary>
public sealed partial class Fish : GameComponent
{
    /// <summary>The fish's number, on which all clients agree.</summary>
    public uint Uid { get; init; }

    public int fishKind { get; init; }

    public FishGroup? Owner { get; init; }

    public bool IsLive() => throw new NotImplementedException();

    public bool IsInScreen() => throw new NotImplementedException();

    public bool CanBeLock() => throw new NotImplementedException();

    public bool CanBeKilledByKing() => throw new NotImplementedException();

    public bool CanBeKilledByBomb() => throw new NotImplementedException();

    public bool CanBeKilledByFanweiBomb() => throw new NotImplementedException();

    public uint Ratio() => throw new NotImplementedException();

    public void OnKilled(bool killedDirect, Player? player, int seatId, int ratio, int bonus, int bulletLv = 0) => throw new NotImplementedException();

    public void OnDead() => throw new NotImplementedException();
}
