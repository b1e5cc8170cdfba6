using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace FishHall.Tests.Engine.Web;

/// <summary>An HTTP server on loopback whose answer the test writes, down to breaking off or stalling in the middle.</summary>
public sealed class RawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public RawServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    /// <summary>The body of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public int Status { get; set; } = 200;

    public byte[] Body { get; set; } = [];

    /// <summary>The length that the header announces, if it is not the body's.</summary>
    public long? ClaimedLength { get; set; }

    /// <summary>The second half of the body waits for this.</summary>
    public Task Halfway { get; set; } = Task.CompletedTask;

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            var form = Array.Empty<char>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                form = line.Split(": ") is ["Content-Length", var text] && int.TryParse(text, out var length) ? new char[length] : form;
            }

            if (form.Length > 0)
            {
                await reader.ReadBlockAsync(form);
            }

            Requests.Enqueue(new string(form));
            var header = $"HTTP/1.1 {Status} -\r\nConnection: close\r\nContent-Length: {ClaimedLength ?? Body.Length}\r\n\r\n";
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(header), .. Body[..(Body.Length / 2)]]);
            await Halfway;
            await stream.WriteAsync(Body.AsMemory(Body.Length / 2));
        }
    }
}
