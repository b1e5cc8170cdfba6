using System.Net;
using System.Text;
using FishHall.Engine.Hosting;
using FishHall.Engine.Rendering;

namespace FishHall.Engine.Web;

/// <summary>
/// The HTTP client. Its tasks never fail: no connection, a broken transfer or an error status is an outcome. It keeps
/// time by the given clock.
/// </summary>
public sealed class WebAccess(BackgroundWork work, TimeProvider clock)
{
    /// <summary>What a download must bring in each span of <see cref="Patience"/>: no working connection is that slow.</summary>
    public const int LeastProgress = 16 << 10;

    private const int LongestReply = 16 << 20;

    // A connection that has lain idle may have been closed by the server, and a POST on it could not be repeated safely.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler
    {
        UseCookies = false,
        Proxy = new ProxyExceptForLoopback(HttpClient.DefaultProxy),
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(2),
    }));

    /// <summary>The time for which a request may take in all, or a download may bring less than <see cref="LeastProgress"/>.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(15);

    public Task<Outcome<string>> GetText(string address) => work.Run(async () => ToText(await Fetch(address, form: null)));

    /// <summary>Posts the fields, in order, as a URL-encoded form, and gives the text of the reply.</summary>
    public Task<Outcome<string>> PostForm(string address, params (string Name, string Value)[] fields) => work.Run(async () =>
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return ToText(await Fetch(address, form));
    });

    /// <summary>Downloads a PNG or JPEG picture.</summary>
    public Task<Outcome<Texture>> GetImage(string address) =>
        work.Run(async () => Texture.FromFile(await Fetch(address, form: null)));

    /// <summary>Fetches a body of bounded length. With a taker of its progress, it may take as long as it keeps coming.</summary>
    internal async Task<byte[]> Fetch(string address, HttpContent? form, int longest = LongestReply, Action<float>? progress = null)
    {
        using var deadline = new CancellationTokenSource(Patience, clock);
        var (isDownloading, lengthAtDeadline) = (false, 0L);
        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = form };
            using var reply = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var length = reply.EnsureSuccessStatusCode().Content.Headers.ContentLength;
            isDownloading = progress is not null;
            using var stream = await reply.Content.ReadAsStreamAsync(deadline.Token);
            using var body = new MemoryStream(length <= longest ? (int)length : 0);
            var chunk = new byte[length is > 0 and < ushort.MaxValue ? length.Value : ushort.MaxValue];
            while (await stream.ReadAsync(chunk, deadline.Token) is var count and > 0)
            {
                if ((length ?? body.Length + count) > longest)
                {
                    throw new InvalidDataException("The reply is too long.");
                }

                body.Write(chunk, 0, count);
                if (progress is not null)
                {
                    progress((float)body.Length / length ?? 0);

                    // Each chunk would keep a trickle alive for ever.
                    if (body.Length - lengthAtDeadline >= LeastProgress)
                    {
                        lengthAtDeadline = body.Length;
                        deadline.CancelAfter(Patience);
                    }
                }
            }

            return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
        }
        catch (OperationCanceledException fault)
        {
            throw new TimeoutException(
                isDownloading ? "The download has all but stopped." : "The server did not answer in time.", fault);
        }
    }

    private static string ToText(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    /// <summary>The system's proxy could not reach a server on this machine.</summary>
    private sealed class ProxyExceptForLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
