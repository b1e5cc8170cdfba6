using System.Text.Json.Nodes;
using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations;

/// <summary>Holds a game's running formation and the next one, and switches between them.</summary>
public sealed class FormationManager(Main main)
{
    public Formation? CurrentFormation { get; private set; }

    public void BuildFormation(JsonObject data) => throw new NotImplementedException(main.name);

    public void Update(float dt)
    {
    }

    public void OnDestroy() => CurrentFormation = null;
}
