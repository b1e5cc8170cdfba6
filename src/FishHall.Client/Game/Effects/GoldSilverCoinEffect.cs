using FishHall.Client.Game.Formations;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Effects;

/// <summary>Coins that fly from a fish to a cannon: gold for the tens of the multiplier, silver for its units.</summary>
public sealed class GoldSilverCoinEffect : BaseEffect
{
    // The multiplier comes from the server, and may be anything.
    private const int MostGoldCoins = 200;
    private const float GoldPitch = 80;
    private const float SilverPitch = 55;

    private readonly List<SceneObject> coinObjects = [];

    public GoldSilverCoinEffect(Vector2 birPosition, Vector2 targetPosition, int ratio, Formation formation)
        : base(formation)
    {
        var (gold, silver) = Math.DivRem(Math.Max(ratio, 0), 10);
        Table.SoundManager.PlaySound(gold > 0 ? "gold_sound" : Main.Variant.Catches.SilverSound);
        for (var i = 0; i < Math.Min(gold, MostGoldCoins); i++)
        {
            Send(Table.createGoldCoin(birPosition - new Vector2(GoldPitch * i, 0)), targetPosition);
        }

        var firstPlace = gold > 0 ? 1 : -(silver / 2);
        for (var i = 0; i < silver; i++)
        {
            Send(Table.createSilverCoin(birPosition + new Vector2(SilverPitch * (firstPlace + i), 0)), targetPosition);
        }
    }

    public override void OnCreate() => EndIfEmpty();

    /// <summary>A coin has arrived. The effect ends with the last.</summary>
    public void RemoveCoin(SceneObject coin)
    {
        coinObjects.Remove(coin);
        EndIfEmpty();
    }

    private void Send(SceneObject coin, Vector2 target)
    {
        coin.Add(new CoinMove { targetPosition = target, owner = this });
        coinObjects.Add(coin);
    }

    private void EndIfEmpty()
    {
        if (coinObjects.Count == 0)
        {
            Destroy();
        }
    }
}
