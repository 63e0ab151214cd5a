/*
 * Shows one request as a row whose icon, time mask and countdown follow the request's phase. Init
 * ties the row to its request; the Set methods then go through ShowPhase, which swaps the icon and
 * sets the length that the mask is measured against. Once enabled, the row redraws itself every
 * second, reading the time left from the request and keeping no clock of its own.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>A request in the main interface's list: who asks, how far it has come, and the time left.</summary>
public sealed class AnimalQuestSlotUI : Component
{
    public required Image stateIcon;
    public required Image portrait;
    public required Label animalName;
    public required Image timeMask;
    public required Button clickBtn;
    public required Label timeText;

    private AnimalQuest? animalQuest;
    /// <summary>
    /// Starts at 1 so that a redraw before the first phase is set does not divide by zero.
    /// </summary>
    private float totalTime = 1;

    public void Init(string name, Action click, AnimalQuest currentQuest, string animalname)
    {
        portrait.Sprite = Art.Get("portraits/" + name);
        clickBtn.Clicked += click;
        animalQuest = currentQuest;
        animalName.Text = animalname;
    }

    public void SetReady(float waitTime) => ShowPhase(Emoticon.exclamation, waitTime);

    public void SetOpen(float waitTime) => ShowPhase(Emoticon.ellipsis, waitTime);

    public void SetAchievedGoal() => ShowPhase(Emoticon.happy, totalTime);

    public void UpdateUI()
    {
        bool counts = animalQuest?.questPhase is AnimalQuest.QuestPhase.ready or AnimalQuest.QuestPhase.open;
        float left = counts ? Math.Max(0, animalQuest!.remainTime) : totalTime;
        // With 60 in total and 45 left the mask is a quarter filled; in a phase that does not
        // count down, left equals the total and the mask is empty.
        timeMask.FillAmount = (totalTime - left) / totalTime;
        timeText.ShowNumbers(() => counts ? TimeHelper.SecondToColonMM_SS(left) : "");
    }

    public void PlayClose() => Node.Destroy();

    protected override void OnEnable() => StartRoutine(Refresh());

    private void ShowPhase(Emoticon emoticon, float seconds)
    {
        stateIcon.Sprite = Art.Get($"emoticons/{emoticon}");
        totalTime = seconds;
        UpdateUI();
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateUI();
        }
    }
}
