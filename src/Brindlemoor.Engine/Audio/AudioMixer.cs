using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Audio;

/// <summary>Sums the playing sources for the device. Only <see cref="Mix"/> may be called off the loop's thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Louder sums are bent smoothly towards full scale instead of clipping.
    private const float LimiterKnee = 0.8f;

    private static List<AudioSource>? playing;
    private static ImmutableList<Voice>? voices;

    /// <summary>Raised whenever a source starts a clip, with or without a device.</summary>
    public static event Action<AudioClip>? Played;

    /// <summary>Set by the host that calls <see cref="Mix"/>. Until then nothing is decoded.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Silences everything and holds it where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Counts the time by which sources end. The loop calls it every frame.</summary>
    public static void Advance(double realSeconds)
    {
        if (Paused || playing is null)
            return;
        for (int i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(realSeconds);
    }

    /// <summary>Fills the buffer with the next stretch of sound, left and right samples in turn.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        if (Paused || samples.Length < Channels)
            return;

        foreach (var voice in voices ?? [])
        {
            if (!voice.MixInto(MemoryMarshal.Cast<float, Vector2>(samples)))
                ImmutableInterlocked.Update(ref voices, static (list, ended) => list?.Remove(ended), voice);
        }
        foreach (ref float sample in samples)
            sample = Limit(sample);
    }

    /// <summary>Stops every source and ends a pause.</summary>
    public static void Reset()
    {
        while (playing is [.., var last])
            last.Stop();
        voices = null;
        Paused = false;
    }

    internal static void Add(AudioSource source, AudioClip clip, Voice? voice)
    {
        (playing ??= []).Add(source);
        if (voice is not null)
            ImmutableInterlocked.Update(ref voices, static (list, started) => (list ?? []).Add(started), voice);
        Played?.Invoke(clip);
    }

    internal static void Remove(AudioSource source) => playing?.Remove(source);

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        float excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
