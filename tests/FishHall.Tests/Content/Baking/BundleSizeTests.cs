/*
 * Adds up the sizes of a game's assets and scenes bundles, which must come to 1 to 20,000,000
 * bytes; a missing file fails the test as well.
 */
using FishHall.Client.Variants;
using FishHall.Engine.Bundles;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Content.Baking;

public sealed class BundleSizeTests
{
    [Fact]
    public void A_game_is_a_download_of_twenty_megabytes_at_most() => Assert.All(
        Games.All.Select(game => (game.Word, Bytes: SizeOf(game.AssetsBundle) + SizeOf(game.ScenesBundle))),
        game => Assert.InRange(game.Bytes, 1, 20_000_000));

    private static long SizeOf(string bundle) => new FileInfo(Path.Combine(Folders.Bundles, bundle + BundleFormat.Extension)).Length;
}
