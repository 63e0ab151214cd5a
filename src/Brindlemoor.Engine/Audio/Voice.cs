namespace Brindlemoor.Engine.Audio;

/// <summary>One playing of a clip, as the device hears it. The loop sets its controls; the device's thread mixes it.</summary>
internal sealed class Voice(AudioClip clip)
{
    private readonly Task<IFrameReader> opening = Task.Run(clip.OpenReader);

    // Four frames in a row; the playing position lies between the middle two.
    private Vector2 before, from, to, after;
    private double position = 3;
    private int framesPastEnd;
    private float? lastGain;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds the voice to a block of output. False once it has ended.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!opening.IsCompleted)
            return true;

        try
        {
            var reader = opening.GetAwaiter().GetResult();
            bool stopped = Stopped;
            Render(reader, output, stopped ? 0 : Volume);
            if (!stopped && framesPastEnd < 3)
                return true;
            reader.Dispose();
        }
        catch (Exception exception)
        {
            Outside.Post(() => Log.Error($"The sound {clip.Path} cannot be played: {exception.Message}"));
        }
        return false;
    }

    private void Render(IFrameReader reader, Span<Vector2> output, float targetGain)
    {
        // A change of volume, and a stop, is spread over the block, because a jump would click.
        float gain = lastGain ?? targetGain;
        float gainStep = (targetGain - gain) / output.Length;
        lastGain = targetGain;

        double step = (double)clip.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in output)
        {
            for (; position >= 1; position--)
                (before, from, to, after) = (from, to, after, NextFrame(reader));
            gain += gainStep;
            frame += Interpolate((float)position) * gain;
            position += step;
        }
    }

    private Vector2 NextFrame(IFrameReader reader)
    {
        if (framesPastEnd == 0)
        {
            if (reader.TryRead(out var frame))
                return frame;
            if (Loop)
            {
                reader.Rewind();
                if (reader.TryRead(out frame))
                    return frame;
            }
        }
        framesPastEnd++;
        return Vector2.Zero;
    }

    // A Catmull-Rom curve: straight lines between frames would make pitched sounds harsh.
    private Vector2 Interpolate(float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
