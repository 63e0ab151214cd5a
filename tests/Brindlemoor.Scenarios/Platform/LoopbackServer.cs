using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlemoor.Scenarios;

/// <summary>A real web server on this machine. A path without a reply is answered with JSON null, as the database does.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> replies = [];
    private readonly ConcurrentDictionary<string, TaskCompletionSource> holds = [];

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Every request as it arrived, before it was answered.</summary>
    public ConcurrentQueue<(string Method, string Path, string Body)> Requests { get; } = [];

    public void Reply(string path, string body, int status = 200) => replies[path] = (status, Encoding.UTF8.GetBytes(body));

    public void Reply(string path, byte[] body) => replies[path] = (200, body);

    /// <summary>Keeps the answers to this path back until the source is completed, like a slow server.</summary>
    public TaskCompletionSource Hold(string path) => holds[path] = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Dispose()
    {
        listener.Close();
        foreach (var hold in holds.Values)
            hold.TrySetCanceled();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext exchange;
            try
            {
                exchange = await listener.GetContextAsync();
            }
            catch (Exception) when (!listener.IsListening)
            {
                return;
            }
            _ = Task.Run(() => Answer(exchange));
        }
    }

    private async Task Answer(HttpListenerContext exchange)
    {
        string path = exchange.Request.RawUrl!;
        using var reader = new StreamReader(exchange.Request.InputStream);
        Requests.Enqueue((exchange.Request.HttpMethod, path, await reader.ReadToEndAsync()));
        try
        {
            if (holds.TryGetValue(path, out var hold))
                await hold.Task;
            var (status, body) = replies.GetValueOrDefault(path, (200, "null"u8.ToArray()));
            exchange.Response.StatusCode = status;
            exchange.Response.Close(body, willBlock: true);
        }
        catch (Exception) when (!listener.IsListening)
        {
            // The test has ended; the game's own timeout copes with the answer that never came.
        }
    }
}
