using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Slides a new seabed into place behind the tide wave, and then removes the old one.</summary>
public sealed class BackgroundMove(int oldBGIndex, int seatId) : Component
{
    private const float NearEnough = 10;

    private Vector2 tagpos =>
        Seat.IsUpper(seatId) ? Constants.BACKGROUND_LEFT_TAGER_POSITION : Constants.BACKGROUND_RIGHT_TAGER_POSITION;

    private Vector2 outwards;
    private float reach;

    protected override void OnStart()
    {
        outwards = Vector2.Normalize(Object.Position - tagpos);
        KeepEdgeUnderWave();
    }

    protected override void OnStep(float dt)
    {
        KeepEdgeUnderWave();
        if (Vector2.Distance(Object.Position, tagpos) > NearEnough)
        {
            Object.Position = Object.Position.MovedTowards(tagpos, Constants.WAVA_AND_BACKGROUND_SPEED * dt);
            return;
        }

        World.Find($"background{oldBGIndex}(Clone)")?.Destroy();
        Object.Order = BackgroundChange.RestingOrder;
        Object.Position = tagpos;
        Enabled = false;
    }

    // A seabed scaled up to cover the window reaches further out, so it lies as much further, with its edge under the wave.
    private void KeepEdgeUnderWave()
    {
        var scaled = Constants.GAME_SCREEN_WIDTH / 2f * (MathF.Abs(Object.LocalScale.X) - 1);
        Object.Position += outwards * (scaled - reach);
        reach = scaled;
    }
}
