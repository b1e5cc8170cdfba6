using FishHall.Client.Game.Entry;

namespace FishHall.Client.Game.Formations.Scripted;

/// <summary>Two wheels of fish turn about a dragon each, and then fly apart ring by ring. The seed plays no part.</summary>
public sealed class ControlFormation5(Main main, FormationEnum id, int seed, int[]? fishKindArray)
    : ScriptedFormation(main, id, seed, fishKindArray)
{
    private const float moveSpeed = 300;
    private const float TurnInAStep = -0.3f;
    private const int HubOrder = 2;
    private const int LeftHubUid = 2 * (fishCount1 + fishCount2 + fishCount3 + fishCount4);

    // The rings of both wheels, from the inside out.
    private const int radius1 = 160, fishCount1 = 10;
    private const int radius2 = 196, fishCount2 = 20;
    private const int radius3 = 244, fishCount3 = 32;
    private const int radius4 = 264, fishCount4 = 32;

    private static readonly Vector2 leftCenterpos = Constants.CENTER - new Vector2(288, 0);
    private static readonly Vector2 rightCenterpos = Constants.CENTER + new Vector2(288, 0);

    private readonly List<Ring> rings = [];
    private int nextUid;

    protected override void Build()
    {
        AddHub(leftCenterpos, Rules.Qinglong, LeftHubUid, release: 29);
        AddHub(rightCenterpos, Rules.Yinlong, LeftHubUid + 1, release: 30);

        var groups = Enumerable.Range(1, 7).ToDictionary(kind => kind, AddGroup);
        AddRing(leftCenterpos, groups[6], radius1, fishCount1, release: 27);
        AddRing(rightCenterpos, groups[7], radius1, fishCount1, release: 28);
        AddRing(leftCenterpos, groups[4], radius2, fishCount2, release: 25);
        AddRing(rightCenterpos, groups[6], radius2, fishCount2, release: 26);
        AddRing(leftCenterpos, groups[3], radius3, fishCount3, release: 23);
        AddRing(rightCenterpos, groups[5], radius3, fishCount3, release: 24);
        AddRing(leftCenterpos, groups[1], radius4, fishCount4, release: 20);
        AddRing(rightCenterpos, groups[2], radius4, fishCount4, release: 21);
    }

    protected override void Move(float dt)
    {
        foreach (var ring in rings)
        {
            if (ring.IsReleased)
            {
                Swim(ring.Members, dt);
                continue;
            }

            foreach (var fish in ring.Members)
            {
                fish.TurnAbout(ring.Hub, TurnInAStep);
            }
        }
    }

    /// <summary>The hub is a ring of one fish with no radius, which therefore spins in place.</summary>
    private void AddHub(Vector2 hub, int kind, int uid, float release)
    {
        var fish = AddFish(AddGroup(kind), uid, hub, Rightwards, moveSpeed);
        fish.Object.Order = HubOrder;
        StartRing(hub, release).Members.Add(fish);
    }

    /// <summary>The first fish sits above the hub, and the others follow clockwise.</summary>
    private void AddRing(Vector2 hub, FishGroup group, int radius, int count, float release)
    {
        var ring = StartRing(hub, release);

        // Whole degrees on purpose: 32 fish are 11 degrees apart in heading, not 11.25.
        var turnBetween = -(360 / count);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / count * i);
            ring.Members.Add(AddFish(group, nextUid++, hub + (new Vector2(sin, cos) * radius), turnBetween * i, moveSpeed));
        }
    }

    private Ring StartRing(Vector2 hub, float release)
    {
        var ring = new Ring(hub);
        rings.Add(ring);
        Main.World.Timers.After(release, () => ring.IsReleased = true);
        return ring;
    }

    private sealed class Ring(Vector2 hub)
    {
        public Vector2 Hub => hub;

        public List<ScriptedFish> Members { get; } = [];

        public bool IsReleased { get; set; }
    }
}
