using FishHall.Client.Game.Net;
using FishHall.Client.Variants;
using FishHall.Engine.Scenes;
using FishHall.Tests.Harness;

namespace FishHall.Benchmarks;

/// <summary>
/// Formation 6 from the moment when its last fish is out, while four people fire without a pause and the local server deals
/// their catches. All four are whole clients, and the one on seat 1 is timed and drawn.
/// </summary>
internal sealed class BusyTable(Aquarium sea, Screen screen)
{
    private const int Rounds = 3;
    private const int FramesOfARound = 4 * World.StepsPerSecond;
    private const double SecondsUntilAllAreOut = 24;
    private const double SecondsOfFireBefore = 2;

    private readonly TestClient[] players = [sea.Client, sea.Join(2), sea.Join(3), sea.Join(4)];

    /// <summary>Each picture is drawn by the game and by the bare loop, which take turns at going first.</summary>
    public static Task MeasureFrame() => Open((table, screen) =>
    {
        Timings frames = new("frame"), steps = new("step"), bares = new("bare");
        var bare = new BareLoop(screen);
        var bareGoesFirst = false;
        table.Play(client =>
        {
            bareGoesFirst = !bareGoesFirst;
            if (bareGoesFirst)
            {
                DrawBare();
            }

            steps.Add(client.LastStepTook);
            frames.Add(client.LastStepTook + Timings.Of(() => screen.Draw(client.World)));
            if (!bareGoesFirst)
            {
                DrawBare();
            }

            void DrawBare()
            {
                bare.Prepare(client.World);
                bares.Add(Timings.Of(bare.Draw));
            }
        });
        Report.Note($"{frames}\n{steps}\n{bares}\nThe last picture had {bare.Quads} quads in {bare.Calls} calls.");
        Report.Figure("frame_vs_bare", frames.Median / bares.Median);
        Report.Figure("step_vs_bare", steps.Median / bares.Median);
    });

    /// <summary>The most that the process ever held. That is more than the game does, by the three other clients.</summary>
    public static Task MeasurePeak() => Open((table, screen) =>
    {
        table.Play(client => screen.Draw(client.World));
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Report.Figure("peak_rss_mb", Math.Round(process.PeakWorkingSet64 / 1e6));
    });

    private static async Task Open(Action<BusyTable, Screen> measure)
    {
        await using var sea = await Aquarium.OpenAsync(Games.Sombi);
        using var screen = new Screen();
        measure(new BusyTable(sea, screen), screen);
    }

    private void Play(Action<TestClient> afterStep)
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
            Run((int)(SecondsOfFireBefore * World.StepsPerSecond), client => screen.Draw(client.World));
            var (fishBefore, hitsBefore) = (LiveFish(), hits.Count);
            Run(FramesOfARound, afterStep);
            Report.Note($"Round {round}: {fishBefore} fish at first, {hits.Count - hitsBefore} hits, {LiveFish()} fish at last.");
            SetFire(false);
        }
    }

    private int LiveFish() => sea.Fish.Count(fish => fish.IsLive());

    private void Run(int steps, Action<TestClient> afterStep)
    {
        for (var i = 0; i < steps; i++)
        {
            sea.Client.Step();
            afterStep(sea.Client);
        }
    }

    private void SetFire(bool on)
    {
        foreach (var cannon in players.Select(player => player.Player.battery!))
        {
            cannon.batteryRota.rotate(World.ScreenSize / 2);
            cannon.AutomaticShoot = on;
        }
    }
}
