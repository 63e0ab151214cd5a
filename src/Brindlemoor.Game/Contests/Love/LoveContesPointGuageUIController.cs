/*
 * Shows the player's points as a number, a filled bar and a marker that rides along it. Init has
 * to come first, since it stores the goal that UpdateUI divides by; that goal must be above zero.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The player's love points against the goal.</summary>
public sealed class LoveContesPointGuageUIController : Singleton<LoveContesPointGuageUIController>
{
    public required Node LoveContesPointGuageUI;
    public required Gauge mainGuage;
    public required Node line_you;
    public required Label goalPointText;
    public required Label currentPointText;

    private float goalPoint;

    public void Init(float goalPoint)
    {
        LoveContesPointGuageUI.Show();
        this.goalPoint = goalPoint;
        goalPointText.ShowNumbers(() => NumberText.Of(goalPoint, "N0"));
        UpdateUI(0);
    }

    public void UpdateUI(float currentPoint)
    {
        float share = currentPoint / goalPoint;
        currentPointText.ShowNumbers(() => NumberText.Of(currentPoint, "N0"));
        mainGuage.Value = share;
        // Offsets count from the middle of the bar: on a width of 700, a share of 0.2 puts the
        // marker at -210.
        line_you.Offset = line_you.Offset with { X = (share - 0.5f) * mainGuage.Node.Width };
    }
}
