/*
 * Routes each request of the platform server by its method and path segments. Form posts go
 * through AnswerFormAsync, which reads the form, calls LoginApi or PlayerApi and turns their
 * failures into replies; pages, bundles and QR images are sent directly. The "Android" address
 * gives the client the base address of the bundles, with the shelf's hash in it.
 */
using System.Text;
using System.Text.Json.Nodes;
using FishHall.Client.Shell.Core;
using FishHall.LocalServer.Platform.Accounts;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace FishHall.LocalServer.Platform.Web;

/// <summary>Every address of the platform server.</summary>
internal sealed class Site(LoginApi logins, PlayerApi players, BundleShelf bundles, ILogger log)
{
    private const string Html = "text/html; charset=utf-8";
    private const string Json = "application/json; charset=utf-8";

    public Task AnswerAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        // Empty segments are dropped, so doubled or trailing slashes make no difference. When a
        // guard fails, as for an unknown bundle or a text too long for a QR code, the request
        // falls through to the 404. The hash in a bundle's address is not compared, so an address
        // with an old hash still gets the current file.
        return (request.Method, request.Path.Value?.Split('/', StringSplitOptions.RemoveEmptyEntries)) switch
        {
            ("POST", ["playerLogin", var operation]) => AnswerFormAsync(context, form => logins.AnswerAsync(operation, form, context.RequestAborted)),
            ("POST", ["playerOp", var operation]) => AnswerFormAsync(context, form => players.AnswerAsync(operation, form, context.RequestAborted)),
            ("GET", ["Android"]) => SendAsync(response, "text/plain", $"http://{request.Host}/bundles/{bundles.Hash()}/"),
            ("GET", ["bundles", _, var name]) when bundles.Find(name) is { } bundle => SendAsync(response, bundle),
            ("GET", ["v1", "qrcode", "make"]) when QrImage.Of(Query("text")) is { } image =>
                SendAsync(response, "image/png", image),
            ("GET", ["hall"]) => SendAsync(response, Html, Pages.Download()),
            ("GET", ["resigter", "index.html"]) =>
                SendAsync(response, Html, Pages.Share(Query("inviter_account"), Query("inviter"))),
            _ => NotFound(response),
        };

        string Query(string key) => request.Query[key].ToString();
    }

    private async Task AnswerFormAsync(HttpContext context, Func<IFormCollection, Task<JsonObject?>> answer)
    {
        JsonObject? reply;
        // The order of the handlers matters: an IOException means a departed client only if the
        // request was aborted, and otherwise falls to the next handler as an unreadable form. A
        // failure that no filter accepts goes on to the caller.
        try
        {
            // Reading the form stays inside the try, so its failures are handled here too. A
            // request without a form content type gets an empty form, whose fields read as empty
            // strings.
            reply = await answer(context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty);
        }
        catch (Exception failure) when (failure is OperationCanceledException
            || (failure is IOException && context.RequestAborted.IsCancellationRequested))
        {
            // The client went away in the middle of its request.
            context.Abort();
            return;
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or BadHttpRequestException or IOException)
        {
            // A whole request whose form cannot be read, such as a multipart form that ends before its last boundary.
            reply = Reply.Of(ErrCode.ERR_INVALID_PARAM);
        }
        catch (Exception failure) when (AccountFaults.Include(failure))
        {
            log.LogAccountFault($"{context.Request.Path} is refused", failure);
            reply = Reply.Of(ErrCode.ERR_UNKNOW);
        }

        // Error codes travel in the JSON with the default status of 200; only a null reply becomes
        // a 404.
        await (reply is null ? NotFound(context.Response) : SendAsync(context.Response, Json, reply.ToText()));
    }

    private static Task SendAsync(HttpResponse response, string type, string body) =>
        SendAsync(response, type, Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// Takes encoded bytes, since the content length counts bytes and not characters: "下载" is two
    /// characters but six bytes in UTF-8.
    /// </summary>
    private static async Task SendAsync(HttpResponse response, string type, byte[] body)
    {
        (response.ContentType, response.ContentLength) = (type, body.Length);
        await response.Body.WriteAsync(body);
    }

    private static Task SendAsync(HttpResponse response, FileInfo file)
    {
        (response.ContentType, response.ContentLength) = ("application/octet-stream", file.Length);
        return response.SendFileAsync(file.FullName);
    }

    private static Task NotFound(HttpResponse response)
    {
        response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
