/*
 * Drives one row of the music list, either a title or the Random entry. MusicBoxUIController calls
 * Set, SetLock and then SetOn; clicks on an open row go back to its ItemSelected.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>One record in the music box's list.</summary>
public sealed class MusicListSlot : Component
{
    public required Label musicTitle;
    public required Button btn;
    public required Node recordOn;
    public required Node recordOff;
    public required Node lockGO;

    private bool isLock;
    private int openLevel;

    public string slotName { get; private set; } = "";

    public void Set(string name, int openLevel)
    {
        slotName = name;
        this.openLevel = openLevel;
        UpdateTitleName();
        // Clearing first keeps a single handler on the button even if Set is called again.
        btn.ClearListeners();
        btn.Clicked += OnBtnClicked;
    }

    public void SetLock(bool locked)
    {
        lockGO.Active = isLock = locked;
        musicTitle.Color = locked ? Palette.DisabledInk : Palette.Ink;
    }

    public void SetOn(bool on)
    {
        recordOn.Active = on;
        recordOff.Active = !on;
    }

    public void UpdateTitleName()
    {
        // Only the Random row, and only while Random is the choice, names the drawn track;
        // otherwise it shows its plain name.
        bool shuffling = slotName == MusicBoxManager.RandomTitle && MusicBoxManager.instance.selectedMusic == slotName;
        musicTitle.Text = shuffling
            ? TextHelper.GetText("music_RandomPlaying", MusicBoxManager.DisplayName(SoundManager.instance.GetCurrentBGMname()))
            : MusicBoxManager.DisplayName(slotName);
    }

    public void OnBtnClicked()
    {
        // A locked row leaves the music alone and shows the music box level it needs, such as 2
        // for "Cafe Bossa".
        if (isLock)
        {
            LockConditionUIController.instance.OpenLockMode(
                CheckCondition.GetConditionText(CheckType.musicBoxLevel, NumberText.Of(openLevel)), Node.ScreenPosition);
        }
        else
        {
            MusicBoxUIController.instance.ItemSelected(slotName);
        }
    }
}
