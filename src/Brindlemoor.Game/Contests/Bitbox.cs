namespace Brindlemoor.Game.Contests;

/// <summary>Plays a track and counts its beats. It counts game time, not the sound, so it also runs with the music off.</summary>
public sealed class Bitbox : Component
{
    private const float FadeSeconds = 0.5f;

    private float offset;
    private float interval;
    private float musicLength;
    private float currentPlayTime;
    private int currentBitNum;
    private Routine? checkBitIEnumerator;

    /// <summary>Gives the beat's index. There is at most one a frame, and none is skipped.</summary>
    public event Action<int>? bitEvent;

    public event Action? musicEnd;

    public void StartMusicAndBit(string musingStr, float offsetTime, float intervalTime)
    {
        currentPlayTime = 0;
        currentBitNum = 0;
        offset = offsetTime;
        interval = intervalTime;
        musicLength = SoundManager.instance.GetMusicPlayLength(musingStr);
        SoundManager.instance.PlayMusic(musingStr, SoundManager.StartMode.Immediately);
        checkBitIEnumerator?.Stop();
        checkBitIEnumerator = StartRoutine(CountBeats());
    }

    /// <summary>Stops without raising <see cref="musicEnd"/>.</summary>
    public void EndMusicAndBit()
    {
        checkBitIEnumerator?.Stop();
        SoundManager.instance.StopMusic(FadeSeconds);
    }

    public float GetBitTimeByIndex(int index) => interval * index + offset;

    public float GetRemainTimeToIndexBit(int indexBit) => GetBitTimeByIndex(indexBit) - currentPlayTime;

    public float GetCurrentPlayTime() => currentPlayTime;

    public float GetIntervalTime() => interval;

    public int GetCurrentBitNum() => currentBitNum;

    private IEnumerator<Wait> CountBeats()
    {
        while (currentPlayTime < musicLength)
        {
            if (currentPlayTime > GetBitTimeByIndex(currentBitNum))
            {
                bitEvent?.Invoke(currentBitNum);
                currentBitNum++;
            }

            currentPlayTime += Time.Delta;
            yield return Wait.Frame;
        }

        musicEnd?.Invoke();
    }
}
