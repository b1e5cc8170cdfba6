using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Formations.Scripted;
using FishHall.Client.Shell.Core;
using FishHall.Engine;

namespace FishHall.Client.Game.Formations;

/// <summary>Holds a game's running formation and the next one. A request is recorded, and the next step switches.</summary>
public sealed class FormationManager(Main main)
{
    private Formation? nextFormation;

    private enum BornType
    {
        ComonFishFormation = 1,
        SpecialFishFormation = 2,
    }

    /// <summary>The running formation; none before a table's first birth.</summary>
    public Formation? CurrentFormation { get; private set; }

    /// <summary>Acts on the body of a fish-birth push.</summary>
    /// <exception cref="FormatException">The body is faulty. No fish has been made.</exception>
    public void BuildFormation(JsonObject info)
    {
        switch ((BornType)info.Int("bornType"))
        {
            case BornType.ComonFishFormation:
                FormationForCommonFish()?.BuildFishGroup(info);
                break;
            case BornType.SpecialFishFormation:
                Announce(
                    (FormationEnum)info.Int("formationId"),
                    info.Int("randSeed"),
                    info["fishKindArray"] is null ? null : info.Ints("fishKindArray"));
                break;
        }
    }

    /// <summary>Records the next formation, in place of any that waits. False for an unknown id and for the running one.</summary>
    public bool ChangeFormationTo(FormationEnum id, int seed, int[]? fishKindArray)
    {
        if (CurrentFormation?.Id == id || !Enum.IsDefined(id))
        {
            return false;
        }

        nextFormation = id switch
        {
            FormationEnum.CommonFormation => new CommonFormation(main, id, seed, fishKindArray),
            FormationEnum.ControlFormation1 => new ControlFormation1(main, id, seed, fishKindArray),
            FormationEnum.ControlFormation2 => new ControlFormation2(main, id, seed, fishKindArray),
            FormationEnum.ControlFormation3 => new ControlFormation3(main, id, seed, fishKindArray),
            FormationEnum.ControlFormation4 => new ControlFormation4(main, id, seed, fishKindArray),
            FormationEnum.ControlFormation5 => new ControlFormation5(main, id, seed, fishKindArray),
            FormationEnum.ControlFormation6 => new ControlFormation6(main, id, seed, fishKindArray),
            _ => new ConfigFormation(main, id, seed, fishKindArray),
        };
        return true;
    }

    public void Update(float dt)
    {
        if (nextFormation is not null)
        {
            CurrentFormation?.OnLeave();
            CurrentFormation?.OnDestroy();
            (CurrentFormation, nextFormation) = (nextFormation, null);
            CurrentFormation.Init();
            CurrentFormation.OnEnter();
        }

        CurrentFormation?.Update(dt);
    }

    /// <summary>Forgets both formations, whose fish end with the scene.</summary>
    public void OnDestroy() => CurrentFormation = nextFormation = null;

    /// <summary>Common fish end a running special formation, but yield to one that is about to start.</summary>
    private CommonFormation? FormationForCommonFish()
    {
        if (CurrentFormation is CommonFormation running)
        {
            return running;
        }

        if (nextFormation is null)
        {
            ChangeFormationTo(FormationEnum.CommonFormation, 0, null);
        }

        return nextFormation as CommonFormation;
    }

    // The timer and the wave belong to the scene, so a pause that is under way ends with it.
    private void Announce(FormationEnum id, int seed, int[]? fishKindArray)
    {
        if (CurrentFormation is null)
        {
            ChangeFormationTo(id, seed, fishKindArray);
            return;
        }

        CurrentFormation.FreezeBornNewFish();
        CurrentFormation.RemoveAllFishOutSideScreen();
        main.PlayerManager.ProcessOnAllPlayer(player => player.FreezeFire());
        main.World.Timers.After(Constants.TIDE_WAVE_FIRREZ_FIRE_TIME, () => main.Table.startWave(OnWaveOver));

        void OnWaveOver()
        {
            main.PlayerManager.ProcessOnAllPlayer(player => player.ResumeFire());
            main.Log.Info($"wave over, now is formation {id}");
            if (!ChangeFormationTo(id, seed, fishKindArray))
            {
                CurrentFormation?.ResumeBornNewFish();
            }
        }
    }
}
