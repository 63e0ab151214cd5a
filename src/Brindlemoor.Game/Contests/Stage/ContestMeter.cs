/*
 * Keeps one team's running total from Init on and redraws bar and number after every addition,
 * with the bar showing the total as a share of maxPoint. Init has to come first, because UpdateUI
 * divides by that maximum.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>One team's score bar. The points have no limit; only the bar has.</summary>
public sealed class ContestMeter : Component
{
    public float currentPoint;
    public float defaultAddPoint;
    public float maxPoint;
    public required Gauge gaugeImage;
    public required Label pointText;
    public required Label nameText;

    public void Init(float defaultAddPoint, float maxPoint)
    {
        currentPoint = 0;
        this.defaultAddPoint = defaultAddPoint;
        this.maxPoint = maxPoint;
        UpdateUI();
    }

    public void AddDefaultPoint() => AddPoint(defaultAddPoint);

    public void AddPoint(float point)
    {
        currentPoint += point;
        UpdateUI();
        // A pulse still running is stopped first, so two quick awards don't scale the same label
        // at once.
        StopAllRoutines();
        StartRoutine(Tween.Over(0.25f, t => pointText.Scaled(1 + 0.35f * Ease.Arc(t))));
    }

    public void UpdateUI()
    {
        gaugeImage.Value = currentPoint / maxPoint;
        pointText.ShowNumbers(() => NumberText.Of(currentPoint, "N0"));
    }
}
