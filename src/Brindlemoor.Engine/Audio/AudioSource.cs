namespace Brindlemoor.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps its own count of time, so it behaves the same without a device.</summary>
public sealed class AudioSource : IDisposable
{
    private Voice? voice;
    private double elapsed;

    /// <summary>Choosing another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>Disabling stops the source, and it ignores <see cref="Play"/> until it is enabled again.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (!Enabled || Clip is null)
            return;

        IsPlaying = true;
        elapsed = 0;
        if (AudioMixer.HasDevice)
            voice = new Voice(Clip) { Volume = Volume, Loop = Loop };
        AudioMixer.Add(this, Clip, voice);
    }

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
        if (IsPlaying)
            AudioMixer.Remove(this);
        IsPlaying = false;
    }

    public void Dispose() => Enabled = false;

    internal void Advance(double seconds)
    {
        elapsed += seconds;
        if (Loop)
        {
            elapsed %= Clip!.Length;
        }
        else if (elapsed >= Clip!.Length)
        {
            // The voice, a little behind this count, is left to play its last moments.
            IsPlaying = false;
            AudioMixer.Remove(this);
        }
    }
}
