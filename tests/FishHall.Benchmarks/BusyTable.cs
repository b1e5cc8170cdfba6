using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Benchmarks;

/// <summary>
/// Formation 6 from the moment when its last fish is out, while four people fire without a pause and the local server deals
/// their catches. All four are whole clients, and the one on seat 1 is timed and drawn.
/// </summary>
internal sealed class BusyTable(Aquarium sea, Screen screen, TestClient shown, params TestClient[] others)
{
    private const int Rounds = 3;
    private const int FramesOfARound = 4 * World.StepsPerSecond;
    private const double SecondsUntilAllAreOut = 24;
    private const double SecondsOfFireBefore = 2;

    private readonly TestClient[] players = [shown, .. others];

    /// <summary>
    /// A frame is the client's step and its drawing. Each picture is also drawn by the bare loop, which goes first every other time.
    /// </summary>
    public static async Task MeasureFrame()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        using var screen = new Screen();
        var (client, bare) = (sea.Client, new BareLoop(screen));
        Timings frames = new("frame"), steps = new("step"), bares = new("bare");
        Action[] turns =
        [
            () =>
            {
                steps.Add(client.LastStepTook);
                frames.Add(client.LastStepTook + Timings.Of(() => screen.Draw(client.World)));
            },
            () =>
            {
                bare.Prepare(client.World);
                bares.Add(Timings.Of(bare.Draw));
            },
        ];
        new BusyTable(sea, screen, client, sea.Join(2), sea.Join(3), sea.Join(4)).Play(() =>
        {
            Array.ForEach(turns, turn => turn());
            Array.Reverse(turns);
        });
        Report.Note($"{frames}\n{steps}\n{bares}\nThe last picture had {bare.Quads} quads in {bare.Calls} calls.");
        Report.Figure("frame_vs_bare", frames.Median / bares.Median);
        Report.Figure("step_vs_bare", steps.Median / bares.Median);
    }

    /// <summary>
    /// The most that is resident after any picture, with the local server in the process as in the executable. The three other
    /// players would be on other machines: they sit down first, their garbage is cleared, and their live objects are taken off.
    /// </summary>
    public static async Task MeasurePeak()
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi, seat: 2);
        var withOne = Memory.Collect().Live;
        TestClient[] others = [sea.Client, sea.Join(3), sea.Join(4)];
        var ofOthers = (Memory.Collect().Live - withOne) / (others.Length - 1) * others.Length;

        using var screen = new Screen();
        var (client, peak) = (sea.Join(1), 0.0);
        new BusyTable(sea, screen, client, others).Play(() =>
        {
            screen.Draw(client.World);
            peak = Math.Max(peak, Memory.ResidentNow);
        });
        Report.Note($"At the peak {peak:F0} MB were resident, {ofOthers:F0} of them the other clients'.");
        Report.Figure("peak_rss_mb", Math.Round(peak - ofOthers));
    }

    private void Play(Action afterStep)
    {
        var hits = sea.Record(MsgRouteDef.MSG_FISH_BULLET_COLLISION_NOTIFY);
        Array.ForEach(players, player => player.BuyScore(atLeast: 200));
        for (var round = 1; round <= Rounds; round++)
        {
            // A common fish ends the last round's formation, and the tide then brings the next.
            sea.Place(kind: 1);
            sea.Table.SendFormation(6, seed: round);
            sea.Client.WaitUntil(() => (int)sea.Formation.Id == 6, seconds: 20);
            sea.Client.Wait(SecondsUntilAllAreOut - SecondsOfFireBefore);
            SetFire(true);
            Run((int)(SecondsOfFireBefore * World.StepsPerSecond), () => screen.Draw(shown.World));
            var (fishBefore, hitsBefore) = (LiveFish(), hits.Count);
            Run(FramesOfARound, afterStep);
            Report.Note($"Round {round}: {fishBefore} fish at first, {hits.Count - hitsBefore} hits, {LiveFish()} fish at last.");
            SetFire(false);
        }
    }

    private int LiveFish() => sea.Fish.Count(fish => fish.IsLive());

    private void Run(int steps, Action afterStep)
    {
        for (var i = 0; i < steps; i++)
        {
            sea.Client.Step();
            afterStep();
        }
    }

    private void SetFire(bool on)
    {
        foreach (var cannon in players.Select(player => player.Player.battery!))
        {
            cannon.batteryRota.rotate(World.DesignSize / 2);
            cannon.AutomaticShoot = on;
        }
    }
}
