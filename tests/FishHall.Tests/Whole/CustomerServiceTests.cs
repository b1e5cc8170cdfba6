using FishHall.Client.Variants;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole;

/// <summary>The local server has no customer service, and no player is ever sent to a browser for one.</summary>
public sealed class CustomerServiceTests
{
    [Fact]
    public async Task Without_customer_service_the_hall_offers_none_and_a_table_says_so_on_either_side()
    {
        await using var hall = await Playground.StartAsync();
        var near = hall.NewClient().Launch().SignInAsMember("near");
        var far = hall.NewClient().Launch().SignInAsMember("far");

        // A new visitor's login names no customer service, which is no fault of the server's.
        var visitor = hall.NewClient().Launch().SignInAsVisitor();
        near.Wait(0.6);
        near.Screenshot("hall-without-customer-service");
        Assert.False(near.Shows("Sprite_whatsapp"));

        foreach (var (client, seat) in new[] { (near, 1), (far, 3), (visitor, 2) })
        {
            client.EnterGame(Games.Kestu).TakeSeat(seat).ChooseFromMenu("Sprite_Exchange").Wait(0.3);
            client.Screenshot($"table-without-customer-service-seat{seat}");
            Assert.Empty(client.Desktop.OpenedPages);
            Assert.Equal(
                ("客服暂时无法使用", "Customer service is not available for now."),
                (client.Prompts.Single(), client.PromptsInEnglish.Single()));
            client.AnswerPrompt();
        }

        Assert.Empty(near.Log.Warnings.Concat(far.Log.Warnings).Concat(visitor.Log.Warnings));
    }
}
