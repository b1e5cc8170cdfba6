using System.Text.Json.Nodes;
using FishHall.Client.Game.Cannon;
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Formations;
using FishHall.Client.Game.Model;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Runs the table scene, and makes everything that appears in it.</summary>
public sealed partial class FishSceneController : GameComponent
{
    public SoundManager SoundManager => field ??= World.Require("Main Camera").Require<SoundManager>();

    /// <summary>The picture tables for digits and icons.</summary>
    public SpriteChange Sprites => field ??= World.Require("Main Camera").Require<SpriteChange>();

    public SceneObject createFish(FishGroup group, uint uid, int kind, Vector2 position, JsonObject? originInfo) => throw new NotImplementedException();

    public Battery createBattery(Player player, int seatId) => throw new NotImplementedException();

    public void destroyBattery(int seatId, bool isGhost) => throw new NotImplementedException();

    public void startWave(Action cb) => throw new NotImplementedException();
}
