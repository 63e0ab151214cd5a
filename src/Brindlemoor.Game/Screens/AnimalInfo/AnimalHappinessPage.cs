/*
 * Fills the happiness tab from the animal's present state. Show is the way in and may be called
 * again and again: it rewrites the environment, meal and petting slots in place, then empties
 * MoodUIParent and builds the rows for favourites and for the current state anew. The garden
 * supplies only the environment points, everything else is asked of the animal.
 */
using static Brindlemoor.Game.Animals.MoodSlotUI;

namespace Brindlemoor.Game.Screens;

/// <summary>The happiness tab: every cause of an animal's smile points.</summary>
public sealed class AnimalHappinessPage : Component
{
    public required AnimalConditionInfoSlot environment;
    public required MoodSlotUI mealMoodSlotUI;
    public required MoodSlotUI petMoodSlotUI;

    /// <summary>Holds the rows that come and go.</summary>
    public required Node MoodUIParent;

    public void Show(AnimalStat animal, Cage garden)
    {
        float points = (int)garden.envPoint, min = animal.GetCurrentEnvMin(), max = animal.GetCurrentEnvMax();
        // The same points, minimum and maximum go to the slider and to the smile points, so the
        // gauge and its rating agree.
        environment.InitSlot(AnimalConditionInfoSlot.AnimalConditionType.environment).setSliderScore(
            points, min, max, animal.GetEvnSmilePoint(min, max, points),
            ColorSliderUI.NumberMode.integer, ColorSliderUI.GaugeColorMode.RedGreen);

        var meal = animal.GetCurrentMealCondition();
        mealMoodSlotUI.Set_staticPointSlot(
            $"meal_{meal}", TextHelper.GetText($"mealCondition_{meal}"), AnimalStat.SmilePointOf(meal));
        ShowPetting(animal);

        // The rows below vary in number, so the old ones go first; otherwise each refresh would
        // add another set.
        MoodUIParent.DestroyChildren();
        ShowFavourites(animal);
        ShowState(animal);
    }

    private MoodSlotUI AddRow() => MoodSlotUI.Template.Spawn(MoodUIParent);

    private void ShowPetting(AnimalStat animal)
    {
        float left = (float)animal.data.petRemainTime;
        // Above zero the slot shows the time left, at zero or below the waiting text. Both cases
        // ask the same method for the points.
        if (left > 0)
            petMoodSlotUI.Set_BufSlot(
                MoodType.buf_pet, left, TextHelper.GetText("MoodUI_happyBuf_pet"), animal.GetPetSmilePoint());
        else
            petMoodSlotUI.Set_staticPointSlot("petWait", TextHelper.GetText("MoodUI_petWait"), animal.GetPetSmilePoint());
    }

    private void ShowFavourites(AnimalStat animal)
    {
        // Index comes before Where, so index stays the position in envObject. With "none" and
        // "pond" the pond keeps index 1, whereas filtering first would ask for the points of
        // favourite 0.
        foreach (var (index, key) in animal.baseStat.envObject.Index().Where(favourite => favourite.Item != "none"))
        {
            int point = animal.GetFavoriteEnvSmilePoint(index);
            string text =
                TextHelper.GetText(point > 0 ? "MoodUI_haveEnvObject" : "MoodUI_NotHaveEnvObject", TextHelper.GetText(key));
            AddRow().Set_EnvObjectSlot(key, text, point);
        }
    }

    private void ShowState(AnimalStat animal)
    {
        // At most one row comes of this: the happy buff goes before the unhappy one, and the
        // teacher's bonus shows only while neither runs. A bonus of zero or less adds no row.
        if (animal.IsHappyBufTime())
            AddBuff(MoodType.buf_happy, animal.GetRemainHappyTime(), "MoodUI_happyBuf", AnimalStat.BuffSmilePoint);
        else if (animal.IsUnHappyBufTime())
            AddBuff(MoodType.buf_unHappy, animal.GetRemainUnHappyTime(), "MoodUI_unhappyBuf_hugry", -AnimalStat.BuffSmilePoint);
        else if (animal.GetTeacherHappyPoint() is > 0 and var bonus)
            AddRow().Set_staticPointSlot("teacherMark", TextHelper.GetText("MoodUI_teacherHappyPoint"), bonus);
    }

    private void AddBuff(MoodType type, float seconds, string textKey, int point) =>
        AddRow().Set_BufSlot(type, seconds, TextHelper.GetText(textKey), point);
}
