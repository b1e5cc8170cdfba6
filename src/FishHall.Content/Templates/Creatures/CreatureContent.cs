/*
 * Turns the cast of a game's theme into fish: art, motions and one template for each role, named
 * by the role's number. Template gives the fish a hit box and then parts ways: a platter gets an
 * empty sprite and child discs and fish, while another creature gets its own picture and
 * controller, with extras for a chest and a growing tiger. Controllers are found by name, so those
 * set here must be among the ones that CreatureMotions.Of returns.
 */
using FishHall.Client.Game.Effects;
using FishHall.Client.Game.Scene;
using FishHall.Client.Variants;
using FishHall.Content.Art.Creatures;
using FishHall.Content.Art.Creatures.Casting;
using FishHall.Content.Art.Creatures.Reef;
using FishHall.Content.Building;
using FishHall.Content.Themes;
using FishHall.Engine.Animation;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;

namespace FishHall.Content.Templates.Creatures;

/// <summary>A game's fish.</summary>
public static class CreatureContent
{
    public static void AddTo(BundleRecipe assets, Variant game)
    {
        var cast = Theme.Of(game).Cast;
        assets.Art.AddRange(cast.Art);
        // Of picks the chest with Single, so a cast with no TreasureChest, or with two, throws
        // here.
        assets.Animations.AddRange(CreatureMotions.Of(cast.Roles));
        assets.Templates.AddRange(cast.Roles.Select(role => Template(game, role.Key, role.Value)));
        assets.Templates.Add(Spinning("halo", new Sprite { SpriteName = Disc.Halo.SwimPictures[0] }));
    }

    private static Node Template(Variant game, int kind, Creature creature)
    {
        var box = creature.HitBox;
        var fish = new Node($"kFish{kind}").Tagged(Fish.Tag).Order(FieldOrder.Fish)
            .With(new BoxCollider { Size = new(box.Width, box.Height), Offset = new(box.MidX, -box.MidY) });
        if (creature is Platter platter)
        {
            return fish.With(new Sprite(), new Animator { ControllerName = CreatureMotions.Fading }).Add(PartsOf(platter));
        }

        // The result is dropped here and below, which relies on With and Add changing the node
        // itself.
        fish.With(LookOf(creature), new Animator { ControllerName = creature.Name, StartsAnywhere = true });
        if (creature is TreasureChest)
        {
            // The quarter turn lays the node's y axis along the chest's x axis, so the clip's Rise
            // carries the prize out sideways. The clip adds the same 90 degrees to its Turn, which
            // sets the picture straight again.
            fish.Add(new Node("prize").Turned(-CreatureMotions.PrizeTurn).With(new Sprite(), Follower(CreatureMotions.Prize)));
        }

        if (kind == FishKind.kFishTiger && game.Fish.TigerGrows)
        {
            // It is towed at the heels, where it hides little of the boss, and keeps above the other fish as its digits do.
            fish.Add(Node.Picture("mulFrame", TrinketArt.Plaque).At(box.Left - 60, 0).Order(FieldOrder.Fish + 1)
                .With(new TigerNumber(), new Upright(), Follower(CreatureMotions.Fading)));
        }

        return fish;
    }

    private static IEnumerable<Node> PartsOf(Platter platter)
    {
        foreach (var (index, place) in platter.Discs.Index())
        {
            // Fish that are added at birth keep their own order when the platter rises to die, so the discs must keep theirs.
            var disc = Placed(Spinning($"disc{index + 1}", LookOf(place.Creature)), place);
            yield return platter.FilledAtBirth ? disc.Order(FieldOrder.Fish) : disc;
        }

        foreach (var (index, place) in platter.FilledAtBirth ? [] : platter.Fish.Index())
        {
            var animator = new Animator { ControllerName = place.Creature.Name, StartsAnywhere = true, FollowsParent = true };
            yield return Placed(new Node($"fish{index + 1}").With(LookOf(place.Creature), animator), place);
        }
    }

    private static Node Spinning(string name, Sprite look) =>
        new Node(name).With(look, new BigHaloRotation(), Follower(CreatureMotions.Fading));

    /// <summary>
    /// Servings count y downwards and nodes upwards, so y and the turn both change sign, as the hit
    /// box's offset does: a serving at (10, 20) turned by 30 lands at (10, -20) turned by -30.
    /// </summary>
    private static Node Placed(Node node, Serving place) => node.At(place.X, -place.Y).Turned(-place.Degrees).Scaled(place.Scale);

    private static Sprite LookOf(Creature creature) =>
        new() { SpriteName = creature.SwimPictures[0], Shadow = creature.ShadowPicture };

    private static Animator Follower(string controller) => new() { ControllerName = controller, FollowsParent = true };
}
