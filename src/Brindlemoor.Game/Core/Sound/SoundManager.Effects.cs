/*
 * Plays effects by three routes: a pool of sources used in turn for sounds that may overlap, one
 * source that refuses a new sound while it is busy, and one that loops until stopped. PlayAnimalFX
 * picks a route by the kind of voice. The pool is silenced by checking fxOn before each sound,
 * while the other two rely on their sources being disabled by FX_Toggle.
 */
namespace Brindlemoor.Game.Core;

// Effects and the animals' voices.
public sealed partial class SoundManager
{
    public const int MAX_FXSOUND = 5;

    private readonly AudioSource singleSound = new();
    private readonly AudioSource loopSound = new() { Loop = true };
    private readonly AudioSource[] fxAudioSourceList = [.. Enumerable.Range(0, MAX_FXSOUND).Select(_ => new AudioSource())];
    private readonly NamedSoundList fxSoundList = new("fx");
    /// <summary>
    /// Groups the takes of a voice under the name before the last underscore: animal_x_Happy_2 goes
    /// under animal_x_Happy. A clip name without an underscore throws here, while the manager is
    /// being constructed.
    /// </summary>
    private readonly ILookup<string, AudioClip> voices = AudioClip.List("voices").ToLookup(clip => clip.Name[..clip.Name.LastIndexOf('_')]);
    private int currentFxIndex;

    public enum AnimalSFX { Happy, Question, Reply, Sad, Ouch }

    public void PlayFx(string soundName) => PlayFx(soundName, fxVolume);

    /// <summary>Up to five effects sound at once; a sixth cuts off the oldest.</summary>
    public void PlayFx(string soundName, float volume)
    {
        if (!fxOn)
            return;
        if (fxSoundList.get(soundName) is { } clip)
            PlayOnPool(clip, volume);
        else
            Log.Error($"soundName:{soundName}이 리스트에 없습니다.");
    }

    public void RandomizeSfx(IReadOnlyList<AudioClip?> clips, float volume)
    {
        if (fxOn && Draw(clips) is { } clip)
            PlayOnPool(clip, volume);
    }

    /// <summary>Does nothing while the last single effect still sounds.</summary>
    public void PlaySingleFx(string soundName) => PlaySingle(fxSoundList.get(soundName));

    public void RandomizeSingleSfx(IReadOnlyList<AudioClip?> clips) => PlaySingle(Draw(clips));

    public bool IsLoopingFx => loopSound.IsPlaying;

    /// <summary>
    /// The parameter hides the field of the same name, so the caller's volume counts here and not
    /// the player's setting.
    /// </summary>
    public void PlayLoopingFx(string soundName, float fxVolume) => Play(loopSound, fxSoundList.get(soundName), fxVolume);

    public void PlayLoopingFx(IReadOnlyList<AudioClip?> clips, float fxVolume) => Play(loopSound, Draw(clips), fxVolume);

    public void StopLoopingFx() => loopSound.Stop();

    public void PlayAnimalFX(AnimalSFX SFXtype, VoiceType voiseType)
    {
        // A lookup gives an empty sequence for a key that it lacks, so a voice without clips ends
        // as a null draw and makes no sound.
        AudioClip[] clips = [.. voices[$"animal_{voiseType}_{SFXtype}"]];
        if (SFXtype == AnimalSFX.Reply)
            RandomizeSingleSfx(clips);
        else if (SFXtype == AnimalSFX.Sad)
            PlayLoopingFx(clips, fxVolume);
        else
            RandomizeSfx(clips, fxVolume);
    }

    private static AudioClip? Draw(IReadOnlyList<AudioClip?> clips) => clips.Count > 0 ? Rng.Pick(clips) : null;

    private void PlayOnPool(AudioClip clip, float volume)
    {
        Play(fxAudioSourceList[currentFxIndex], clip, volume);
        // Wraps round after the last source: with five, index 4 is followed by (4 + 1) % 5 = 0.
        currentFxIndex = (currentFxIndex + 1) % MAX_FXSOUND;
    }

    private void PlaySingle(AudioClip? clip)
    {
        // The source's own volume is passed back to it, so single effects do not follow fxVolume.
        if (!singleSound.IsPlaying)
            Play(singleSound, clip, singleSound.Volume);
    }
}
