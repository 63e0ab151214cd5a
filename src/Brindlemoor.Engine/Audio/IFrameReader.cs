namespace Brindlemoor.Engine.Audio;

/// <summary>Reads a clip from start to end. A frame is the left (X) and right (Y) sample of one moment.</summary>
internal interface IFrameReader : IDisposable
{
    bool TryRead(out Vector2 frame);

    void Rewind();
}
