using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core;

namespace FishHall.Client.Game.Formations;

/// <summary>The ordinary traffic between special formations, of which the server describes each group as it comes.</summary>
public sealed class CommonFormation(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : Formation(main, id, seed, fishKindArray)
{
    /// <summary>Makes the fish of one birth, unless births are stopped.</summary>
    public void BuildFishGroup(JsonObject info)
    {
        if (BornNewFishFreezed)
        {
            return;
        }

        var kind = info.Int("fishKind");
        var group = new FishGroup((SteerType)info.Int("steerType"), kind, this);
        group.BuildFishGroup(info);
        AddFishGroup(group);
    }
}
