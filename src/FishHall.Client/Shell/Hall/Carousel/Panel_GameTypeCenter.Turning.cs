using FishHall.Engine.Input;

namespace FishHall.Client.Shell.Hall.Carousel;

// The wheel turns one card at a time, and stops at both ends.
public sealed partial class Panel_GameTypeCenter
{
    /// <summary>In degrees a second.</summary>
    private const float rotationSpeed = 125;

    private const float SnapDegrees = 0.1f;
    private const float SwipeDistance = 5;

    private bool left;
    private bool right;
    private bool hasSwiped;

    /// <summary>Where the pointer went down, for as long as it is held on a card or on open water.</summary>
    private Vector2? first;

    /// <summary>How far the wheel is turned counter-clockwise, in degrees.</summary>
    public float currentAngle
    {
        get => BirthParent.LocalRotation;
        private set => BirthParent.LocalRotation = value;
    }

    protected override void OnStep(float dt)
    {
        foreach (var inputEvent in World.Input.Events)
        {
            Follow(inputEvent);
        }

        if (left)
        {
            right = false;
            TurnTowards(index + 1, rotationSpeed * dt);
        }
        else if (right)
        {
            TurnTowards(index - 1, -rotationSpeed * dt);
        }
    }

    private void LeftArrowsOnClick() => left = true;

    private void RightArrowsOnClick() => right = true;

    private void Follow(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerPressed press when World.Pointer.LastHit is null or { Object.Tag: GameCard.Tag }:
                (first, left, right) = (press.Position, false, false);
                break;
            case PointerMoved drag when drag.Position.X - first?.X is { } dx && Math.Abs(dx) > SwipeDistance:
                left |= dx < 0;
                right |= dx > 0;
                hasSwiped = true;
                break;
            case PointerReleased:
                (first, hasSwiped) = (null, false);
                break;
        }
    }

    private void TurnTowards(int place, float degrees)
    {
        if (place < 0 || place >= gametypeList.Count)
        {
            left = right = false;
            return;
        }

        currentAngle += degrees;
        if (((DegreesPerCard * place) - currentAngle) * Math.Sign(degrees) <= SnapDegrees)
        {
            RestAt(place);
        }
    }
}
