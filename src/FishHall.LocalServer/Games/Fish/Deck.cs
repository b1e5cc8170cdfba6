namespace FishHall.LocalServer.Games.Fish;

/// <summary>Deals all its cards in a random order before any comes again, so that nothing stays away for long.</summary>
internal sealed class Deck<T>(IEnumerable<T> cards, Random chance)
{
    private readonly T[] cards = [.. cards];
    private int left;

    public T Deal()
    {
        if (left == 0)
        {
            chance.Shuffle(cards);
            left = cards.Length;
        }

        return cards[--left];
    }
}
