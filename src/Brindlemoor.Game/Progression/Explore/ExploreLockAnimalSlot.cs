/*
 * Switches one card between a graduate's level, name and portrait and an empty place. SetSlot and
 * SetEmpty each set both nodes, so a slot can be filled again whatever it showed before.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>A graduate who counts towards opening a field, or the place for one.</summary>
public sealed class ExploreLockAnimalSlot : Component
{
    public required Label level;
    public required Label animalName;
    public required Image thumnail;
    public required Node mainSlot;
    public required Node emptySlot;

    public void SetSlot(AnimalSaveData animalSaveData)
    {
        emptySlot.Hide();
        mainSlot.Show();
        level.ShowNumbers(() => NumberText.Of(animalSaveData.animalLevel, "n0"));
        animalName.Text = animalSaveData.animalName;
        thumnail.Sprite = Art.Get($"portraits/{animalSaveData.animalType}");
    }

    public void SetEmpty()
    {
        emptySlot.Show();
        mainSlot.Hide();
    }
}
