/*
 * Copies fish from the bundles into a running stage, sets the animators' flags and looks at which
 * sprites can be seen as time passes. The constructor opens the stage and loads the login bundle,
 * and each test then loads the bundle of its game. One test reads the captured draw list instead,
 * to check what is drawn over what.
 */
using FishHall.Client.Game.Effects;
using FishHall.Client.Variants;
using FishHall.Content.Building;
using FishHall.Content.Themes;
using FishHall.Engine.Animation;
using FishHall.Engine.Bundles;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Content.Templates;

public sealed class FishTemplateTests : IDisposable
{
    private readonly Stage stage = new Stage().Open();

    public FishTemplateTests() => stage.Load("login");

    public static TheoryData<string> Words => [.. Games.All.Select(game => game.Word)];

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Words))]
    public void Every_kind_can_be_hit_and_is_gone_from_sight_two_seconds_after_its_catch(string word)
    {
        var game = Games.Find(word)!;
        var assets = stage.Load(word);
        Assert.Equal(game.Fish.Kinds, Theme.Of(game).Cast.Roles.Keys);
        Assert.All(Theme.Of(game).Cast.LockIcons, icon => Assert.NotNull(assets.FindPicture(icon)));

        // The whole shoal is copied first and caught together, so one wait of two seconds serves
        // for all kinds.
        var shoal = game.Fish.Kinds.ToDictionary(kind => kind, kind => Copy(assets, kind));
        foreach (var (kind, fish) in shoal)
        {
            // The fewest halos to expect: one for each member of a composite, two for kind 20
            // where the game has a double king, otherwise none.
            var riders = game.Fish.Composites.GetValueOrDefault(kind)?.Length ?? (kind == 20 && game.Fish.HasDoubleKing ? 2 : 0);
            Assert.Equal("Fish", fish.Tag);
            Assert.InRange(fish.Require<BoxCollider>().Size.Y, 20, 320);
            Assert.InRange(fish.GetInChildren<BigHaloRotation>().Count(), riders, 4);
            // The number must be there exactly when the kind is 25 and the game lets it grow. A
            // fish without the frame counts as having none.
            Assert.Equal(kind == 25 && game.Fish.TigerGrows, fish.Find("mulFrame")?.Get<TigerNumber>() is not null);
            Assert.NotEmpty(Visible(fish));

            // The digits need a whole table around them.
            fish.Find("mulFrame")?.Require<TigerNumber>().Enabled = false;
            fish.Require<Animator>().SetBool("IsDead", true);
        }

        stage.Wait(1);
        // Still in sight after one second, so a catch that vanishes at once fails too.
        Assert.All(shoal.Values, fish => Assert.NotEmpty(Visible(fish)));
        stage.Wait(1);
        Assert.All(shoal.Values, fish => Assert.Empty(Visible(fish)));
    }

    [Fact]
    public void Shadows_lie_over_the_seabed_and_beneath_every_fish_with_those_of_one_texture_together()
    {
        var assets = stage.Load("sombi");
        var seabed = stage.World.Copy(assets.FindTemplate("background1")!);
        seabed.Order = FieldOrder.Seabed;
        // The kinds alternate, so drawing shadows in the order of the fish would switch textures
        // each time.
        var shoal = ((int[])[3, 22, 3, 22]).Select(kind => Copy(assets, kind).Require<Sprite>()).ToList();
        var shadows = shoal.Select(fish => assets.FindPicture(fish.Shadow!)).ToList();
        var list = new DrawList();

        list.Capture(stage.World);

        // The shadows are regrouped as 0, 2, 1, 3, while the fish above them keep the order 0, 1,
        // 2, 3.
        Picture?[] onTop = [shadows[0], shadows[2], shadows[1], shadows[3], .. shoal.Select(fish => fish.Picture)];
        Assert.Equal(seabed.Require<Sprite>().Picture!.Texture, list.Quads[0].Texture);
        // The last eight quads are the four shadows and the four fish. They are told apart by
        // texture and source area.
        Assert.Equal(
            onTop.Select(picture => (picture!.Texture, picture.Source)),
            list.Quads[^8..].ToArray().Select(quad => (quad.Texture, quad.Source)));
    }

    [Theory]
    [InlineData(4, "Pufferfish")]
    [InlineData(15, "MantaRay")]
    public void A_chest_opens_on_its_real_kind(int realKind, string creature)
    {
        var chest = Copy(stage.Load("rudax"), FishKind.kFishUnknow);
        stage.Wait(0.5);
        // Until it opens, the chest is the only sprite in sight.
        Assert.StartsWith("TreasureChest_swim", Assert.Single(Visible(chest)));

        // The flag's name carries the kind, such as IsDead4, and so selects the creature that
        // appears.
        chest.Require<Animator>().SetBool($"IsDead{realKind}", true);
        stage.Wait(0.6);

        // The chest's sprite comes before the creature's among the children, so the two are
        // checked by position.
        Assert.Equal("TreasureChest_thrash4", Visible(chest)[0]);
        Assert.StartsWith($"{creature}_thrash", Visible(chest)[1]);
    }

    /// <summary>
    /// Gone from sight means without a picture or fully transparent; the sprite itself may still be
    /// in the world.
    /// </summary>
    private static List<string?> Visible(SceneObject fish) =>
    [
        .. fish.GetInChildren<Sprite>()
            .Where(sprite => sprite is { Picture: not null, Pose.Opacity: > 0 })
            .Select(sprite => sprite.SpriteName),
    ];

    private SceneObject Copy(Bundle assets, int kind) => stage.World.Copy(assets.FindTemplate($"kFish{kind}")!);
}
