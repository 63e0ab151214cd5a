/*
 * Checks web requests against an in-memory server that takes the place of the network. A request
 * may finish in the background, but its result and callback appear only when Outside.Pump runs.
 * The Server handler chooses its answer by path and by whether there is a body.
 */
using System.Net;

namespace Brindlemoor.Engine.Tests;

public sealed class WebTests : IDisposable
{
    private const string Address = "https://example.org";

    private readonly TemporaryHome home = new();

    public WebTests() => Outside.Open(home.Options with { HttpMessageHandler = new Server() });

    public void Dispose() => home.Dispose();

    [Fact]
    public void AnswersArriveOnlyOnTheLoop()
    {
        var texts = new List<string>();
        var put = Web.PutJson($"{Address}/echo", "{\"a\":\"정원\"}", request => texts.Add(request.Text));
        Web.PostForm($"{Address}/echo", [new("a", "b&c")], request => texts.Add(request.Text));
        Assert.False(put.IsDone);

        Outside.Pump();

        Assert.Null(put.Error);
        // One pump delivers both answers in the order of the requests. The form encoding turns "&"
        // into %26, so the value is not split into two fields.
        Assert.Equal(["PUT application/json {\"a\":\"정원\"}", "POST application/x-www-form-urlencoded a=b%26c"], texts);
    }

    [Theory]
    [InlineData(Address + "/missing", 404)]
    [InlineData(Address + "/huge", 0)]
    [InlineData(Address + "/silent", 0)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("", 0)]
    public void FailuresEndAsErrors(string url, int status)
    {
        var request = Web.Get(url);
        // Moves the fake clock to the time limit, which is what ends the request to /silent; no
        // real time has to pass.
        home.Time.Advance(TimeSpan.FromSeconds(Web.TimeoutSeconds));

        Assert.True(SpinWait.SpinUntil(PumpOnce, TimeSpan.FromSeconds(30)));
        Assert.NotNull(request.Error);
        // The status is 0 where no usable answer came, as for an oversized body, a timeout or a
        // refused address.
        Assert.Equal(status, request.StatusCode);

        bool PumpOnce()
        {
            Outside.Pump();
            return request.IsDone;
        }
    }

    [Fact]
    public void AnAnswerNeverReachesTheNextRun()
    {
        var request = Web.Get($"{Address}/missing");
        // Opening again starts a new run, and the pump of that run must not complete a request
        // made in the last one.
        home.Open();
        Outside.Pump();

        Assert.False(request.IsDone);
    }

    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            string path = request.RequestUri!.AbsolutePath;
            if (path == "/silent")
                await Task.Delay(Timeout.Infinite, token).ConfigureAwait(false);
            if (path == "/huge")
                return new HttpResponseMessage { Content = new ByteArrayContent(new byte[Web.MaxAnswerBytes + 1]) };
            // A request with no body, such as a GET to /missing, gets a 404; one with a body is
            // echoed with its method and media type.
            if (request.Content is not { } body)
                return new HttpResponseMessage(HttpStatusCode.NotFound);

            string echo = $"{request.Method} {body.Headers.ContentType!.MediaType} {await body.ReadAsStringAsync(token)}";
            return new HttpResponseMessage { Content = new StringContent(echo) };
        }
    }
}
