using FishHall.Engine.Timing;
using FishHall.Tests.Harness;

namespace FishHall.Tests.Whole.Faults;

/// <summary>Something that goes wrong between a client and its game server.</summary>
/// <param name="Strike">Begins it, before the client sends what it is to disturb.</param>
/// <param name="Prompt">What the player is told in the end, if the connection does not survive it.</param>
public sealed record Fault(string Name, Action<GameProxy> Strike, string? Prompt = null)
{
    private const string WeakSignal = "您网络信号极弱，请重新登陆";

    public static Fault Delay { get; } = new("delay", proxy => proxy.ToServer.DelaySteps = proxy.ToClient.DelaySteps = Steps.In(1.5));

    public static Fault Dribble { get; } = new("dribble", proxy => proxy.ToServer.DribbledPerStep = proxy.ToClient.DribbledPerStep = 13);

    public static Fault CutRequest { get; } = new("cut request", proxy => proxy.ToServer.CutAfter(20), WeakSignal);

    /// <summary>The server acts, and the client never learns of it.</summary>
    public static Fault CutReply { get; } = new("cut reply", proxy => proxy.ToClient.CutAfter(20), WeakSignal);

    public static Fault Silence { get; } = new("silence", proxy => proxy.ToServer.IsSilent = proxy.ToClient.IsSilent = true, WeakSignal);

    /// <summary>The reply is held back until the reset, which the test brings once the server has acted.</summary>
    public static Fault Reset { get; } = new("reset", proxy => proxy.ToClient.IsSilent = true, "您网络信号异常，请重新登陆");

    public static IReadOnlyList<Fault> All { get; } = [Delay, Dribble, CutRequest, CutReply, Silence, Reset];
}
