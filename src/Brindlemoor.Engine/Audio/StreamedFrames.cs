/*
 * Holds one block of interleaved samples and hands it out frame by frame, decoding the next block
 * once the current one is used up.
 */
using NVorbis;

namespace Brindlemoor.Engine.Audio;

/// <summary>Decodes a clip a block at a time.</summary>
internal sealed class StreamedFrames : IFrameReader
{
    private const int BlockFrames = 1024;

    private readonly VorbisReader vorbis;
    private readonly float[] block;
    private readonly int channels;
    /// <summary>
    /// Counts floats, not frames, as next does: a full stereo block is 2048.
    /// </summary>
    private int filled;
    private int next;

    public StreamedFrames(string bundlePath)
    {
        // The compressed file is small, and having it in memory keeps the mixer from ever waiting for the disk.
        vorbis = new VorbisReader(new MemoryStream(Bundle.ReadAllBytes(bundlePath)), closeOnDispose: true);
        channels = vorbis.Channels;
        block = new float[BlockFrames * channels];
        Refill();
    }

    public static Vector2[] DecodeAll(string bundlePath)
    {
        using var reader = new StreamedFrames(bundlePath);
        var frames = new List<Vector2>((int)reader.vorbis.TotalSamples);
        while (reader.TryRead(out var frame))
            frames.Add(frame);
        return [.. frames];
    }

    public bool TryRead(out Vector2 frame)
    {
        frame = default;
        if (next == filled && !Refill())
            return false;

        // Mono gives its one sample to both sides; beyond two channels, the rest are skipped.
        frame = new Vector2(block[next], block[channels > 1 ? next + 1 : next]);
        next += channels;
        return true;
    }

    public void Rewind()
    {
        vorbis.SamplePosition = 0;
        // Replaces what was decoded before the jump, which TryRead would otherwise hand out first.
        Refill();
    }

    public void Dispose() => vorbis.Dispose();

    private bool Refill()
    {
        // At the clip's end both become 0, so TryRead keeps returning false until a rewind.
        next = 0;
        filled = vorbis.ReadSamples(block, 0, block.Length);
        return filled > 0;
    }
}
