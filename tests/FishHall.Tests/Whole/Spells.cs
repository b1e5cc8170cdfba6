namespace FishHall.Tests.Whole;

/// <summary>Times whatever has to pass: a freeze, an effect, a timer. One that outlasts its limit fails the test.</summary>
internal sealed class Spells
{
    private readonly SortedDictionary<string, double> longest = [];
    private Dictionary<object, (string Name, double Since)> running = [];

    /// <summary>The longest spell of each name, in seconds.</summary>
    public IReadOnlyDictionary<string, double> Longest => longest;

    /// <summary>Takes note of all that holds now. Whatever is no longer among it has passed.</summary>
    public void Note(double now, IEnumerable<Spell> spells)
    {
        running = spells.ToDictionary(spell => spell.Key, spell =>
        {
            var since = running.TryGetValue(spell.Key, out var known) ? known.Since : now;
            Assert.True(now - since <= spell.Limit, $"{spell.Name} has lasted from {since:0} s to {now:0} s: {spell.Key}");
            longest[spell.Name] = Math.Max(longest.GetValueOrDefault(spell.Name), now - since);
            return (spell.Name, since);
        });
    }

    /// <summary>The names of the spells that began before a time and have not passed.</summary>
    public IEnumerable<string> RunningSince(double time) =>
        running.Values.Where(spell => spell.Since < time).Select(spell => spell.Name);
}

/// <param name="Key">Tells it from all other spells, from one look to the next.</param>
/// <param name="Limit">The seconds that it may last.</param>
internal readonly record struct Spell(string Name, object Key, double Limit = 90);
