/*
 * Fills a pupil's information tab at two paces. The public Show writes the talent, treats and
 * school time once, when the report opens, while ShowScores runs with each refresh and passes
 * every score to the private Show, which sets its text and gauge.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The information tab of a pupil: its four scores, its talent, its treats and its time at school.</summary>
public sealed class AnimalProfilePage : Component
{
    /// <summary>A gauge is full at the next multiple of this, since scores have no ceiling.</summary>
    private const float GaugeStep = 50;

    /// <summary>In the order of <see cref="AnimalStatType"/>.</summary>
    public required animalStatSlot[] scores;
    public required Image animalSkillImage;
    public required Label animalSkillText;
    public required Image[] snackImages;
    public required Label gradeText;
    public required Label enterTime;

    public void Show(AnimalStat animal)
    {
        var (tables, record) = (GameDataManager.Instance.gameData, animal.data.animalRecord);
        animalSkillImage.Sprite = Art.Get($"icons/{animal.GetMainSkillType()}");
        animalSkillText.Text = TextHelper.GetText($"skillDest_{animal.GetMainSkillType()}");
        gradeText.Text = TextHelper.GetText("schoolyear", animal.GetInGardenDuation() / 12 + 1);
        enterTime.Text = TextHelper.GetText("enteredTime", (int)record.entered_year, (int)record.entered_month);
        // Zip pairs images and treat sets by position and stops at the shorter list. The first
        // entry of snack1 stands for the whole set.
        foreach (var (image, set) in snackImages.Zip(animal.baseStat.snack))
            image.Sprite = Art.Get($"items/{tables.snackTable[tables.snackSetTable[set].snack1[0]].resource}");
    }

    public void ShowScores(AnimalSaveData data)
    {
        // Love, gag and invent share one scale, so their gauges can be compared. Weight is
        // measured against itself.
        float best = Math.Max((float)data.loveScore, Math.Max((float)data.gagScore, (float)data.inventScore));
        Show(AnimalStatType.weight, (float)data.weight, (float)data.weight, weighs: true);
        Show(AnimalStatType.love, (float)data.loveScore, best);
        Show(AnimalStatType.gag, (float)data.gagScore, best);
        Show(AnimalStatType.invent, (float)data.inventScore, best);
    }

    private void Show(AnimalStatType type, float score, float highest, bool weighs = false)
    {
        var slot = scores[(int)type];
        slot.SetSlot(type, () => weighs ? NumberText.Weight(score, "N1") : NumberText.Of(score, "N1"));
        // A highest score of 120 gives floor(2.4) + 1 = 3 steps, a scale of 150, so a score of 60
        // fills 0.4. The added step moves 100 on to 150 and turns 0 into 50, which avoids a
        // division by zero.
        slot.gauge.Value = score / (MathF.Floor(highest / GaugeStep + 1) * GaugeStep);
    }
}
