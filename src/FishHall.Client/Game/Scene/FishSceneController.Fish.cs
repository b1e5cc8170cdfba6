using System.Text.Json.Nodes;
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Formations;
using FishHall.Client.Variants;
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;

namespace FishHall.Client.Game.Scene;

public sealed partial class FishSceneController
{
    private const float KingSize = 150;

    /// <summary>Makes a fish, which joins its group in its first step. Nothing is made if the description is refused.</summary>
    /// <param name="originInfo">The group's description; see <see cref="FishOrigin.Read"/>. Most kinds need none.</param>
    public SceneObject createFish(FishGroup group, uint uid, int kind, Vector2 position, JsonObject? originInfo)
    {
        var (first, second) = FishOrigin.Read(Variant.Fish, kind, originInfo);
        var fish = MakeBody(kind == FishKind.kFishKing ? first : kind, position);
        if (kind == FishKind.kFishKing)
        {
            fish.Require<BoxCollider>().Size = new Vector2(KingSize);
            Make("halo", position).SetParent(fish);
        }
        else if (Variant.Fish.IsKing(kind))
        {
            AddSubFish(fish, [first, second]);
        }
        else if (Variant.Fish.Composites.TryGetValue(kind, out var kinds))
        {
            AddSubFish(fish, kinds);
        }

        fish.Add(new Fish(group) { Uid = uid, fishKind = kind, assistKind1 = first, assistKind2 = second });
        return fish;
    }

    /// <summary>Puts a fish that cannot be hit on each halo mark. They hang on the whole, so as not to spin with the marks.</summary>
    private void AddSubFish(SceneObject whole, int[] kinds)
    {
        foreach (var (kind, mark) in kinds.Zip(whole.GetInChildren<BigHaloRotation>().ToList()))
        {
            var part = MakeBody(kind, mark.Object.Position);
            part.SetParent(whole);
            part.Require<BoxCollider>().Enabled = false;
        }
    }

    private SceneObject MakeBody(int kind, Vector2 position) => Make($"kFish{kind}", position);
}
