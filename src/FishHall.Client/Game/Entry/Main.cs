using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Client.Game.Net;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Entry;

/// <summary>One game's entry object. It owns all that the game keeps from scene to scene, for as long as the client runs.</summary>
public sealed partial class Main
{
    public Main(Application app, Variant variant)
    {
        App = app;
        Variant = variant;
        ResManager = new BaseResManager(app);
        ServerClient = new ServerClient(World.Device.Clock, Log);
        NetworkInterface = new NetworkInterface(ServerClient, app.PerformOnMainThread);
        PlayerManager = new PlayerManager(this);
        HallManager = new HallManager(this);
        FormationManager = new FormationManager(this);
        EffectManager = new EffectManager();
    }

    public Application App { get; }

    public World World => App.World;

    public ILogger Log => World.Log;

    public Variant Variant { get; }

    /// <summary>The game server's host, from the hall's game list.</summary>
    public string ip { get; set; } = "";

    public int port { get; set; }

    /// <summary>The display name that the hall's game list gives.</summary>
    public string name { get; set; } = "";

    public string gameId { get; set; } = "";

    public BaseResManager ResManager { get; }

    public ServerClient ServerClient { get; }

    public NetworkInterface NetworkInterface { get; }

    public PlayerManager PlayerManager { get; }

    public HallManager HallManager { get; }

    public FormationManager FormationManager { get; }

    public EffectManager EffectManager { get; }

    /// <summary>The game's stored music switch. Any value but 1 is off.</summary>
    public bool IsMusicOn => World.Device.Settings.GetInt(Variant.MUSIC_ON_KEY_IN_PLAYER_PREF, 1) == 1;

    /// <summary>The game's stored switch for sound effects.</summary>
    public bool IsSoundOn => World.Device.Settings.GetInt(Variant.SOUND_ON_KEY_IN_PLAYER_PREF, 1) == 1;

    /// <summary>The table that the table scene shows. The room scene sets it when a seat is granted.</summary>
    public Room? roomReference { get; set; }

    /// <summary>The number of the background on which the table scene opens. The room scene sets it too.</summary>
    public int firstBgIdx { get; set; } = 1;

    /// <summary>What hits have added to the multiplier of every tiger, at whichever table.</summary>
    public uint s_TigerRatioAddtion { get; set; }

    /// <summary>The controller of the table scene, while one is open.</summary>
    public FishSceneController? OpenTable { get; set; }

    /// <summary>The controller of the table scene, for code that runs only while one is open.</summary>
    public FishSceneController Table => OpenTable ?? throw new InvalidOperationException("No table is open.");
}
