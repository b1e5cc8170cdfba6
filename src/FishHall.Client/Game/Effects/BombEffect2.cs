using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The burst of gold at a caught composite fish.</summary>
public sealed class BombEffect2(Vector2 position, float stopTime, Vector2 localScale, Formation formation)
    : GrowingFlash(formation.Main.Table.creatbjb(position), "gold_sound", stopTime, localScale, formation);
