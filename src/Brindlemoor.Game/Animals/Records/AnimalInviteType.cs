namespace Brindlemoor.Game.Animals;

/// <summary>In which role an animal is present: resident, visiting graduate, teacher, or picture in a window.</summary>
public enum AnimalInviteType
{
    normal,
    graduatedAnimalInvite,
    teacher,
    UI,
}
