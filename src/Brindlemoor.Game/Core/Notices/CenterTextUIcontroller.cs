/*
 * Announces a month by filling the screen's widgets from the calendar and then fading the whole
 * group in and out. OpenSeasonText shows the node, sets sticker, number and text, and starts
 * SeasonFadeInOut, which works only on the group's alpha and at its end decides whether the node
 * stays active.
 */
namespace Brindlemoor.Game.Core;

/// <summary>Announces the month and its season in the middle of the screen.</summary>
public sealed class CenterTextUIcontroller : Singleton<CenterTextUIcontroller>
{
    public required Node centerTextUI;
    public required Group centerTextUICanvasGroup;
    public required Label seasonText;
    public required Label monthText;
    public required Image monthImage;

    private readonly NamedSpriteList seasonSticker = new("ui");

    public void OpenSeasonText()
    {
        var calendar = ScheduleManager.instance;
        // One more than the index: index 0 gives month 1, which picks the text month_1, the number
        // shown and the season's sticker.
        int month = calendar.currentMonthIndex + 1;
        string year = TimeHelper.ToTwoDigitNumber(calendar.currentYear), monthName = TextHelper.GetText($"month_{month}");
        bool yearFirst = TextHelper.currentLanguage
            is SystemLanguage.Japanese or SystemLanguage.Korean or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

        centerTextUI.Show();
        monthImage.Sprite = seasonSticker.get($"seasonSticker_{ScheduleManager.GetSeasonType(month)}");
        monthText.ShowNumbers(() => NumberText.Of(month));
        seasonText.Text = yearFirst ? $"{TextHelper.GetText("year", year)}, {monthName}" : $"{monthName}, {year}";
        SoundManager.instance.PlayFx("fx_newMonth");
        // An earlier fade must end first, or both would write the same alpha and the older one
        // would hide the node in the middle of the new announcement.
        StopAllRoutines();
        StartRoutine(SeasonFadeInOut(1, 1, 1, false));
    }

    public IEnumerator<Wait> SeasonFadeInOut(float fadein, float fadeout, float wait, bool enableWindowAfterFade)
    {
        yield return Wait.For(Tween.Over(fadein, t => centerTextUICanvasGroup.Alpha = t));
        yield return Wait.Seconds(wait);
        yield return Wait.For(Tween.Over(fadeout, t => centerTextUICanvasGroup.Alpha = 1 - t));
        centerTextUI.Active = enableWindowAfterFade;
    }

    public void Close() => centerTextUI.Hide();
}
