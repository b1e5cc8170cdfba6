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

    /// <summary>The pointer has moved far enough since its last press to turn the wheel.</summary>
    private bool hasSwiped;

    /// <summary>The front card was clicked in this step, which is a wish to play unless the click ended a swipe.</summary>
    private bool frontCardClicked;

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

        // The click was handed out before this step's moves were seen, so only now is it known whether it ended a swipe.
        if (frontCardClicked && !hasSwiped)
        {
            LaunchFrontCard();
        }

        frontCardClicked = false;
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
                (first, left, right, hasSwiped) = (press.Position, false, false, false);
                break;
            case PointerPressed:
                hasSwiped = false;
                break;
            case PointerMoved drag when drag.Position.X - first?.X is { } dx && Math.Abs(dx) > SwipeDistance:
                left |= dx < 0;
                right |= dx > 0;
                hasSwiped = true;
                break;
            case PointerReleased:
                first = null;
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
