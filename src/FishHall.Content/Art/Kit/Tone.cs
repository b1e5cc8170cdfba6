namespace FishHall.Content.Art.Kit;

/// <summary>The colour of a button: gold for the main action, green to confirm, red to close or give up, blue for the rest.</summary>
public enum Tone
{
    Gold,
    Green,
    Blue,
    Red,
}
