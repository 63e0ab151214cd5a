/*
 * Decodes the shipped voice clips and measures each one, so that the tests can judge length,
 * syllables and pitch with plain thresholds. Clips runs Listen once per file and keeps the results
 * for the three tests, keyed by file name. Listen decodes to mono at Rate, takes a pitch per
 * overlapping window through PitchAt, smooths the pitches with Median and turns start, end and
 * peak into semitones. File names have to follow animal_voice_mood_take, because the tests read
 * voice and mood out of them.
 */
using NVorbis;

namespace Brindlemoor.Game.Tests;

/// <summary>Listens to the animals' voices as they are shipped: each kind of voice and each mood must be told apart by ear.</summary>
public sealed class VoiceTests
{
    /// <summary>
    /// At this rate a Window lasts about 23 ms and a Hop about 12 ms, so neighbouring windows share
    /// half their samples.
    /// </summary>
    private const int Rate = 22050;
    private const int Window = 512;
    private const int Hop = 256;
    private const float LowestPitch = 100;
    private const float HighestPitch = 2000;

    /// <summary>
    /// Static and lazy because xUnit builds a new instance for each test, while decoding every clip
    /// again would be slow.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Heard>> Clips = new(() =>
        Bundle.List("Data/audio/voices").ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => Listen(path)));

    [Fact]
    public void EveryVoiceHasEveryMoodInTwoTakes()
    {
        var expected =
            from voice in Enum.GetNames<VoiceType>()
            from mood in Enum.GetNames<SoundManager.AnimalSFX>()
            from take in (int[])[1, 2]
            select $"animal_{voice}_{mood}_{take}";

        // Both sides are sorted, so a missing, surplus or misnamed clip fails while the order of
        // the listing does not matter.
        Assert.Equal(expected.Order(), Clips.Value.Keys.Order());
    }

    [Fact]
    public void TheVoicesLieAtLeastThreeSemitonesApart()
    {
        // The underscore after the voice keeps a name that begins another voice's name from
        // matching its clips. A voice without clips gets NaN, which fails the comparison below.
        var pitches = Enum.GetNames<VoiceType>()
            .Select(voice => (voice, Pitch: Median(Clips.Value.Where(clip => clip.Key.StartsWith($"animal_{voice}_")).Select(clip => clip.Value.Pitch))))
            .OrderBy(voice => voice.Pitch)
            .ToList();

        // After sorting, checking neighbours is enough: voices further apart in the list differ by
        // at least as much.
        foreach (var (lower, higher) in pitches.Zip(pitches.Skip(1)))
            Assert.True(Semitones(lower.Pitch, higher.Pitch) >= 3, $"{lower} and {higher} sound alike");
    }

    [Fact]
    public void EachTakeSoundsLikeItsMood()
    {
        foreach (var (name, heard) in Clips.Value)
        {
            // Splitting animal_X_Happy_1 gives Happy at index 2, which holds only while voice
            // names contain no underscore.
            string mood = name.Split('_')[2];
            // A measure that is NaN fails its comparison, and a mood without a row here fails
            // outright.
            bool fits = mood switch
            {
                "Happy" => heard is { Syllables: >= 3, Length: < 1.2f, Rise: > 2 },
                "Question" => heard is { Syllables: <= 2, Length: < 0.8f, Rise: > 2.5f, Fall: < 1.5f },
                "Reply" => heard is { Syllables: <= 2, Length: < 0.6f, Rise: < 1.5f, Fall: < 5 },
                "Sad" => heard is { Length: > 1.5f, Fall: > 3 },
                "Ouch" => heard is { Syllables: <= 2, Length: < 0.6f, Fall: > 5.5f },
                _ => false,
            };
            Assert.True(fits, $"{name} does not sound {mood}: {heard}");
        }
    }

    /// <param name="Rise">Semitones from the start of the first syllable to the end of the last.</param>
    /// <param name="Fall">Semitones from the highest pitch to the end.</param>
    private sealed record Heard(float Length, int Syllables, float Pitch, float Rise, float Fall);

    private static Heard Listen(string path)
    {
        float[] samples = Decode(path);
        // The count leaves room for a window plus the longest lag, 512 + 220 samples, since
        // PitchAt reads that far beyond its start. Shorter clips give zero frames.
        var pitches = Enumerable.Range(0, Math.Max(0, (samples.Length - Window - Rate / (int)LowestPitch) / Hop))
            .Select(frame => PitchAt(samples, frame * Hop))
            .OfType<float>()
            .ToList();
        // A median over up to five neighbours removes single octave slips, which would otherwise
        // become the peak and inflate Fall.
        float[] smooth = [.. pitches.Select((_, i) => Median(pitches.Skip(Math.Max(0, i - 2)).Take(5)))];
        // Start and end are medians over an eighth of the pitched frames, at least one, so a
        // single odd frame cannot decide Rise or Fall.
        int edge = Math.Max(1, smooth.Length / 8);
        float start = Median(smooth.Take(edge)), end = Median(smooth.TakeLast(edge));

        return new Heard(
            samples.Length / (float)Rate,
            CountSyllables(samples),
            Median(pitches),
            Semitones(start, end),
            Semitones(end, smooth.Max()));
    }

    private static float[] Decode(string path)
    {
        using var reader = new VorbisReader(Bundle.Open(path), closeOnDispose: true);
        var buffer = new float[reader.TotalSamples * reader.Channels];
        int read = reader.ReadSamples(buffer, 0, buffer.Length);
        // Works for file rates that are whole multiples of Rate: 44100 Hz gives 2, so every second
        // sample is kept.
        int step = reader.SampleRate / Rate;
        // Samples of the channels are interleaved; stepping by step * Channels picks the first
        // channel only.
        return [.. Enumerable.Range(0, read / reader.Channels / step).Select(i => buffer[i * step * reader.Channels])];
    }

    /// <summary>The pitch of a stretch that is loud enough, by the first clear dip of the normalised difference function.</summary>
    private static float? PitchAt(float[] samples, int at)
    {
        var span = samples.AsSpan(at, Window);
        float energy = 0;
        foreach (float sample in span)
            energy += sample * sample;
        // Mean square below 1e-4, a level of about 0.01 of full scale, counts as silence and has
        // no pitch.
        if (energy / Window < 1e-4f)
            return null;

        // Lags of 11 to 220 samples cover the range from HighestPitch down to LowestPitch.
        int shortest = (int)(Rate / HighestPitch), longest = (int)(Rate / LowestPitch);
        float running = 0;
        float[] normalised = new float[longest + 1];
        // Starts at lag 1, not at shortest, because running must hold the sum over all smaller
        // lags.
        for (int lag = 1; lag <= longest; lag++)
        {
            float difference = 0;
            for (int i = 0; i < Window; i++)
            {
                float gap = samples[at + i] - samples[at + i + lag];
                difference += gap * gap;
            }
            running += difference;
            // Divides the difference by its mean so far, so values lie near 0 at a full period and
            // near 1 without one, whatever the loudness.
            normalised[lag] = difference * lag / running;
        }

        for (int lag = shortest; lag < longest; lag++)
        {
            // Takes the bottom of the first dip, not the deepest, since multiples of the period
            // dip as well: a period of 50 samples is 441 Hz, but lag 100 would report 220.5. The
            // loop stops before longest so that lag + 1 exists.
            if (normalised[lag] < 0.2f && normalised[lag] <= normalised[lag + 1])
                return Rate / (float)lag;
        }

        // A gliding voice is less periodic: then the deepest dip will do, if it is clear enough.
        int deepest = Enumerable.Range(shortest, longest - shortest).MinBy(lag => normalised[lag]);
        return normalised[deepest] < 0.5f ? Rate / (float)deepest : null;
    }

    /// <summary>Rises of loudness, in steps of 10 ms.</summary>
    private static int CountSyllables(float[] samples)
    {
        const int Step = Rate / 100;
        float[] loudness = [.. samples.Chunk(Step).Select(chunk => MathF.Sqrt(chunk.Average(sample => sample * sample)))];
        float loudest = loudness.Max();
        int count = 0;
        bool sounding = false;
        foreach (float level in loudness)
        {
            // Two thresholds keep a wavering level from counting twice: levels of 1, 0.3, 1 are
            // one syllable, while 1, 0.1, 1 are two.
            if (!sounding && level > 0.4f * loudest)
                (sounding, count) = (true, count + 1);
            else if (sounding && level < 0.15f * loudest)
                sounding = false;
        }
        return count;
    }

    private static float Median(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        // An even count gives the upper of the two middle values, so the result is always a value
        // that was measured.
        return sorted.Length == 0 ? float.NaN : sorted[sorted.Length / 2];
    }

    /// <summary>
    /// Positive when the pitch goes up: 100 to 200 Hz is 12, and three semitones are a ratio of
    /// about 1.19.
    /// </summary>
    private static float Semitones(float from, float to) => 12 * MathF.Log2(to / from);
}
