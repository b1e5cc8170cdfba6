/*
 * Sends real requests to a loopback server whose answer each test sets, and checks what comes back
 * as an outcome. Failures must arrive as an error text and not as an exception, which would fail
 * the awaiting test.
 */
using FishHall.Engine.Hosting;
using FishHall.Engine.Web;

namespace FishHall.Tests.Engine.Web;

public sealed class WebAccessTests : IDisposable
{
    /// <summary>
    /// The body opens with a byte order mark, which must be gone from the decoded text.
    /// </summary>
    private readonly RawServer server = new() { Body = "\uFEFF好"u8.ToArray() };
    private readonly WebAccess web = new(new BackgroundWork(), TimeProvider.System);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_form_goes_out_escaped_and_in_order()
    {
        var reply = await web.PostForm(server.Address, ("nick", "鱼 &="), ("account", "a+b"));

        Assert.Equal(new Outcome<string>("好", null), reply);
        Assert.Equal(["nick=%E9%B1%BC+%26%3D&account=a%2Bb"], server.Requests);
    }

    [Fact]
    public async Task Every_failure_is_an_outcome_with_a_text()
    {
        Assert.Contains("no picture", (await web.GetImage(server.Address)).Error);
        Assert.NotNull((await web.GetText("file:///etc/hostname")).Error);
        Assert.NotNull((await web.GetText("http://127.0.0.1:1/")).Error);

        server.Status = 500;
        Assert.Contains("500", (await web.GetText(server.Address)).Error);

        (server.Status, server.Halfway, web.Patience) = (200, new TaskCompletionSource().Task, TimeSpan.FromMilliseconds(100));
        // This case comes last: the server handles one client at a time and now waits for ever
        // halfway through the body, so it could answer no further request.
        Assert.Contains("in time", (await web.GetText(server.Address)).Error);
    }
}
