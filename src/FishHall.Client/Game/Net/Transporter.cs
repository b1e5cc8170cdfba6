using System.Net;
using System.Net.Sockets;
using FishHall.Engine;
using Microsoft.Extensions.Logging;

namespace FishHall.Client.Game.Net;

/// <summary>
/// Carries whole frames over a connected socket, which it never closes. Received frames go to the processer one at a
/// time, in order, on the receive thread. A socket error, in a receive or a send, is reported once.
/// </summary>
internal sealed class Transporter(Socket socket, Action<byte[]> messageProcesser, Action onError, ILogger log)
{
    private const int BufferSize = 1024;

    private readonly int localPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
    private readonly FrameCutter cutter = new();
    private readonly Lock sending = new();
    private volatile bool closed;
    private bool failed;
    private long framesSent;
    private long framesReceived;

    public Traffic Traffic => new(localPort, Volatile.Read(ref framesSent), Volatile.Read(ref framesReceived));

    public void start() => new Thread(receive) { Name = "Game receive", IsBackground = true }.Start();

    /// <summary>Posts a frame without waiting for the network. A closed transporter drops it.</summary>
    public void send(byte[] buffer)
    {
        // The socket finishes its sends in the order posted, so posting one at a time keeps every frame whole.
        lock (sending)
        {
            if (!closed)
            {
                Interlocked.Increment(ref framesSent);
                _ = Post(buffer);
            }
        }
    }

    public void close() => closed = true;

    private async Task Post(byte[] frame)
    {
        try
        {
            await socket.SendAsync(frame.AsMemory()).ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // A socket that the network has broken takes no more frames, whether or not the receive has noticed.
            if (!closed && Fail())
            {
                log.Warning($"A frame could not be sent: {failure.Message}");

                // Not on the sender's thread, which may be the connect's own, for whose end the report waits.
                _ = Task.Run(onError);
            }
        }
    }

    /// <summary>Claims the one report of a broken socket.</summary>
    private bool Fail() => !Interlocked.Exchange(ref failed, true);

    /// <summary>Reads until the stream ends or makes no sense. Neither is reported: the heartbeat will find the silence.</summary>
    private void receive()
    {
        var buffer = new byte[BufferSize];
        try
        {
            while (!closed && endReceive(buffer) is > 0 and var count)
            {
                processBytes(buffer.AsSpan(0, count));
            }
        }
        catch (Exception failure)
        {
            log.Info(failure.Message);
        }
    }

    /// <summary>Waits for the next bytes and gives their number, or 0 when no more will come.</summary>
    private int endReceive(byte[] buffer)
    {
        try
        {
            return socket.Receive(buffer);
        }
        catch (Exception) when (closed)
        {
            return 0;
        }
        catch (SocketException)
        {
            if (Fail())
            {
                onError();
            }

            return 0;
        }
    }

    private void processBytes(ReadOnlySpan<byte> bytes)
    {
        while (!closed && cutter.TryCut(ref bytes, out var frame))
        {
            messageProcesser(frame);
            Interlocked.Increment(ref framesReceived);
        }
    }
}
