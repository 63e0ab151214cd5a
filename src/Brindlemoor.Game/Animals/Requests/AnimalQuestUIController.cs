/*
 * Fills one shared window with whichever request is passed to open. Each opening overwrites what
 * the last one left, the button's listeners included. Describe turns the goal into an icon and a
 * text key, and the caller supplies what a press on the reward button does, since the window
 * itself pays nothing.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>The window of one request: who asks for what, and the reward.</summary>
public sealed class AnimalQuestUIController : Singleton<AnimalQuestUIController>
{
    public required Popup questPopupUI;
    public required Image portrait;
    public required Label animalName;
    public required Label animalMessage;
    public required Image questGoal;
    public required Label questMsg;
    public required Label happyBufTimeText;
    public required Image rewardType;
    public required Label rewardAmountText;
    public required Button rewardBtn;

    public void open(AnimalStat animalstat, AnimalQuestData data, AnimalQuest.QuestPhase phase, Action rewardAction)
    {
        var kind = animalstat.data.animalType;
        questPopupUI.Open();
        portrait.Sprite = Art.Get($"figures/{kind}");
        animalName.Text = animalstat.data.animalName;
        animalMessage.Text = TextHelper.GetText($"animalQuest_{kind}");

        var (icon, key) = Describe(data.questGoalType);
        questGoal.Sprite = Art.Get("icons/" + icon);
        // A tune's goal value is a key that is shown by its display name; the other goals put the
        // value into the sentence as it is.
        bool tune = data.questGoalType == AnimalQuestGoalType.music;
        questMsg.Text = TextHelper.GetText(key, tune ? MusicBoxManager.DisplayName(data.goalValue) : data.goalValue);

        happyBufTimeText.ShowNumbers(() => TimeHelper.SecondToColonMM_SS((float)data.happyBufTime));
        rewardType.Sprite = Art.Get($"icons/{data.rewardResourceType}");
        rewardAmountText.ShowNumbers(() => NumberText.Of(data.rewardAmount, "n0"));
        // In the other phases the window can be read, but the reward cannot be taken yet.
        rewardBtn.Interactable = phase == AnimalQuest.QuestPhase.achievedGoal;
        // Without this, a press would also run the actions of requests that were shown earlier.
        rewardBtn.ClearListeners();
        rewardBtn.Clicked += rewardAction;
    }

    public void Close() => questPopupUI.Node.Hide();

    /// <summary>
    /// The last arm takes the photo request and would also take a kind added later, so a new kind
    /// needs its own arm here.
    /// </summary>
    private static (string Icon, string TextKey) Describe(AnimalQuestGoalType goal) => goal switch
    {
        AnimalQuestGoalType.pet => ("pet_hand", "quest_pet"),
        AnimalQuestGoalType.eatSnackSet => ("snack", "quest_eatSnackSet"),
        AnimalQuestGoalType.gift => ("gift", "quest_gift"),
        AnimalQuestGoalType.music => ("music", "quest_music"),
        AnimalQuestGoalType.letter => ("letter", "quest_letter"),
        _ => ("photo", "quest_screenShot"),
    };
}
