using System.Net.Sockets;
using FishHall.Client.Game.Net;

namespace FishHall.Tests.Harness;

/// <summary>One direction of a <see cref="GameProxy"/>, and what is wrong with it. Its time is the playground's steps.</summary>
public sealed class ProxyLane
{
    private readonly Queue<(byte Value, long Step)> waiting = [];
    private readonly FrameCutter taken = new(), passed = new();
    private readonly byte[] buffer = new byte[4096];
    private (long Step, int Bytes) passedInStep;
    private long bytesPassed;
    private long? cutAt;

    public long DelaySteps { get; set; }

    /// <summary>No more bytes than this pass in a step, each in a write of its own.</summary>
    public int? DribbledPerStep { get; set; }

    /// <summary>Nothing passes, not even the end of the stream.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Every byte that the source has sent.</summary>
    public List<byte> Transcript { get; } = [];

    internal long FramesTaken { get; private set; }

    internal long FramesPassed { get; private set; }

    internal bool SourceHasEnded { get; private set; }

    internal bool HasPassedEnd { get; private set; }

    /// <summary>Ends the stream in good order after so many more bytes.</summary>
    public void CutAfter(int bytes) => cutAt = bytesPassed + bytes;

    internal void Move(Socket source, Socket target, long step)
    {
        while (!SourceHasEnded && source.Poll(0, SelectMode.SelectRead))
        {
            var count = source.Receive(buffer, SocketFlags.None, out _);
            Transcript.AddRange(buffer.AsSpan(0, count));
            Array.ForEach(buffer[..count], value => waiting.Enqueue((value, step)));
            (SourceHasEnded, FramesTaken) = (count == 0, FramesTaken + FramesEndingIn(buffer.AsSpan(0, count), taken));
        }

        if (IsSilent || HasPassedEnd)
        {
            return;
        }

        foreach (var piece in TakeDue(step).Chunk(DribbledPerStep is null ? buffer.Length : 1))
        {
            target.Send(piece, SocketFlags.None, out _);
            FramesPassed += FramesEndingIn(piece, passed);
        }

        if (bytesPassed == cutAt || (SourceHasEnded && waiting.Count == 0))
        {
            End(target);
        }
    }

    internal void End(Socket target)
    {
        if (!HasPassedEnd)
        {
            HasPassedEnd = true;
            try
            {
                target.Shutdown(SocketShutdown.Send);
            }
            catch (SocketException)
            {
                // The target has gone first.
            }
        }
    }

    private static int FramesEndingIn(ReadOnlySpan<byte> bytes, FrameCutter cutter)
    {
        var frames = 0;
        while (cutter.TryCut(ref bytes, out _))
        {
            frames++;
        }

        return frames;
    }

    private IEnumerable<byte> TakeDue(long step)
    {
        passedInStep = passedInStep.Step == step ? passedInStep : (step, 0);
        while (waiting.TryPeek(out var next) && next.Step + DelaySteps <= step
            && bytesPassed != cutAt && passedInStep.Bytes != DribbledPerStep)
        {
            (bytesPassed, passedInStep.Bytes) = (bytesPassed + 1, passedInStep.Bytes + 1);
            yield return waiting.Dequeue().Value;
        }
    }
}
