using FishHall.Content.Art.Painting;
using FishHall.Content.Art.Sculpture;

namespace FishHall.Content.Art.Creatures.Legends;

/// <summary>The monkey king as the abyss knows him: in white, on a thundercloud, with his staff raised to strike.</summary>
public sealed class StormMonkeyKing : MonkeyKing
{
    protected override Hue Aura => "#E060E8FF";

    protected override Material Robe { get; } = new("#4858A8", "#EEF4FF", "#FFFFFF", 0.25f);

    protected override Material Cloud { get; } = new("#3A1890", "#A880F8", "#F0DCFF", 0);

    protected override Material Feather { get; } = new("#0848A8", "#38E0FF", "#E0FFFF", 0.1f);

    protected override float StaffDegrees => 38;
}
