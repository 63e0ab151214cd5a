/*
 * Starts GET, PUT and POST requests and returns a WebRequest that is not yet done. Send hands the
 * work to the session, which puts the answer into the inbox given to Open. When Outside.Pump takes
 * it out, the request is completed and the caller's callback runs. Sending needs an open session.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brindlemoor.Engine.Services;

/// <summary>Web requests that never block or throw. Each is completed on the loop, never inside the call that made it.</summary>
public static class Web
{
    public const int TimeoutSeconds = 20;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes; a longer answer fails the request instead of being cut
    /// short.
    /// </summary>
    public const int MaxAnswerBytes = 16 << 20;

    private static WebSession? session;

    public static WebRequest Get(string url, Action<WebRequest>? done = null) => Send(HttpMethod.Get, url, null, done);

    public static WebRequest PutJson(string url, string json, Action<WebRequest>? done = null) =>
        Send(HttpMethod.Put, url, new StringContent(json, Encoding.UTF8, "application/json"), done);

    public static WebRequest PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, Action<WebRequest>? done = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), done);

    internal static bool TryParseAddress(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    internal static void Open(OutsideOptions options, ConcurrentQueue<Action> inbox) => session = new WebSession(options, inbox);

    internal static void Close()
    {
        session?.Dispose();
        session = null;
    }

    private static WebRequest Send(HttpMethod method, string url, HttpContent? content, Action<WebRequest>? done)
    {
        if (session is null)
            throw new InvalidOperationException("Outside.Open must come before the first web request.");

        var request = new WebRequest();
        session.Send(method, url, content, answer =>
        {
            // Completed first, so that the callback finds the answer in place; what the callback
            // throws is caught and logged by Pump.
            request.Complete(answer);
            done?.Invoke(request);
        });
        return request;
    }
}
