namespace Brindlemoor.Game.Contests;

/// <summary>A wish button, which lights up on the beat of a question.</summary>
public sealed class RhythmBtn : CommonTimingBtn
{
    private const float static_delayTimeforUX = 0.2f;
    private const float HighlightSeconds = 1;

    public required Node highLight;
    public required Image icon;

    /// <summary>Announces a beat that is <paramref name="interval"/> seconds away.</summary>
    public void SetTouchTimeEffect(float interval)
    {
        SetTouchTimeEffect(0, 2 * interval);
        Delay(interval - static_delayTimeforUX, PlayHighLight);
    }

    public void PlayHighLight()
    {
        highLight.Show();
        Delay(HighlightSeconds, CloseHighLight);
    }

    public void CloseHighLight() => highLight.Hide();

    protected override void Awake()
    {
        base.Awake();
        CloseHighLight();
    }
}
