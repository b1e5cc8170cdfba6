using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using FishHall.Client.Game.Net;

namespace FishHall.LocalServer.Games.Net;

/// <summary>The socket of one client. Sending only queues, so that a slow or dead peer never holds up a table.</summary>
internal sealed class Peer
{
    private const int MostFramesWaiting = 4096;

    private readonly Socket socket;
    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(MostFramesWaiting);
    private readonly CancellationTokenSource cut = new();

    public Peer(Socket socket)
    {
        this.socket = socket;
        socket.NoDelay = true;
        Port = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    }

    public int Port { get; }

    public long FramesSent { get; private set; }

    /// <summary>False once the peer is kicked or cut off, from when on nothing that it sends counts.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>
    /// Hands each received frame over in turn, with a token that is cancelled when the connection ends, and ends when the connection
    /// does. Nothing more is read until a frame's handling completes.
    /// </summary>
    public async Task RunAsync(Func<byte[], CancellationToken, ValueTask> onFrame)
    {
        var writing = UntilLostAsync(WriteAsync());
        try
        {
            await UntilLostAsync(ReadAsync(onFrame)).ConfigureAwait(false);
        }
        finally
        {
            await writing.ConfigureAwait(false);
            socket.Dispose();
        }
    }

    public void Send(byte[] frame)
    {
        if (IsOpen && outgoing.Writer.TryWrite(frame))
        {
            FramesSent++;
        }
        else if (IsOpen)
        {
            CutOff();
        }
    }

    /// <summary>Leaves the closing to the peer, since a reset might overtake the frame that tells it why.</summary>
    public void Kick()
    {
        Send(Frames.Kick());
        IsOpen = false;
        outgoing.Writer.TryComplete();
    }

    public void CutOff()
    {
        IsOpen = false;

        // Cancelled on another thread, or the end of the connection would be handled in the middle of the caller's work.
        _ = cut.CancelAsync();
    }

    private async Task ReadAsync(Func<byte[], CancellationToken, ValueTask> onFrame)
    {
        var cutter = new FrameCutter();
        var buffer = new byte[4096];
        List<byte[]> frames = [];
        while (await socket.ReceiveAsync(buffer, cut.Token).ConfigureAwait(false) is > 0 and var count)
        {
            Cut(cutter, buffer.AsSpan(0, count), frames);
            foreach (var frame in frames)
            {
                await onFrame(frame, cut.Token).ConfigureAwait(false);
            }

            frames.Clear();
        }
    }

    private static void Cut(FrameCutter cutter, ReadOnlySpan<byte> bytes, List<byte[]> frames)
    {
        while (cutter.TryCut(ref bytes, out var frame))
        {
            frames.Add(frame);
        }
    }

    private async Task WriteAsync()
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(cut.Token).ConfigureAwait(false))
        {
            await socket.SendAsync(frame, cut.Token).ConfigureAwait(false);
        }

        socket.Shutdown(SocketShutdown.Send);
        await Task.Delay(Timeout.Infinite, cut.Token).ConfigureAwait(false);
    }

    /// <summary>When either direction ends, the other ends with it.</summary>
    private async Task UntilLostAsync(Task direction)
    {
        try
        {
            await direction.ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            // Losing a peer is an ordinary way for a connection to end.
        }
        finally
        {
            CutOff();
        }
    }
}
