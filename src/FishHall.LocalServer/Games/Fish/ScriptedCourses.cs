/*
 * Builds, from a formation's id, its seed and the game's rules, the last straight stretch of each
 * fish, from which its time in sight is reckoned. Of picks one layout for ids 1 to 6 and gives it
 * a list to fill; another id leaves the list empty. Layouts that use chance draw from a single
 * Random made from the seed, so the result holds only while the number, order and bounds of the
 * draws stay as they are. Whatever a fish does before its last stretch is folded into that
 * stretch's starting point and wait.
 */
using FishHall.Client.Game;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;

namespace FishHall.LocalServer.Games.Fish;

/// <summary>
/// The scripted formations as every client lays them out from the seed: their uids and kinds, the order and bounds of their
/// draws, and the times and speeds of their fish.
/// </summary>
internal static class ScriptedCourses
{
    /// <summary>
    /// Headings are in degrees with y growing upwards, so a fish that swims Upwards starts from a
    /// negative y.
    /// </summary>
    private const float Rightwards = 0;
    private const float Upwards = 90;
    private const float Leftwards = 180;
    private const float Downwards = -90;
    private const float SecondsInAStep = 1f / 60;

    public static List<Course> Of(int id, int seed, FormationRules rules)
    {
        var (courses, rand) = (new List<Course>(), new Random(seed));
        switch (id)
        {
            case 1:
                TopAndBottom(courses, rand, rules);
                break;
            case 2:
                Lanes(courses, rules);
                break;
            // Both ids run the same parade with the same draws; just the big fish's side of entry
            // and heading differ.
            case 3 or 4:
                Parade(courses, rand, rules, id == 3 ? (rules.LeftParadeEntry, Rightwards) : (1680, Leftwards));
                break;
            case 5:
                Wheels(courses, rules);
                break;
            case 6:
                Burst(courses, rand);
                break;
        }

        return courses;
    }

    /// <summary>Streams swim in for 3.5 s and wait until 58.5 s, while the trains pass from 3.5 s on.</summary>
    private static void TopAndBottom(List<Course> courses, Random rand, FormationRules rules)
    {
        const float EntrySeconds = 3.5f, LeaveAt = EntrySeconds + 55;
        void Stream(int count, int firstUid, int lowest, int limit, float heading)
        {
            for (var i = 0; i < count; i++)
            {
                // Four draws a fish, taken from left to right: x, y, entry speed, exit speed.
                var (place, entrySpeed, exitSpeed) = (DrawPlace(rand, lowest, limit), rand.Next(65, 75), rand.Next(60, 100));
                // The place where the fish waits, not where it was born: one born at y = -100 with
                // an entry speed of 70 rests at -100 + 70 * 3.5 = 145.
                var from = place + (Vector2.UnitX.Turned(heading) * entrySpeed * EntrySeconds);
                courses.Add(new((uint)(firstUid + i), 1, from, heading, exitSpeed, LeaveAt));
            }
        }

        Stream(60, 0, -100, -81, Upwards);
        Stream(60, 125, 800, 820, Downwards);
        (int Kind, int FirstUid, int Width)[] train =
            [(15, 250, 250), (17, 262, 400), (rules.Qinglong, 270, 420), (18, 274, 400), (rules.Yinlong, 282, 420)];
        // The widths add up to 1890, so the second train trails by 2090: its first fish starts at
        // x = -2210, behind the first train's last at -1790.
        var secondTrain = train.Sum(member => member.Width) + 200;
        var beyondEdge = 120;
        foreach (var (kind, firstUid, width) in train)
        {
            var (left, right) = (-beyondEdge, Constants.GAME_SCREEN_WIDTH + beyondEdge);
            courses.AddRange(
                new((uint)firstUid, kind, new(left, 270), Rightwards, 100, EntrySeconds),
                new((uint)firstUid + 1, kind, new(left - secondTrain, 270), Rightwards, 100, EntrySeconds),
                new((uint)firstUid + 2, kind, new(right, 450), Leftwards, 100, EntrySeconds),
                new((uint)firstUid + 3, kind, new(right + secondTrain, 450), Leftwards, 100, EntrySeconds));
            // The gap to the next fish depends on the width of the one ahead, which puts the five
            // at 120, 420, 870, 1340 and 1790 beyond the edge.
            beyondEdge += width + 50;
        }
    }

    /// <summary>Eight fish in each of eight lanes, 7 s apart, from 400 pixels before a corner along the diagonal.</summary>
    private static void Lanes(List<Course> courses, FormationRules rules)
    {
        const float Diagonal = 29.357756f;
        // Shared by the four AddLanes calls, so their order and that of their lanes settles the
        // uids: 1 to 8 for the first lane, up to 64 for the last.
        var lastUid = 0u;
        void AddLanes(Vector2 corner, float heading, params (int Kind, float ToTheLeft)[] lanes)
        {
            foreach (var (kind, toTheLeft) in lanes)
            {
                // The offset is given as if the lane ran rightwards and is then turned with it:
                // -400 is behind the corner, and a positive toTheLeft is left of the way it swims.
                var start = corner + new Vector2(-400, toTheLeft).Turned(heading);
                for (var j = 0; j < 8; j++)
                {
                    courses.Add(new(++lastUid, kind, start, heading, 100, 7 * j));
                }
            }
        }

        AddLanes(new(0, 0), Diagonal, (rules.Yinlong, 75), (12, -75));
        AddLanes(new(0, Constants.GAME_SCREEN_HGT), -Diagonal, (rules.QinglongInLanes, -75), (13, 75));
        AddLanes(new(Constants.GAME_SCREEN_WIDTH, 0), 180 - Diagonal, (17, -75), (15, 75));
        AddLanes(new(Constants.GAME_SCREEN_WIDTH, Constants.GAME_SCREEN_HGT), Diagonal - 180, (18, 75), (14, -75));
    }

    /// <summary>Small fish stream over the whole field at 50 pixels a second; ten big fish set out 5 s apart at 60.</summary>
    private static void Parade(List<Course> courses, Random rand, FormationRules rules, (int X, float Heading) entry)
    {
        void Stream(int firstUid, int lowest, int limit, float heading)
        {
            for (var i = 0; i < 60; i++)
            {
                // All set off at once and the spread in height staggers them: from y = 3499 a fish
                // needs about 70 s to come down to 0.
                courses.Add(new((uint)(firstUid + i), 1, DrawPlace(rand, lowest, limit), heading, 50, 0));
            }
        }

        Stream(0, 1000, 3500, Downwards);
        Stream(150, -2880, -270, Upwards);
        int[] kinds = [15, rules.Qinglong, rules.Yinlong, 17, 18];
        for (var i = 0; i < 10; i++)
        {
            // Next leaves out its upper bound, so the first draw is 1 to 5 and becomes an index of
            // 0 to 4; the tilt runs from -30 to 29.
            var (kind, y, tilt) = (kinds[rand.Next(1, 6) - 1], rand.Next(340, 380), rand.Next(-30, 30));
            courses.Add(new((uint)(300 + i), kind, new(entry.X, y), entry.Heading + tilt, 60, 5 * i));
        }
    }

    /// <summary>The rings turn with their hub a little each step until they are let go, and then fly on at 300.</summary>
    private static void Wheels(List<Course> courses, FormationRules rules)
    {
        const float TurnInAStep = -0.3f;
        var (left, right) = (Constants.CENTER - new Vector2(288, 0), Constants.CENTER + new Vector2(288, 0));
        void Release(uint uid, int kind, Vector2 hub, Vector2 place, float heading, float seconds)
        {
            // Rounded to whole steps, since the division by a float sixtieth may miss them
            // slightly. A release at 20 s is 1200 steps or -360 degrees, one full turn; at 21 s it
            // is -378.
            var turn = TurnInAStep * MathF.Round(seconds / SecondsInAStep);
            // Place and heading turn by the same angle, so a fish keeps its bearing to the hub.
            courses.Add(new(uid, kind, hub + (place - hub).Turned(turn), heading + turn, 300, seconds));
        }

        // Uids follow the order of the table, not that of release: the rings take 0 to 187 and the
        // two hubs 188 and 189.
        var nextUid = 0u;
        (Vector2 Hub, int Kind, int Radius, int Count, float Release)[] rings =
        [
            (left, 6, 160, 10, 27), (right, 7, 160, 10, 28), (left, 4, 196, 20, 25), (right, 6, 196, 20, 26),
            (left, 3, 244, 32, 23), (right, 5, 244, 32, 24), (left, 1, 264, 32, 20), (right, 2, 264, 32, 21),
        ];
        foreach (var (hub, kind, radius, count, release) in rings)
        {
            for (var i = 0; i < count; i++)
            {
                // With the sine as x, the first fish is straight above the hub, heading right, and
                // the rest follow clockwise. Headings step in whole degrees, 11 in a ring of 32,
                // while places step by 11.25.
                var (sin, cos) = MathF.SinCos(MathF.Tau / count * i);
                Release(nextUid++, kind, hub, hub + (new Vector2(sin, cos) * radius), -(360 / count) * i, release);
            }
        }

        Release(nextUid, rules.Qinglong, left, left, Rightwards, 29);
        Release(nextUid + 1, rules.Yinlong, right, right, Rightwards, 30);
    }

    /// <summary>A few bubble fish, then three waves of fish from the middle in six directions, 0.2 s apart.</summary>
    private static void Burst(List<Course> courses, Random rand)
    {
        // Draws the count once, 2 or 3, before any heading.
        for (int k = 0, count = rand.Next(2, 4); k < count; k++)
        {
            courses.Add(new((uint)(181 + k), 4, Constants.CENTER, rand.Next(0, 360), 100, 0));
        }

        // The first wave's last direction begins at the uid of the first bubble fish.
        (int Kind, float Delay, int[] FirstUids)[] waves =
        [
            (3, 0, [1, 31, 61, 91, 121, 181]), (2, 8, [211, 241, 271, 301, 331, 361]), (1, 16, [391, 421, 451, 481, 511, 541]),
        ];
        foreach (var (kind, delay, firstUids) in waves)
        {
            for (var index = 0; index < 30; index++)
            {
                // Directions are the inner loop because the draws go round all six before the next
                // fish of each; swapping the loops would give the headings to other fish.
                for (var direction = 1; direction <= 6; direction++)
                {
                    var heading = rand.Next((60 * direction) - 15, (60 * direction) + 15);
                    var uid = (uint)(firstUids[direction - 1] + index);
                    // The first wave sets off from 2 s to 29 * 0.2 + 2 = 7.8 s, the second from 10
                    // s and the third from 18 s.
                    courses.Add(new(uid, kind, Constants.CENTER, heading, 100, (index * 0.2f) + 2 + delay));
                }
            }
        }
    }

    /// <summary>
    /// Draws x before y, and neither reaches its upper bound.
    /// </summary>
    private static Vector2 DrawPlace(Random rand, int lowest, int limit) =>
        new(rand.Next(0, Constants.GAME_SCREEN_WIDTH), rand.Next(lowest, limit));
}
