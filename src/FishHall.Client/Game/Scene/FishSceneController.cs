using FishHall.Client.Game.Effects;
using FishHall.Client.Shell.Core;
using FishHall.Engine;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Runs the table scene, and makes everything that appears in it. It is the scene's first object.</summary>
public sealed partial class FishSceneController : GameComponent
{
    private SceneObject? TongbuObj;

    /// <summary>The game's assets. They stay within reach behind the prompt of a lost connection, when the game has stopped.</summary>
    public BaseResManager ResManager => field ??= Main.ResManager.Snapshot();

    public SoundManager SoundManager => field ??= MainCamera.Require<SoundManager>();

    /// <summary>The picture tables for digits and icons.</summary>
    public SpriteChange Sprites => field ??= MainCamera.Require<SpriteChange>();

    /// <summary>The seat from which the table is seen. It stays when the local player loses the seat.</summary>
    public int ViewerSeat { get; private set; }

    private SceneObject MainCamera => field ??= World.Require("Main Camera");

    /// <summary>Sends the tide over the table, and calls back when it has crossed.</summary>
    public void startWave(Action cb) => MainCamera.Require<BackgroundChange>().startWave(cb);

    protected override void OnCreate()
    {
        Main.OpenTable = this;
        ViewerSeat = Main.PlayerManager.masterPlayer?.seatId ?? 1;
        initBaseUi();
    }

    protected override void OnStart()
    {
        Main.roomReference?.AllPlayerDoSit();
        StartListening();
    }

    protected override void OnStep(float dt)
    {
        Main.FormationManager.Update(dt);
        Main.EffectManager.Update(dt);
    }

    protected override void OnPause(bool paused)
    {
        Log.Info(paused ? "Application is paused..." : "Application is resumed...");
    }

    protected override void OnEnd()
    {
        try
        {
            Main.FormationManager.OnDestroy();
            Main.EffectManager.OnDestroy();
            Main.roomReference?.AllPlayerDoStandOutSeat();

            // A tide freezes the players of the other tables too, and its release ends with this scene.
            Main.PlayerManager.ProcessOnAllPlayer(player => player.DoStandOutSeat());
        }
        finally
        {
            StopListening();
            Main.OpenTable = null;
        }
    }

    private void initBaseUi() => TongbuObj = Make("Tongbu", Constants.CENTER, Seat.Facing(ViewerSeat));
}
