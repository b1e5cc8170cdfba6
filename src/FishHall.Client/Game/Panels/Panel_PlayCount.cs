using FishHall.Client.Game.Effects;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Panels;

/// <summary>Holds the places of the score plates.</summary>
public sealed class Panel_PlayCount : SeatSlots
{
    private List<SpriteBirthPos> SBP = [];

    /// <summary>The place among the slots, from 0, of the one that was found last.</summary>
    public int index { get; private set; }

    /// <summary>The slot of a seat, if there is one.</summary>
    public SceneObject? GetIntoSprite(int seatId)
    {
        var found = SBP.FindLastIndex(slot => slot.index == seatId);
        if (found < 0)
        {
            return null;
        }

        index = found;
        return SBP[found].Object;
    }

    protected override void OnCreate()
    {
        SBP = [.. Object.GetInChildren<SpriteBirthPos>()];
        foreach (var (position, slot) in SBP.Index())
        {
            slot.index = SeatOf(slot.Object, position);
        }
    }
}
