/*
 * Awake gathers the judges below the panel and hides it. Open shows it and sets the wake-up time
 * that the judges share, which has to happen before StartJudge sets them going; EndJudge stops
 * them together.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The gag contest's panel of judges.</summary>
public sealed class GagContestJudgeUIController : Singleton<GagContestJudgeUIController>
{
    public required Node gagContestJudgeUI;
    public List<GagJudge> judges = [];

    public void Open(float wakeUptime)
    {
        gagContestJudgeUI.Show();
        GagJudge.Init(wakeUptime);
    }

    public void StartJudge() => judges.ForEach(judge => judge.StartJudging());

    public void EndJudge() => judges.ForEach(judge => judge.EndJudging());

    protected override void Awake()
    {
        judges = gagContestJudgeUI.GetAllBelow<GagJudge>();
        gagContestJudgeUI.Hide();
    }
}
