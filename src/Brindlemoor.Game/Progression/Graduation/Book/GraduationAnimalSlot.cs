/*
 * Fills a graduate's card from its saved data and keeps that data for the press that opens the
 * report. SetSlot has to run before OpenGraduationInfo, because the field starts out null. Pose is
 * static so that the book's class photo can stand its figures in the same way.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>A graduate's card in the book: its photograph, its parting words and its badges.</summary>
public sealed class GraduationAnimalSlot : Component
{
    public required AnimalFigure figure;
    public required Label level;
    public required Label animalName;
    public required Label graduationMent;
    public required Node achievementListTrans;

    private AnimalSaveData animalSaveData = null!;

    /// <summary>Shows the graduate standing still, as in its photograph.</summary>
    public static void Pose(AnimalFigure figure, AnimalSaveData data)
    {
        figure.Show(data);
        // The face is the one the player chose at the ceremony, stored in the record by
        // Graduation.TakePhotograph.
        figure.SetFace(data.animalRecord.graduationPictureFace);
        figure.Movement.PauseAtIdle();
        figure.Face.PauseParticleEffect(true);
    }

    public void SetSlot(AnimalSaveData data)
    {
        animalSaveData = data;
        level.ShowNumbers(() => NumberText.Of(data.animalLevel, "n0"));
        animalName.Text = data.animalName;
        graduationMent.Text = data.animalRecord.gradurationMent;
        Pose(figure, data);

        // Old badges go first, so setting the slot again doesn't double them.
        achievementListTrans.DestroyChildren();
        foreach (var (type, tier) in CheckCondition.ReachedTiers(data))
            AchievementBadgeUI.Template.Spawn(achievementListTrans).Set(type, tier);
    }

    public void OpenGraduationInfo() => GraduationBookUIController.instance.Open_GraduationPopup(animalSaveData);
}
