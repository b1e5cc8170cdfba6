using FishHall.Client.Game.Formations;

namespace FishHall.Client.Game.Effects;

/// <summary>The explosion at a caught king, bomb fish or boss.</summary>
public sealed class BombEffect(Vector2 position, float stopTime, Vector2 localScale, Formation formation)
    : GrowingFlash(formation.Main.Table.creatBomb(position), "superarm", stopTime, localScale, formation);
