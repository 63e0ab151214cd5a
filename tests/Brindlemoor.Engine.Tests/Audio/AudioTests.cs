/*
 * Checks clip lengths, source timing and mixed samples, with and without an audio device. Without
 * one, tests move time on by calling AudioMixer.Advance; with one, Listen pulls blocks from
 * AudioMixer.Mix and returns the left channel for measuring. The mixer is static, so Dispose
 * resets it and turns the device off between tests.
 */
namespace Brindlemoor.Engine.Tests;

/// <summary>Both clips are 440 Hz at half scale: "short" is 0.5 s of mono at 22 kHz, "long" 6 s of stereo at 44 kHz.</summary>
public sealed class AudioTests : IDisposable
{
    private const int BlockFrames = 441;

    public void Dispose()
    {
        AudioMixer.Reset();
        AudioMixer.HasDevice = false;
    }

    [Fact]
    public void ClipsKnowTheirLengthsWithoutADevice()
    {
        Assert.Equal([("long", 6f), ("short", 0.5f)], AudioClip.List("tones").Select(clip => (clip.Name, clip.Length)));
        Assert.Null(AudioClip.Find("tones/absent"));
    }

    [Fact]
    public void SourcesEndOnTimeWithoutADevice()
    {
        var (plain, looping) = (Play("short"), Play("short", loop: true));
        // Ten seconds pass while paused and must not use up the 0.5 s clip. After that 0.4 s
        // leaves it playing, and 0.2 s more makes 0.6 s and ends it.
        AudioMixer.Paused = true;
        AudioMixer.Advance(10);
        AudioMixer.Paused = false;
        AudioMixer.Advance(0.4);
        Assert.True(plain.IsPlaying);

        AudioMixer.Advance(0.2);
        Assert.False(plain.IsPlaying);

        AudioMixer.Advance(10);
        Assert.True(looping.IsPlaying);

        looping.Enabled = false;
        // Play on a disabled source must not start it.
        looping.Play();
        Assert.False(looping.IsPlaying);
    }

    [Theory]
    [InlineData("short", 220)]
    [InlineData("long", 2640)]
    public void AClipIsHeardWholeAtItsPitch(string name, int cycles)
    {
        AudioMixer.HasDevice = true;
        var source = Play(name);
        float[] heard = Listen(seconds: 7);

        // Seven seconds outlast the longer clip, so the last audible sample marks where the clip
        // ended.
        Assert.Equal(source.Clip!.Length, Array.FindLastIndex(heard, IsAudible) / (float)AudioMixer.SampleRate, 0.002);
        // Counts upward crossings of 0.25, half the tone's peak of 0.5, so each cycle counts once
        // and silence not at all: 440 Hz for 0.5 s gives 220, for 6 s 2640.
        Assert.Equal(cycles, heard.Zip(heard.Skip(1)).Count(pair => pair is ( < 0.25f, >= 0.25f)));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("long")]
    public void LoopsRepeatToTheSample(string name)
    {
        AudioMixer.HasDevice = true;
        int period = (int)(Play(name, loop: true).Clip!.Length * AudioMixer.SampleRate);
        float[] heard = Listen(seconds: 19);

        // The comparison reaches just past three periods, 18 s for "long", which is why 19 s are
        // heard. The first eight samples are left out.
        Assert.InRange(Enumerable.Range(8, 2 * period).Max(i => Math.Abs(heard[i] - heard[i + period])), 0, 0.001);
    }

    [Fact]
    public void LoudSumsStayInRangeAndStoppingFadesOut()
    {
        AudioMixer.HasDevice = true;
        var sources = Enumerable.Range(0, 12).Select(_ => Play("short", loop: true)).ToList();
        // Twelve tones with a peak of 0.5 could sum to 6, so the mixer has to limit them. The wait
        // is for enough clips to have opened in the background to make the sum loud.
        Assert.True(SpinWait.SpinUntil(() => Listen(seconds: 0.1f).Max() > 0.9f, TimeSpan.FromSeconds(30)));
        Assert.InRange(Listen(seconds: 1).Max(Math.Abs), 0, 1);

        sources.ForEach(source => source.Stop());
        // Listen needs an audible first block, so a stop that cut the sound at once would time out
        // here; the last sample must still have faded.
        float[] fading = Listen(seconds: 0.01f);
        Assert.False(IsAudible(fading[^1]));
    }

    private static bool IsAudible(float sample) => Math.Abs(sample) > 0.01f;

    private static AudioSource Play(string name, bool loop = false)
    {
        var source = new AudioSource { Clip = AudioClip.Find($"tones/{name}"), Loop = loop };
        source.Play();
        return source;
    }

    /// <summary>The left channel, from the first block that is not silent: clips are opened in the background.</summary>
    private static float[] Listen(float seconds)
    {
        var block = new float[BlockFrames * AudioMixer.Channels];
        Assert.True(SpinWait.SpinUntil(MixBlock, TimeSpan.FromSeconds(30)));

        var heard = new List<float>();
        while (true)
        {
            // Samples of the channels are interleaved. AddRange copies them out before the next
            // MixBlock overwrites the shared block.
            heard.AddRange(block.Where((_, index) => index % AudioMixer.Channels == 0));
            if (heard.Count >= MathF.Round(seconds * AudioMixer.SampleRate))
                return [.. heard];
            // The result is ignored here because silence after the start belongs to what is heard.
            MixBlock();
        }

        bool MixBlock()
        {
            AudioMixer.Mix(block);
            return block.Any(IsAudible);
        }
    }
}
