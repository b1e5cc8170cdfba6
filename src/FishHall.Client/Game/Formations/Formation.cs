using FishHall.Client.Game.Entry;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Formations;

/// <summary>The fish that are in play, in their groups, from the highest kind down.</summary>
public abstract partial class Formation(Main main, FormationEnum id, int seed, int[]? fishKindArray)
{
    private readonly List<FishGroup> fishGroups = [];
    private readonly List<FishGroup> waitToRemove = [];
    private SceneObject? ICE;

    /// <summary>The game in which the formation runs.</summary>
    public Main Main => main;

    public FormationEnum Id => id;

    /// <summary>Births are stopped: the common formation refuses new groups.</summary>
    public bool BornNewFishFreezed { get; private set; }

    public IReadOnlyList<FishGroup> FishGroups => fishGroups;

    /// <summary>All clients have the same seed, so they lay a formation out alike if they draw in the same order.</summary>
    protected Random rand { get; } = new(seed);

    /// <summary>The kinds that the server asks for, if it names any.</summary>
    protected int[]? fishKindArray { get; } = fishKindArray;

    /// <summary>Runs once, as the formation becomes the current one. False if it could not make its fish.</summary>
    public virtual bool Init()
    {
        if (main.Variant.Table.HasIce && id != FormationEnum.CommonFormation)
        {
            ICE = main.Table.createICE();
        }

        return true;
    }

    /// <summary>Runs after <see cref="Init"/>, before the first <see cref="Update"/>.</summary>
    public virtual void OnEnter()
    {
    }

    /// <summary>Runs before <see cref="OnDestroy"/>, while the fish are still there.</summary>
    public virtual void OnLeave()
    {
    }

    public virtual void Update(float dt)
    {
        foreach (var group in waitToRemove)
        {
            fishGroups.Remove(group);
        }

        waitToRemove.Clear();
    }

    /// <summary>Ends every fish, as the next formation takes over.</summary>
    public virtual void OnDestroy()
    {
        ICE?.Destroy();
        fishGroups.ForEach(group => group.OnDestroy());
        fishGroups.Clear();
    }

    public void AddFishGroup(FishGroup fishGroup) =>
        fishGroups.Insert(fishGroups.FindLastIndex(group => group.CompareTo(fishGroup) <= 0) + 1, fishGroup);

    /// <summary>The group stays until the next <see cref="Update"/>, since the groups may be being walked.</summary>
    public void RemoveFishGroup(FishGroup fishGroup) => waitToRemove.Add(fishGroup);

    /// <summary>Stops births for that long, or with no duration for good. The first freeze to end ends them all.</summary>
    public void FreezeBornNewFish(float sec = 0)
    {
        BornNewFishFreezed = true;
        if (sec > 0)
        {
            main.World.Timers.After(sec, ResumeBornNewFish);
        }
    }

    public void ResumeBornNewFish() => BornNewFishFreezed = false;

    /// <summary>Holds every steered fish still, and stops births meanwhile.</summary>
    public void FreezeAllFishForAWhile(float sec)
    {
        fishGroups.ForEach(group => group.FreezingForAWhile(sec));
        FreezeBornNewFish(sec);
    }

    public void RemoveAllFishOutSideScreen() => fishGroups.ForEach(group => group.RemoveAllFishOutsideScrren());
}
