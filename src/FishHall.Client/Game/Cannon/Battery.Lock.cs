using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Engine.Input;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Cannon;

// Lock-on: the cannon follows one big fish and fires at it by itself.
public sealed partial class Battery
{
    /// <summary>The length of the aiming line's template.</summary>
    public const int LockLineLength = 1500;

    private const float LockPromptSpeed = 2000;
    private const float MarkSticksWithin = 10;
    private const float LockLineWidth = 0.7f;

    private Fish? lockFish;
    private SceneObject? lockPrompt;
    private SceneObject? lockLine;

    /// <summary>Lock-on is on, though the cannon may be waiting for a target.</summary>
    public bool IsLock { get; private set; }

    public SceneObject? LockedFish => lockFish.IsAlive() ? lockFish.Object : null;

    /// <summary>The target's number, or 0 without one.</summary>
    public uint LockedFishUid => lockFish.IsAlive() ? lockFish.Uid : 0;

    private Sprite LockIcon => field ??= Object.Child("LockFish").Require<Sprite>();

    /// <summary>Takes a target. A mark that lies on another fish flies over from there.</summary>
    public void LockAtFish(Fish fish)
    {
        IsLock = true;
        if (lockFish != fish)
        {
            lockFish = fish;
            LockIcon.SpriteName = Table.Sprites.LockFish.ElementAtOrDefault(fish.fishKind - Constants.LOCK_MIN_KIND);
            LockIcon.Object.Active = true;
        }

        MarkFor(fish);
        lockLine ??= Table.creatLockTest(birthPos.Position, birthPos.Rotation, seatId());
        StretchLine(lockLine, fish.Object.Position);
    }

    public void UnLock()
    {
        IsLock = false;
        DropTarget();
    }

    /// <summary>Takes the biggest fish that can be locked. Without one, a locked cannon waits.</summary>
    public void AutoFindNextLockFish()
    {
        if (Main.FormationManager.CurrentFormation?.GetBiggestFishCanBeLock() is { } fish)
        {
            LockAtFish(fish);
            return;
        }

        DropTarget();
    }

    private void ReadLockInput()
    {
        foreach (var inputEvent in World.Input.Events)
        {
            if (inputEvent is PointerPressed { Clicks: 2 } second)
            {
                OnDoubleClick(ToField(second.Position));
            }
            else if (inputEvent is PointerPressed { Clicks: 1 } && PointerIsOnField)
            {
                UnLock();
            }
        }

        if (CannonRules.LockKey.IsHeld(World.Input))
        {
            AutoFindNextLockFish();
        }
    }

    private void OnDoubleClick(Vector2 point)
    {
        var fish = World.Contacts.Pick(point, Fish.Tag)?.Object.Get<Fish>();
        if (fish?.CanBeLock() == true)
        {
            LockAtFish(fish);
        }
        else if (fish?.fishKind < Constants.LOCK_MIN_KIND)
        {
            UnLock();
        }
    }

    private void StepLock(float dt)
    {
        if (lockFish.IsAlive() && lockFish.CanBeLock())
        {
            Follow(lockFish, dt);
            StartShot();
        }
        else
        {
            AutoFindNextLockFish();
        }

        if (World.Input.Horizontal != 0)
        {
            UnLock();
        }
    }

    private void Follow(Fish fish, float dt)
    {
        var (mark, target) = (MarkFor(fish), fish.Object.Position);
        mark.Position = mark.Position.MovedTowards(target, LockPromptSpeed * dt);
        batteryRota.rotate(mark.Position);
        StretchLine(lockLine!, mark.Position);
        if (mark.Parent != fish.Object && Vector2.Distance(mark.Position, target) <= MarkSticksWithin)
        {
            mark.SetParent(fish.Object);
        }
    }

    /// <summary>The mark. It hangs on the fish that it last reached and goes with that fish, so it may have to be made anew.</summary>
    private SceneObject MarkFor(Fish fish)
    {
        if (!lockPrompt.IsAlive())
        {
            lockPrompt = Table.createLock(seatId(), fish.Object.Position);
            lockPrompt.SetParent(fish.Object);
        }

        return lockPrompt;
    }

    private void StretchLine(SceneObject line, Vector2 to)
    {
        line.Position = birthPos.Position;
        line.Rotation = birthPos.Rotation + Seat.Facing(seatId());
        line.LocalScale = new Vector2(LockLineWidth, Vector2.Distance(line.Position, to) / LockLineLength);
    }

    private void DropTarget()
    {
        if (lockFish is null)
        {
            return;
        }

        LockIcon.Object.Active = false;
        lockPrompt?.Destroy();
        lockLine?.Destroy();
        (lockFish, lockPrompt, lockLine) = (null, null, null);
    }
}
