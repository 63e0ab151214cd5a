namespace Brindlemoor.Game.Garden;

/// <summary>Shows the current month and its season on the main interface.</summary>
public sealed class SeasonSticker : Component
{
    public required Image seasonSticker;
    public required Label montText;

    public static Sprite? SpriteOf(int monthIndex) => Art.Get($"icons/season_{ScheduleManager.GetSeasonType(monthIndex + 1)}");

    public void UpdateUI(int monthIndex)
    {
        seasonSticker.Sprite = SpriteOf(monthIndex);
        montText.Text = (monthIndex + 1).ToString();
    }

    // A load or a reset sets the month without turning it, and then shows its season.
    protected override void OnEnable()
    {
        ScheduleManager.monthChanged += UpdateUI;
        ScheduleManager.seasonChangeEvent += ShowCurrentMonth;
    }

    protected override void Start() => UpdateUI(ScheduleManager.instance.currentMonthIndex);

    protected override void OnDisable()
    {
        ScheduleManager.monthChanged -= UpdateUI;
        ScheduleManager.seasonChangeEvent -= ShowCurrentMonth;
    }

    private void ShowCurrentMonth(SeasonType season, float fadeSeconds) => UpdateUI(ScheduleManager.instance.currentMonthIndex);
}
