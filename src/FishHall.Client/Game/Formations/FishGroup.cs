using FishHall.Client.Game.Formations.Kurvex;
using FishHall.Client.Game.Scene;

namespace FishHall.Client.Game.Formations;

/// <summary>The fish of one kind and one way of steering. They join in their first step, and leave when destroyed.</summary>
public sealed partial class FishGroup(SteerType type, int kind, Formation formation)
{
    private readonly Dictionary<uint, Fish> fishMap = [];
    private readonly List<Fish> fishList = [];
    private readonly List<SteeringAgent> steerAgentList = [];

    public SteerType steerType => type;

    public int groupKind => kind;

    public Formation OwnerFormation => formation;

    /// <summary>The members, in the order in which they joined.</summary>
    public IReadOnlyList<Fish> FishList => fishList;

    /// <summary>The members' steering agents, in the order in which they started.</summary>
    public IReadOnlyList<SteeringAgent> AgentList => steerAgentList;

    /// <summary>Puts the higher kind first.</summary>
    public int CompareTo(FishGroup other) => other.groupKind.CompareTo(groupKind);

    /// <summary>Takes a fish in as a member. A uid names one member of a group at most.</summary>
    /// <exception cref="ArgumentException">The group holds a fish of that uid already. The fish does not join.</exception>
    public void AddFish(Fish fish)
    {
        if (!fishMap.TryAdd(fish.Uid, fish))
        {
            throw new ArgumentException($"The group of kind {groupKind} holds a fish {fish.Uid} already.", nameof(fish));
        }

        fishList.Add(fish);
    }

    public void RemoveFish(Fish fish)
    {
        if (GetFishByUId(fish.Uid) == fish)
        {
            fishMap.Remove(fish.Uid);
        }

        fishList.Remove(fish);
        CheckNeedToDestroy();
    }

    public void AddFishAgent(SteeringAgent agent) => steerAgentList.Add(agent);

    public void RemoveFishAgent(SteeringAgent agent) => steerAgentList.Remove(agent);

    public Fish? GetFishByUId(uint uid) => fishMap.GetValueOrDefault(uid);

    public Fish? GetFirstFishCanBeLock() => fishList.Find(static fish => fish.CanBeLock());

    public uint GetFishRatioCanBekilledByKing() => RatioOf(static fish => fish.CanBeKilledByKing());

    public uint GetFishRatioCanBeKilledByBomb() => RatioOf(static fish => fish.CanBeKilledByBomb());

    public void KillThoseFishCanKilledByKing() => ChainKill(static fish => fish.CanBeKilledByKing());

    public void KillThoseFishCanKilledByBomb() => ChainKill(static fish => fish.CanBeKilledByBomb());

    /// <summary>Adds the fish within an area bomb's reach, up to and with the one that spends its budget.</summary>
    public void GetFishUidListCanKilledByFanweiBomb(Vector2 bombPostion, ref int restRatio, Dictionary<uint, uint> dic)
    {
        foreach (var fish in fishList)
        {
            var inReach = Vector2.Distance(fish.Object.Position, bombPostion) < Constants.FAIWEI_BOMB_RADIUS;
            if (!inReach || !fish.CanBeKilledByFanweiBomb() || !dic.TryAdd(fish.Uid, (uint)fish.fishKind))
            {
                continue;
            }

            restRatio -= (int)fish.Ratio();
            if (restRatio <= 0)
            {
                return;
            }
        }
    }

    public void RemoveAllFishOutsideScrren() => fishList.FindAll(fish => !fish.IsInScreen()).ForEach(fish => fish.OnDead());

    public void FreezingForAWhile(float sec) => steerAgentList.ForEach(agent => agent.FreezingForAWhile(sec));

    /// <summary>Ends every member, with no payout.</summary>
    public void OnDestroy()
    {
        fishList.ForEach(fish => fish.OnDead());
        fishList.Clear();
        steerAgentList.Clear();
    }

    private void CheckNeedToDestroy()
    {
        if (fishList.Count == 0)
        {
            OnDestroy();
            formation.RemoveFishGroup(this);
        }
    }

    private uint RatioOf(Predicate<Fish> counts)
    {
        uint sum = 0;
        foreach (var fish in fishList)
        {
            sum += counts(fish) ? fish.Ratio() : 0;
        }

        return sum;
    }

    private void ChainKill(Predicate<Fish> dies) =>
        fishList.FindAll(dies).ForEach(fish => fish.OnKilled(killedDirect: false, player: null, seatId: 0, ratio: 0, bonus: 0));
}
