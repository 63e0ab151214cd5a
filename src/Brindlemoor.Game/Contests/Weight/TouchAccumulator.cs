namespace Brindlemoor.Game.Contests;

/// <summary>Counts the jumps on one scale since the play began.</summary>
public sealed class TouchAccumulator
{
    private const int AutoJumpWorth = 7;
    private const int CoachedJumpWorth = 10;

    private int touchNum;
    private float startTime;
    private bool isUser;

    public void SetIsUser(bool bUser) => isUser = bUser;

    public void Touched()
    {
        var contest = ContestManager.instance;
        touchNum += !(contest.autoMode && isUser) ? 1 : contest.hasTeacher ? CoachedJumpWorth : AutoJumpWorth;
    }

    /// <summary>Jumps a second. Less than a second counts as one.</summary>
    public float GetAverageTouchNum() => touchNum / Math.Max(Time.Now - startTime, 1);

    public void Reset()
    {
        touchNum = 0;
        startTime = Time.Now;
    }
}
