/*
 * Fills the page from the teacher's main skill and from bonus values that AnimalStat holds for all
 * teachers alike.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The information tab of a teacher: what it does for the garden and at contests.</summary>
public sealed class TeacherProfilePage : Component
{
    public required Image skillImage;
    public required Label skillDescription;
    public required Label skillPoint;
    public required Label happyPoint;
    public required Label teacher_skilDescription_contest1;
    public required Label teacher_skilDescription_contest2;

    public void Show(AnimalStat teacher)
    {
        // The name of the enum member is part of the keys for the skill's name, icon and
        // description, so renaming a member means renaming those too.
        var skill = teacher.GetMainSkillType();
        string skillName = TextHelper.GetText(skill.ToString());
        skillImage.Sprite = Art.Get($"icons/{skill}");
        skillDescription.Text = TextHelper.GetText($"teacher_skilDescription_{skill}");
        // The ration is a fraction: 0.25 is written as + 25%.
        skillPoint.Text = $"+ {AnimalStat.teacher_add_ration * 100}%";
        happyPoint.ShowNumbers(() => NumberText.Of(AnimalStat.teacher_add_HappyPoint, "n0"));
        teacher_skilDescription_contest1.Text = TextHelper.GetText("teacher_skilDescription_contest1", skillName);
        teacher_skilDescription_contest2.Text = TextHelper.GetText("teacher_skilDescription_contest2", skillName);
    }
}
