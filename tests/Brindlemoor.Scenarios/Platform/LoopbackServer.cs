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

    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    public void Reply(string path, string body, int status = 200) => replies[path] = (status, Encoding.UTF8.GetBytes(body));

    public void Reply(string path, byte[] body) => replies[path] = (200, body);

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var exchange = await listener.GetContextAsync();
            using var reader = new StreamReader(exchange.Request.InputStream);
            Requests.Enqueue((exchange.Request.RawUrl!, await reader.ReadToEndAsync()));
            var (status, body) = replies.GetValueOrDefault(exchange.Request.RawUrl!, (200, "null"u8.ToArray()));
            exchange.Response.StatusCode = status;
            exchange.Response.Close(body, willBlock: true);
        }
    }
}
