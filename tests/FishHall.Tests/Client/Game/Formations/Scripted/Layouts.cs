/*
 * Works out, without the client's scripts, which fish formations 1 to 4 should make. The methods
 * that take a Random must draw from it in the same order and with the same bounds as the script,
 * since one draw more or less shifts all that follow. The results are compared in sequence, so the
 * order of the spots matters too.
 */
namespace FishHall.Tests.Client.Game.Formations.Scripted;

/// <summary>The fish that a server expects of a scripted formation, in the order of their making.</summary>
internal static class Layouts
{
    public static IEnumerable<Spot> Trains(Random draws, int qinglong, int yinlong)
    {
        foreach (var uid in Enumerable.Range(0, 60).Concat(Enumerable.Range(125, 60)))
        {
            var place = new Vector2(draws.Next(0, 1280), uid < 60 ? draws.Next(-100, -81) : draws.Next(800, 820));
            // The two speeds are not part of a spot, but they must be drawn to keep the next
            // fish's place in step.
            _ = (draws.Next(65, 75), draws.Next(60, 100));
            yield return new Spot(uid, 1, place, uid < 60 ? 90 : -90);
        }

        (int Kind, int FirstUid, int[] Xs)[] trains =
        [
            (15, 250, [-120, -2210, 1400, 3490]),
            (17, 262, [-420, -2510, 1700, 3790]),
            (qinglong, 270, [-870, -2960, 2150, 4240]),
            (18, 274, [-1340, -3430, 2620, 4710]),
            (yinlong, 282, [-1790, -3880, 3070, 5160]),
        ];
        // Each kind has four fish: two enter from the left at height 270 and two from the right at
        // 450. The right-hand places mirror the left in a width of 1280, as 1280 + 120 = 1400.
        foreach (var (kind, firstUid, xs) in trains)
        {
            foreach (var (j, x) in xs.Index())
            {
                yield return new Spot(firstUid + j, kind, new(x, j < 2 ? 270 : 450), j < 2 ? 0 : 180);
            }
        }
    }

    public static IEnumerable<Spot> Lanes(int qinglong, int yinlong)
    {
        Spot[] firstOfLanes =
        [
            new(1, yinlong, new(-385.40f, -130.74f), 29.357756f),
            new(9, 12, new(-311.86f, -261.47f), 29.357756f),
            new(17, qinglong, new(-385.40f, 850.74f), -29.357756f),
            new(25, 13, new(-311.86f, 981.47f), -29.357756f),
            new(33, 17, new(1665.40f, -130.74f), 150.64224f),
            new(41, 15, new(1591.86f, -261.47f), 150.64224f),
            new(49, 18, new(1665.40f, 850.74f), -150.64224f),
            new(57, 14, new(1591.86f, 981.47f), -150.64224f),
        ];
        // The eight fish of a lane are made on the same spot and differ only in uid, so the first
        // lane holds uids 1 to 8.
        return firstOfLanes.SelectMany(first => Enumerable.Range(first.Uid, 8).Select(uid => first with { Uid = uid }));
    }

    /// <summary>
    /// The three groups are built in this order and share one Random. Each of the last ten fish
    /// draws its kind, then its height, then its heading. The kind is drawn from 1 to 5, so kinds
    /// needs at least five entries.
    /// </summary>
    public static Spot[] Parade(Random draws, int[] kinds, int entry, int heading) =>
    [
        .. Enumerable.Range(0, 60).Select(uid => new Spot(uid, 1, new(draws.Next(0, 1280), draws.Next(1000, 3500)), -90)),
        .. Enumerable.Range(150, 60).Select(uid => new Spot(uid, 1, new(draws.Next(0, 1280), draws.Next(-2880, -270)), 90)),
        .. Enumerable.Range(300, 10).Select(uid =>
            new Spot(uid, kinds[draws.Next(1, 6) - 1], new(entry, draws.Next(340, 380)), heading + draws.Next(-30, 30))),
    ];

    public sealed record Spot(int Uid, int Kind, Vector2 Place, float Heading);
}
