using FishHall.Client.Game.Entry;
using FishHall.Client.Shell.Core.Platform;
using FishHall.Client.Shell.Core.Popups;
using FishHall.Client.Variants;
using FishHall.Engine.Audio;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Shell.Core;

/// <summary>Owns whatever lives as long as the client. It stands in the start-up scene and stays through all others.</summary>
public sealed partial class Application : Component
{
    private readonly Dictionary<string, Main> games = [];
    private MainThreadQueue? queue;

    public NetConfig NetConfig => World.Service<NetConfig>();

    public Utils Utils => field ??= new Utils(this);

    public LoginNetworkInterface LoginNetworkInterface => field ??= new LoginNetworkInterface(this);

    public HallNetworkInterface HallNetworkInterface => field ??= new HallNetworkInterface(this);

    public GameInfoManager GameInfoManager => field ??= new GameInfoManager(this);

    /// <summary>The login bundles. They are never unloaded, so their popups and click sound serve every scene.</summary>
    public BaseResManager LoginRes => field ??= new BaseResManager(this);

    public BaseResManager HallRes => field ??= new BaseResManager(this);

    /// <summary>The game that was launched last, to which every loading, room and table scene belongs.</summary>
    public Main? CurrentGame { get; set; }

    /// <summary>That game, for code that runs only in its scenes.</summary>
    public Main Game => CurrentGame ?? throw new InvalidOperationException("No game has been launched.");

    /// <summary>Stops the game that was launched last.</summary>
    public Action? onStopGame { get; set; }

    /// <summary>A game's entry object, made when it is first asked for.</summary>
    public Main MainOf(Variant variant) =>
        games.GetValueOrDefault(variant.Word) ?? (games[variant.Word] = new Main(this, variant));

    /// <summary>Has the action run early in the next step. Any thread may call it.</summary>
    public void PerformOnMainThread(Action? action)
    {
        if (action is not null)
        {
            queue?.Add(action);
        }
    }

    public void RegisteStopGameAction(Action action) => onStopGame = action;

    /// <summary>Plays the click that the buttons of the login and the hall share.</summary>
    public void PlayClick() => PlayOnCamera(LoginRes.GetSound("dianji"));

    /// <summary>Plays a panel's sound on the source of the scene's "Camera", in the place of the last one.</summary>
    public void PlayOnCamera(Sound? sound)
    {
        if (World.Find("Camera")?.Get<AudioSource>() is { } source)
        {
            source.Clip = sound;
            source.Play();
        }
    }

    /// <summary>Shows a message with one button.</summary>
    public PromptBox Prompt(string text) => PromptBox.BuildPromptBox(this).ShowText(text);

    protected override void OnCreate()
    {
        Object.KeptAcrossScenes = true;
        World.Provide(this);
        queue = new MainThreadQueue(World.Log);
        World.DrainQueue = queue.ExecuteActionInMainThread;
        World.Device.Desktop.KeepScreenOn = true;
    }

    protected override void OnEnd()
    {
        notifyTimer?.Dispose();
        foreach (var game in games.Values)
        {
            game.ServerClient.Dispose();
        }
    }
}
