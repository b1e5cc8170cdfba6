using System.Diagnostics;
using FishHall.Client;
using FishHall.Client.Game.Entry;
using FishHall.Client.Game.Model;
using FishHall.Client.Shell.Core;
using FishHall.Engine.Hosting;
using FishHall.Engine.Scenes;
using FishHall.Engine.Text;

namespace FishHall.Tests.Harness;

/// <summary>A whole client with no display, on the real bundles. A step of one client is a step of its whole playground.</summary>
public sealed partial class TestClient : Driver
{
    private readonly Playground playground;

    internal TestClient(Playground playground, NetConfig config, string dataFolder, int seed)
    {
        this.playground = playground;
        var device = new Device { Log = Log, Clock = playground.Clock, Desktop = Desktop, DataFolder = dataFolder, Random = new(seed) };
        World = ClientStartup.Open(device, config, ClientStartup.ReadBuiltIn(Folders.Bundles));
    }

    /// <summary>The client's world has taken a step.</summary>
    public event Action? Stepped;

    public override World World { get; }

    /// <summary>The real time that the last step of this client's own world took.</summary>
    public TimeSpan LastStepTook { get; private set; }

    /// <summary>Each step waits for the client's web requests. Switch it off to play on while one hangs.</summary>
    public bool WaitsForRequests { get; set; } = true;

    public bool HasStarted => World.StepCount > 0;

    public Application App => World.Service<Application>();

    public User User => App.masterUser ?? throw new InvalidOperationException("Nobody is signed in.");

    /// <summary>The game that was launched last.</summary>
    public Main Game => App.Game;

    public Player Player => Game.PlayerManager.masterPlayer ?? throw new InvalidOperationException("The player has no seat.");

    /// <summary>The texts of the open message boxes, oldest first.</summary>
    public IReadOnlyList<string> Prompts => [.. PromptBoxes.Select(box => box.Child("Panel/Label").Require<Label>().Text)];

    /// <summary>The English lines under those texts.</summary>
    public IReadOnlyList<string> PromptsInEnglish => [.. PromptBoxes.Select(box => box.Child("Panel/English").Require<Label>().Text)];

    private IEnumerable<SceneObject> PromptBoxes =>
        World.AllObjects().Where(item => item.Name.EndsWith("PromptBox(Clone)", StringComparison.Ordinal));

    public override void Step() => playground.Step();

    public string TextOf(string path) => this[path].Require<Label>().Text;

    /// <summary>Waits for a message box, presses one of its buttons, and gives its text.</summary>
    public string AnswerPrompt(string button = "Sprite_OK")
    {
        WaitUntil(() => PromptBoxes.Any());
        var (box, text) = (PromptBoxes.Last(), Prompts[^1]);
        Wait(0.3);
        Click(box.Child($"Panel/{button}"));
        return text;
    }

    /// <summary>Waits for a scene to open and for its components to start.</summary>
    public TestClient WaitForScene(string name)
    {
        WaitUntil(() => World.SceneName == name);
        Step(2);
        return this;
    }

    /// <summary>Saves what the player would see in artifacts/screens.</summary>
    public void Screenshot(string name) => FishHall.Engine.Rendering.Screenshot.Save(World, Folders.Screen(name));

    internal void StepWorld()
    {
        var start = Stopwatch.GetTimestamp();
        World.Step();
        LastStepTook = Stopwatch.GetElapsedTime(start);
        Stepped?.Invoke();
    }
}
