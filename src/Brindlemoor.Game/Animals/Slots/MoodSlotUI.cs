/*
 * Fills one row with an icon, a cause and its points. The setters all end in Show, which also
 * hides the time badge, so Set_BufSlot has to bring the badge back after that call. Objects take
 * their picture from a folder of their own, moods through IconOf.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>One line of an animal's happiness: a cause, and the points that it gives or takes.</summary>
public sealed class MoodSlotUI : Component
{
    public static readonly Template<MoodSlotUI> Template = new("UI/mood", AnimalSlotLayouts.Mood);

    public required Image moodIcon;
    public required Image heart;
    public required Label discription;
    public required Label smilePoint;
    public required Badge bufTime;

    public enum MoodType { buf_happy, buf_unHappy, meal_ate, meal_wait, mela_hungry, buf_pet, petWait }

    public void Set_EnvObjectSlot(string envObjName, string content, int point)
    {
        Show($"objects/{envObjName}", content, point);
        // Zero counts with the negative points here: an object that adds nothing gets a gray heart
        // and faded text, though only points below zero turn red.
        if (point > 0)
            return;

        heart.Gray = true;
        discription.Color = Palette.DisabledInk;
    }

    public void Set_BufSlot(MoodType type, float remainTime, string content, int point)
    {
        Set_staticPointSlot(type.ToString(), content, point);
        bufTime.Label.ShowNumbers(() => TimeHelper.SecondToColonMM_SS(remainTime));
        bufTime.Node.Show();
    }

    public void Set_staticPointSlot(string iconName, string content, int point) => Show(IconOf(iconName), content, point);

    /// <summary>
    /// Set_BufSlot sends the enum member's name, so mela_hungry must be matched as it is spelt
    /// there. Names without an arm are used directly as icon names.
    /// </summary>
    private static string IconOf(string mood) => mood switch
    {
        "buf_happy" => "icons/smile",
        "buf_unHappy" => "icons/sad",
        "meal_ate" => "icons/meal",
        "meal_wait" or "meal_hungry" or "mela_hungry" => "emoticons/eat",
        "buf_pet" or "petWait" => "icons/pet_hand",
        "teacherMark" => "icons/teacher",
        _ => $"icons/{mood}",
    };

    private void Show(string icon, string content, int point)
    {
        moodIcon.Sprite = Art.Get(icon);
        discription.Text = content;
        smilePoint.ShowNumbers(() => NumberText.Of(point, "n0"));
        smilePoint.Color = point < 0 ? Palette.Red : Palette.Ink;
        bufTime.Node.Hide();
    }
}
