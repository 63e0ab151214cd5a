/*
 * Carries out web requests for Web and turns each outcome, failures included, into a WebAnswer.
 * Send starts an Exchange, which awaits Fetch and queues the delivery, so callbacks wait for the
 * loop to empty the inbox. The client is built at the first valid address and shared by later
 * requests.
 */
using System.Collections.Concurrent;

namespace Brindlemoor.Engine.Services;

internal readonly record struct WebAnswer(int StatusCode, byte[] Bytes, string? Error)
{
    public static WebAnswer Failure(string error) => new(0, [], error);
}

/// <summary>The HTTP client of one run. It answers into that run's inbox, so a late answer never reaches the next run.</summary>
internal sealed class WebSession(OutsideOptions options, ConcurrentQueue<Action> inbox) : IDisposable
{
    private readonly Lazy<HttpClient> client = new(() => CreateClient(options.HttpMessageHandler));

    private bool UsesNetwork => options.HttpMessageHandler is null;

    public void Send(HttpMethod method, string url, HttpContent? content, Action<WebAnswer> deliver)
    {
        // The network stack takes a visible moment to load. A stand-in is called at once, which keeps runs repeatable.
        _ = UsesNetwork ? Task.Run(Exchange) : Exchange();

        async Task Exchange()
        {
            var answer = await Fetch(method, url, content).ConfigureAwait(false);
            inbox.Enqueue(() => deliver(answer));
        }
    }

    /// <summary>
    /// Disposing the client cancels requests under way.
    /// </summary>
    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private static HttpClient CreateClient(HttpMessageHandler? standIn) =>
        new(standIn ?? new SocketsHttpHandler(), disposeHandler: standIn is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = Web.MaxAnswerBytes,
        };

    private async Task<WebAnswer> Fetch(HttpMethod method, string url, HttpContent? content)
    {
        if (!Web.TryParseAddress(url, out var address))
            return WebAnswer.Failure("Not a web address");

        try
        {
            // Real requests keep real time, as a host's clock that stands still would never time
            // them out.
            var clock = UsesNetwork ? TimeProvider.System : options.TimeProvider;
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(Web.TimeoutSeconds), clock);
            var message = new HttpRequestMessage(method, address) { Content = content };
            // Returns only once the whole body is buffered, so the time and size limits cover the
            // body too.
            using var response = await client.Value.SendAsync(message, timeout.Token).ConfigureAwait(false);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // A 404 keeps its status and bytes and gets the error "404 Not Found".
            return new WebAnswer(status, bytes, response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failure("The request timed out");
        }
        catch (Exception exception)
        {
            return WebAnswer.Failure(exception.Message);
        }
    }
}
