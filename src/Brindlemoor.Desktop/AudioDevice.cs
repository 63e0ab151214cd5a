/*
 * Opens the default playback device as an SDL stream and keeps it filled with float blocks that a
 * background thread mixes. Open starts the audio subsystem and, through the constructor, the
 * thread. Pause and Resume act on both the thread's gate and the device, and Dispose ends the
 * thread before it destroys the stream.
 */
namespace Brindlemoor.Desktop;

/// <summary>Feeds the mixer's output to the sound card from a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 512;
    private const int BlockBytes = BlockFrames * AudioMixer.Channels * sizeof(float);

    // About 60 ms are kept queued. SDL's own thread runs no managed code, so it plays on through a garbage collection.
    private const int QueuedBlocks = 5;
    /// <summary>
    /// About a third of the 12 ms or so that one block lasts, so a full queue is looked at again
    /// long before it runs dry.
    /// </summary>
    private const int NapMilliseconds = 4;

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private readonly ManualResetEventSlim running = new(initialState: true);
    private volatile bool closing;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        AudioMixer.HasDevice = true;
        feeder = new Thread(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream);

        Log.Message($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public void Pause()
    {
        running.Reset();
        SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        running.Set();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Set before the gate opens, so a feeder parked by Pause wakes, makes at most one more
        // pass and leaves. That pass still uses the stream and the gate, so both must outlive the
        // Join.
        closing = true;
        running.Set();
        feeder.Join();
        running.Dispose();
        AudioMixer.HasDevice = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        float* block = stackalloc float[BlockFrames * AudioMixer.Channels];
        while (!closing)
        {
            running.Wait();
            // Counted in bytes. A failed query gives -1 and naps like a full queue, while a
            // successful put skips the nap, so an empty queue fills in quick passes.
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBlocks * BlockBytes)
            {
                AudioMixer.Mix(new Span<float>(block, BlockFrames * AudioMixer.Channels));
                if (SDL_PutAudioStreamData(stream, (nint)block, BlockBytes))
                    continue;
            }
            Thread.Sleep(NapMilliseconds);
        }
    }
}
