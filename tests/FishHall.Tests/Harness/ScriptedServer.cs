using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace FishHall.Tests.Harness;

/// <summary>
/// A platform server that passes every request on to the local one, except where the test has scripted the answer. A
/// script is named by the last part of a path, such as "login", "queryNotify" or "hall.assetbundle".
/// </summary>
public sealed class ScriptedServer : IAsyncDisposable
{
    private readonly ConcurrentDictionary<string, Func<Func<Task<byte[]>>, Task<byte[]>>> scripts = [];
    private readonly ConcurrentDictionary<string, Func<HttpContext, byte[], Task>> deliveries = [];
    private readonly ConcurrentQueue<(string Name, string Form)> requests = [];
    private readonly HttpClient local;
    private readonly WebApplication web;

    private ScriptedServer(int localPort)
    {
        local = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri($"http://127.0.0.1:{localPort}") };
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, 0));
        web = builder.Build();
        web.Run(AnswerAsync);
    }

    public int Port => new Uri(web.Urls.Single()).Port;

    /// <summary>Every request so far as it came: its method, address, headers and form.</summary>
    public ConcurrentQueue<string> Transcript { get; } = [];

    public static async Task<ScriptedServer> StartAsync(int localPort)
    {
        var server = new ScriptedServer(localPort);
        await server.web.StartAsync();
        return server;
    }

    /// <summary>The forms of the requests of a name so far, unescaped, as in "account=ann&amp;passwd=secret".</summary>
    public IReadOnlyList<string> Received(string name) =>
        [.. requests.Where(request => request.Name == name).Select(request => request.Form)];

    /// <summary>From now on, answers with this body.</summary>
    public void Answer(string name, string body) => scripts[name] = _ => Task.FromResult(Encoding.UTF8.GetBytes(body));

    public void Refuse(string name, int errCode) => Answer(name, $$"""{"errCode":{{errCode}}}""");

    /// <summary>From now on, answers with an error status.</summary>
    public void Fail(string name) => scripts[name] = _ => throw new HttpRequestException();

    /// <summary>From now on, changes the local server's answer.</summary>
    public void Edit(string name, Action<JsonObject> edit) => Rewrite(name, body =>
    {
        var reply = JsonNode.Parse(body)!.AsObject();
        edit(reply);
        return reply.ToJsonString();
    });

    /// <summary>From now on, changes the text of the local server's answer.</summary>
    public void Rewrite(string name, Func<string, string> rewrite) =>
        scripts[name] = async passOn => Encoding.UTF8.GetBytes(rewrite(Encoding.UTF8.GetString(await passOn())));

    /// <summary>Lets the test itself send the body of the next answer, whose whole length the header announces.</summary>
    public void DeliverOnce(string name, Func<HttpContext, byte[], Task> deliver) => deliveries[name] = deliver;

    /// <summary>Keeps requests waiting for the body that the test gives later. The client must not wait for its requests.</summary>
    public TaskCompletionSource<string> Hold(string name)
    {
        var body = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        scripts[name] = async _ => Encoding.UTF8.GetBytes(await body.Task);
        return body;
    }

    /// <summary>Lets the local server answer again.</summary>
    public void Restore(string name) => scripts.TryRemove(name, out _);

    public async ValueTask DisposeAsync()
    {
        await web.StopAsync(new CancellationToken(canceled: true));
        await web.DisposeAsync();
        local.Dispose();
    }

    private async Task AnswerAsync(HttpContext context)
    {
        var name = context.Request.Path.Value!.Split('/')[^1];
        var form = await new StreamReader(context.Request.Body).ReadToEndAsync();
        var script = scripts.GetValueOrDefault(name, passOn => passOn());
        requests.Enqueue((name, WebUtility.UrlDecode(form)));
        var headers = context.Request.Headers.Select(header => $"{header.Key}: {header.Value}");
        Transcript.Enqueue(string.Join('\n', [$"{context.Request.Method} {context.Request.GetEncodedUrl()}", .. headers, form]));
        try
        {
            var body = await script(() => PassOnAsync(context.Request, form)).WaitAsync(context.RequestAborted);
            context.Response.ContentLength = body.Length;
            deliveries.TryRemove(name, out var deliver);
            await (deliver?.Invoke(context, body) ?? context.Response.Body.WriteAsync(body).AsTask());
        }
        catch (HttpRequestException)
        {
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    private async Task<byte[]> PassOnAsync(HttpRequest request, string form)
    {
        // The local server builds the bundles' address from the host, so downloads come through here too.
        using var copy = new HttpRequestMessage(new HttpMethod(request.Method), request.Path + request.QueryString)
        {
            Headers = { Host = request.Host.Value },
            Content = request.HasFormContentType ? new StringContent(form, null, "application/x-www-form-urlencoded") : null,
        };
        using var reply = await local.SendAsync(copy);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
