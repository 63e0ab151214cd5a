namespace Brindlemoor.Game.DevTools;

/// <summary>One button of the cheat panel's spawn grid: it places its kind at once.</summary>
public sealed class AnimalThumnailforAdmin : Component
{
    public required AnimalFigure animalThumnail;
    public required Label animalName;
    public required Button button;
    public AnimalType animalType;

    /// <summary>Pupils and teachers can be placed; a kind that only visits gets a button that does nothing.</summary>
    public void SetSlot(AnimalType animalType, AnimalInviteType inviteType)
    {
        this.animalType = animalType;
        animalThumnail.Show(animalType);
        animalName.Text = animalType.ToString();
        button.Interactable = true;
        button.ClearListeners();
        if (inviteType == AnimalInviteType.teacher)
            button.Clicked += SpawnAnimal_teacher;
        else if (inviteType == AnimalInviteType.normal)
            button.Clicked += SpawnAnimal_normal;
    }

    public void SpawnAnimal_normal() => AdminCommand.Spawn(animalType, AnimalInviteType.normal);

    public void SpawnAnimal_teacher() => AdminCommand.Spawn(animalType, AnimalInviteType.teacher);
}
