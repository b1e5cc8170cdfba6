using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

/// <summary>Carries the tide wave across the table. The fish that it touches are gone, and pay nobody.</summary>
public sealed class WaveMove(int seatId, Action? overCb) : GameComponent
{
    private const float NearEnough = 10;

    private Vector2 tagpos => Seat.IsUpper(seatId) ? Constants.WAVE_LEFT_TAGER_POSITION : Constants.WAVE_RIGHT_TAGER_POSITION;

    protected override void OnStart()
    {
        Reach();
        Main.Table.SoundManager.StopAllLoopSound();
        Main.Table.SoundManager.PlaySound("wave_sound");
    }

    protected override void OnStep(float dt)
    {
        Reach();
        var from = Object.Position;
        Object.Position = from.MovedTowards(tagpos, Constants.WAVA_AND_BACKGROUND_SPEED * dt);
        if (Vector2.Distance(from, tagpos) <= NearEnough)
        {
            Object.Destroy();
            overCb?.Invoke();
        }
    }

    // The surf reaches the top and the foot of a tall window, though what it washes away does not change.
    private void Reach()
    {
        if (World.Camera is { } camera && Object.Get<Sprite>() is { Picture: { } picture } surf)
        {
            surf.Size = picture.Size with { Y = MathF.Max(picture.Size.Y, camera.ViewHeight + (picture.Size.Y - Constants.GAME_SCREEN_HGT)) };
        }
    }

    protected override void OnScreenChanged() => Reach();

    protected override void OnContact(BoxCollider other) => other.Object.Get<Fish>()?.OnDead();
}
