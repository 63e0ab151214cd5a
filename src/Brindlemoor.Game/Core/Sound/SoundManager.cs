/*
 * Owns the scene's audio sources and the switches that silence them. Awake loads the two saved
 * switches and applies them to the sources; after that music, ambience and effects go through the
 * static Play, which sets volume and clip and starts only an enabled source. Music changes go
 * through FadeMusic, whose follow-up starts the next track once the old one is silent. The routine
 * in volumeFade is what a new PlayMusic stops, so that an outdated follow-up does not run.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The scene's music, ambience, effects and voices, and the player's two switches for them.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const string FileName = "soundManager.gd";

    public bool bgmOn = true;
    public bool fxOn = true;
    public float bgmVolume = 1;
    public float fxVolume = 1;
    public float embientVolume = 1;

    public readonly AudioSource musicSource = new() { Loop = true };
    private readonly AudioSource embientSound = new() { Loop = true };
    private readonly NamedSoundList bgmSoundList = new("music");
    private readonly NamedSoundList embientSoundList = new("ambience");
    private string currentBGM = "";
    private Routine? volumeFade;

    public enum StartMode { FadeIn_Start, FadInAndFadeOut_Start, Immediately }

    public void PlayMusic(string bgmName, StartMode startMode)
    {
        const float QuickFade = 1, SlowFade = 1.5f;
        volumeFade?.Stop();
        // Set before any fade, because the follow-up calls the PlayMusic without arguments, which
        // looks the track up by this field only when the fade has ended.
        currentBGM = bgmName;
        switch (startMode)
        {
            case StartMode.FadeIn_Start:
                // Only the old track fades, over one second; the new one then starts at the full
                // bgmVolume.
                FadeMusic(0, QuickFade, PlayMusic);
                break;
            case StartMode.FadInAndFadeOut_Start:
                FadeMusic(0, SlowFade, () =>
                {
                    PlayMusic();
                    // PlayMusic has just set the volume to bgmVolume, so it goes back to 0 for the
                    // second fade to rise from silence. The whole change takes 1.5 + 1.5 = 3
                    // seconds.
                    musicSource.Volume = 0;
                    FadeMusic(bgmVolume, SlowFade);
                });
                break;
            default:
                PlayMusic();
                break;
        }
    }

    public void PlayMusic() => Play(musicSource, bgmSoundList.get(currentBGM), bgmVolume);

    public string GetCurrentBGMname() => currentBGM;

    /// <summary>
    /// A name that the list does not have gives 0 rather than an error.
    /// </summary>
    public float GetMusicPlayLength(string bgmName) => bgmSoundList.get(bgmName)?.Length ?? 0;

    /// <summary>Fades the music out; it plays on in silence.</summary>
    public void StopMusic(float fadeTime) => FadeMusic(0, fadeTime);

    public void SetBGM_volume(float volume)
    {
        bgmVolume = volume;
        FadeMusic(volume, 0.5f);
    }

    public void PlayEmbientSound(string embientName) => Play(embientSound, embientSoundList.get(embientName), embientVolume);

    public void StopEmbientSound() => embientSound.Stop();

    public void BGM_Toggle(bool on) => musicSource.Enabled = on;

    /// <summary>The one-shot effects follow <see cref="fxOn"/> instead.</summary>
    public void FX_Toggle(bool on) => embientSound.Enabled = singleSound.Enabled = loopSound.Enabled = on;

    /// <summary>
    /// Only the two switches are kept, not the volumes. A file error is logged and goes no further,
    /// so the game plays on with the switches as they are in memory.
    /// </summary>
    public void SaveToLocal()
    {
        var file = new TypedFile();
        file.Write("bgmOn", bgmOn);
        file.Write("fxOn", fxOn);
        try
        {
            DataFolder.Write(FileName, file.ToBytes());
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Error($"Could not write {FileName}: {exception.Message}");
        }
    }

    protected override void Awake()
    {
        // The switches must be loaded before the toggles below copy them to the sources. Without a
        // file both stay on.
        if (DataFolder.Exists(FileName))
            LoadSwitches();
        BGM_Toggle(bgmOn);
        FX_Toggle(fxOn);
    }

    protected override void OnDestroy()
    {
        foreach (var source in (AudioSource[])[musicSource, embientSound, singleSound, loopSound, .. fxAudioSourceList])
            source.Dispose();
    }

    private static void Play(AudioSource source, AudioClip? clip, float volume)
    {
        // Volume and clip are set even when nothing starts, as with a disabled source or a null
        // clip.
        source.Volume = volume;
        source.Clip = clip;
        if (source.Enabled && clip is not null)
            source.Play();
    }

    private void LoadSwitches()
    {
        try
        {
            // Both values are read before either field is assigned, so a file that fails at the
            // second leaves both switches as they were.
            var file = TypedFile.FromBytes(DataFolder.ReadAllBytes(FileName));
            (bgmOn, fxOn) = (file.Read<bool>("bgmOn"), file.Read<bool>("fxOn"));
        }
        catch (Exception exception) when (exception is InvalidDataException || FileErrors.Covers(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
        }
    }

    private void FadeMusic(float target, float seconds, Action? followUp = null)
    {
        var fade = StartRoutine(Fade());

        // A fade of no time has ended already, and its follow-up may have started the next.
        if (fade.IsRunning)
            volumeFade = fade;

        IEnumerator<Wait> Fade()
        {
            // The fade starts from the volume of the moment, so one that follows an interrupted
            // fade goes on without a jump. The follow-up runs only if the routine gets to its end.
            yield return Wait.For(Tween.Value(musicSource.Volume, target, seconds, volume => musicSource.Volume = volume));
            followUp?.Invoke();
        }
    }
}
