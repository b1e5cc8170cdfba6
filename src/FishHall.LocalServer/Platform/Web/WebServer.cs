using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace FishHall.LocalServer.Platform.Web;

/// <summary>An HTTP server on loopback. It goes without a host, whose services and routing would slow every launch.</summary>
internal sealed class WebServer : IHttpApplication<HttpContext>, IAsyncDisposable
{
    private const int LargestRequest = 64 * 1024;

    private readonly KestrelServer server;
    private readonly RequestDelegate answer;
    private ListenOptions? listening;

    public WebServer(int port, RequestDelegate answer, ILoggerFactory logs)
    {
        this.answer = answer;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LargestRequest } };
        options.Listen(IPAddress.Loopback, port, listen =>
        {
            listen.Protocols = HttpProtocols.Http1;
            listening = listen;
        });
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        server = new KestrelServer(Options.Create(options), sockets, logs);
    }

    /// <summary>The port asked for until the server has started, and the one that it took from then on.</summary>
    public int Port => listening!.IPEndPoint!.Port;

    public async Task StartAsync()
    {
        try
        {
            await server.StartAsync(this, CancellationToken.None).ConfigureAwait(false);
        }
        catch (IOException failure) when (failure.InnerException is AddressInUseException)
        {
            throw new PortTakenException(Port, failure);
        }
    }

    /// <summary>Stops at once, cutting off any download that is under way.</summary>
    public async ValueTask DisposeAsync()
    {
        await server.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        server.Dispose();
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection contextFeatures) =>
        new DefaultHttpContext(contextFeatures);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => answer(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
