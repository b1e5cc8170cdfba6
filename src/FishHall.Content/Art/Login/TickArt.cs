using FishHall.Client.Shell.Login;
using FishHall.Content.Art.Kit;

namespace FishHall.Content.Art.Login;

/// <summary>The mark of the switch that remembers the password.</summary>
public sealed class TickArt : ArtSet
{
    public override IEnumerable<Drawing> Drawings() => [KitArt.Renamed(KitArt.Tick, Panel_LoginBottom.TickPicture)];
}
