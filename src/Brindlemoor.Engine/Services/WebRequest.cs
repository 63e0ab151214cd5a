using System.Text;

namespace Brindlemoor.Engine.Services;

/// <summary>A web request on its way, and then its answer. It only ever changes on the loop.</summary>
public sealed class WebRequest
{
    internal WebRequest() { }

    public bool IsDone { get; private set; }

    /// <summary>Null on success; otherwise what went wrong, an HTTP error status included.</summary>
    public string? Error { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Complete(WebAnswer answer)
    {
        (StatusCode, Bytes, Error) = answer;
        IsDone = true;
    }
}
