/*
 * Holds the rate table to the worth and the Chinese gift text expected for chosen kinds in several
 * games.
 */
using FishHall.Client.Variants;
using FishHall.Content.Art.Rates;

namespace FishHall.Tests.Content.Art;

public sealed class RateTests
{
    [Theory]
    [InlineData("sombi", 15, "×25", null)]
    [InlineData("sombi", 20, "×?", "两类全收")]
    [InlineData("sombi", 25, "×300–1000", "转轮开奖")]
    [InlineData("quenta", 27, "×90–140", "钻头炮")]
    [InlineData("tulek", 25, "×50–300", "越打越高")]
    [InlineData("ebrol", 23, "×20+", "全屏炸弹")]
    [InlineData("ebrol", 30, "×32", null)]
    [InlineData("rudax", 20, "×90", null)]
    [InlineData("rudax", 22, "×100–299", "全屏定身")]
    [InlineData("varno", 18, "×120", null)]
    [InlineData("varno", 25, null, null)]
    public void The_rate_table_tells_what_a_kind_really_pays(string word, int kind, string? worth, string? gift)
    {
        // A kind that the table leaves out reads as null in both columns, as the last row expects;
        // a kind listed twice makes this throw.
        var rate = Rate.Of(Games.Find(word)!).SingleOrDefault(rate => rate.Kind == kind);
        Assert.Equal((worth, gift), (rate?.Worth, rate?.Gift?.Chinese));
    }
}
