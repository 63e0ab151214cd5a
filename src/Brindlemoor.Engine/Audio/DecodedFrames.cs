namespace Brindlemoor.Engine.Audio;

/// <summary>Reads a short clip that is kept in memory.</summary>
internal sealed class DecodedFrames(Vector2[] frames) : IFrameReader
{
    private int next;

    public bool TryRead(out Vector2 frame)
    {
        bool any = next < frames.Length;
        frame = any ? frames[next++] : default;
        return any;
    }

    public void Rewind() => next = 0;

    public void Dispose()
    {
    }
}
