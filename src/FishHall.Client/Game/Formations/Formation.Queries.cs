using FishHall.Client.Game.Scene;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations;

// What the cannons, the kings and bombs and the weapons ask of the fish. A fish counts from its first step.
public abstract partial class Formation
{
    public Fish? GetFishByUId(uint uid)
    {
        foreach (var group in fishGroups)
        {
            if (group.GetFishByUId(uid) is var fish && fish.IsAlive())
            {
                return fish;
            }
        }

        return null;
    }

    /// <summary>The first fish that a cannon may lock on to, of the highest kind that has one.</summary>
    public Fish? GetBiggestFishCanBeLock()
    {
        foreach (var group in fishGroups)
        {
            if (group.GetFirstFishCanBeLock() is { } fish)
            {
                return fish;
            }
        }

        return null;
    }

    /// <summary>The multipliers of the fish that a king of this kind would take along.</summary>
    public uint GetTheSameFishRatio(int fishkind)
    {
        uint sum = 0;
        foreach (var group in fishGroups)
        {
            sum += group.groupKind == fishkind ? group.GetFishRatioCanBekilledByKing() : 0;
        }

        return sum;
    }

    /// <summary>The multipliers of the fish that the bomb fish would take along.</summary>
    public uint GetFishRatioCanBeKilledByBomb()
    {
        uint sum = 0;
        foreach (var group in fishGroups)
        {
            sum += group.GetFishRatioCanBeKilledByBomb();
        }

        return sum;
    }

    public void KillThoseFishCanKilledByKing(int fishkind) =>
        fishGroups.FindAll(group => group.groupKind == fishkind).ForEach(group => group.KillThoseFishCanKilledByKing());

    public void KillThoseFishCanKilledByBomb() => fishGroups.ForEach(group => group.KillThoseFishCanKilledByBomb());

    /// <summary>The kinds, by uid, of the fish that an area bomb takes: the highest first, until its budget is spent.</summary>
    /// <param name="fishRatio">The multipliers taken, which the last fish can carry beyond the budget.</param>
    public Dictionary<uint, uint> GetFishUidListCanKilledByFanweiBomb(Vector2 bombPostion, int maxRatio, out int fishRatio)
    {
        var kindsByUid = new Dictionary<uint, uint>();
        var restRatio = maxRatio;
        foreach (var group in fishGroups)
        {
            group.GetFishUidListCanKilledByFanweiBomb(bombPostion, ref restRatio, kindsByUid);
            if (restRatio <= 0)
            {
                break;
            }
        }

        fishRatio = maxRatio - restRatio;
        return kindsByUid;
    }
}
