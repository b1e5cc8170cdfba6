using System.Net;
using System.Net.Sockets;
using FishHall.Client.Game.Net;
using FishHall.Client.Shell.Core;

namespace FishHall.Tests.LocalServer;

/// <summary>
/// Connections to a game server that each send one request again and again, the next as soon as the last is answered. Each has
/// a thread of its own, so that the flood takes nothing from the threads that the server's tables and sockets run on.
/// </summary>
public sealed class Flood : IDisposable
{
    private readonly List<Socket> sockets = [];
    private readonly List<Thread> threads = [];
    private readonly byte[] request;
    private volatile bool stopping;
    private long sent;

    public Flood(int port, int connections, uint route, string data)
    {
        request = PackageProtocol.encode(PackageType.PKG_DATA, MessageProtocol.encode(route, 1, JsonReading.ParseObject(data)));
        for (var i = 0; i < connections; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Connect(IPAddress.Loopback, port);
            sockets.Add(socket);
            threads.Add(new Thread(() => Send(socket)) { IsBackground = true, Name = "Flood" });
        }

        threads.ForEach(thread => thread.Start());
        Assert.True(SpinWait.SpinUntil(() => Sent >= connections, TimeSpan.FromSeconds(10)));
    }

    /// <summary>The requests sent so far.</summary>
    public long Sent => Interlocked.Read(ref sent);

    public void Dispose()
    {
        stopping = true;
        sockets.ForEach(socket => socket.Dispose());
        threads.ForEach(thread => thread.Join());
    }

    private void Send(Socket socket)
    {
        var head = new byte[FrameCutter.HeadLength];
        var body = new byte[ushort.MaxValue];
        try
        {
            using var stream = new NetworkStream(socket);
            while (!stopping)
            {
                stream.Write(request);
                Interlocked.Increment(ref sent);
                stream.ReadExactly(head);
                stream.ReadExactly(body, 0, (head[0] << 8) | head[1]);
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
            // The flood is over, or the server has cut the connection off.
        }
    }
}
