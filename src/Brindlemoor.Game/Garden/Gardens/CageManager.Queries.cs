/*
 * Answers questions about the gardens in two ways. Queries on the garden in view go through
 * GetCurrentCage, so their answers change as soon as ChangeCurrentCage or Reset moves
 * currentCageIndex. Queries on all gardens walk CageArray in its order, bought or not, and either
 * add up counts or join the gardens' arrays through FromAll. Nothing is stored here; each call
 * asks the gardens again.
 */
namespace Brindlemoor.Game.Garden;

// What the garden in view holds, and what all gardens hold, in their order.
public sealed partial class CageManager
{
    /// <summary>
    /// ChangeCurrentCage clamps the index to the array, but the field is public, and a value set
    /// directly outside 0 to CageArray.Length - 1 throws here.
    /// </summary>
    public Cage GetCurrentCage() => CageArray[currentCageIndex];

    /// <summary>The garden in which an animal or object stands, whichever is in view.</summary>
    public Cage GetCageOf(Node thing) =>
        thing.GetAbove<Cage>() ?? throw new InvalidOperationException($"{thing.Path} stands in no garden.");

    /// <summary>
    /// GardensLayout sets this point 9 to the left of the garden's own position, beyond the lawn
    /// edge at 8, so a newcomer walks in from outside.
    /// </summary>
    public Vector3 GetCurrentCage_InviteStartPosition() => GetCurrentCage().InvitedStartPosition;

    public Vector3 GetCurrentCage_InvitedEndPosition() => GetCurrentCage().InvitedEndPosition;

    public Vector3[] GetCurrentCage_GreetingPosition() => GetCurrentCage().GreetingPosition;

    public Vector3 GetRandomGreetingPosition() => GetCurrentCage().GetRandomGreetingPosition();

    public Vector3 GetRandomAnimalPoint() => GetCurrentCage().GetRandomAnimalPoint();

    public int GetActiveCageNum() => CageArray.Count(garden => garden.isActiveCage);

    /// <summary>Visitors and teachers are not counted.</summary>
    public int GetTotalAnimalNum() => CageArray.Sum(garden => garden.GetNormalAnimalNum());

    public int GetTotalInvitedAnimalNum() => CageArray.Sum(garden => garden.GetInvitedAnimalNum());

    /// <summary>
    /// Stops at the first garden that reports a match, and is false when none does.
    /// </summary>
    public bool CheckHasSameInvitedAnimal(AnimalSaveData animalSaveData) =>
        CageArray.Any(garden => garden.CheckHasSameInvitedAnimal(animalSaveData));

    public AnimalController[] GetAllAnimalControllers() => FromAll(garden => garden.GetAllAnimalControllers());

    public AnimalStat[] GetAllCageAllAnimalStats() => FromAll(garden => garden.GetAllAnimalStats());

    public AnimalStat[] GetAllCageNormalAnimalStats() => FromAll(garden => garden.GetNormalAnimalStats());

    public AnimalStat[] GetAllCageTeacherAnimalStatsBySkill(SkillType type) =>
        FromAll(garden => garden.GetTeacerStatsBySkillType(type));

    public AnimalEventMaker[] GetAllCageAnimalEventMakers() => FromAll(garden => garden.GetAllAnimalEventMakers());

    public EnvObject[] GetAllCageEnvObjects() => FromAll(garden => garden.GetAllEnvObjects());

    public AnimalController[] GetCurrentCageAnimalControllers() => GetCurrentCage().GetAllAnimalControllers();

    public AnimalStat[] GetCurrentCageNormalAnimalStats() => GetCurrentCage().GetNormalAnimalStats();

    public AnimalFXrender[] GetCurrentCageAnimalFXrenders() => GetCurrentCage().GetAllAnimalFXrenders();

    /// <summary>
    /// Asks for the normal animals' makers, while GetAllCageAnimalEventMakers asks for all of them,
    /// so this is not simply one garden's share of that result.
    /// </summary>
    public AnimalEventMaker[] GetCurrentCageAnimalEventMakers() => GetCurrentCage().GetNormalAnimalEventMakers();

    public int GetEnvObjectNum(EnvObjType type) => GetCurrentCage().GetEnvObjectNum(type);

    public int GetCurrentAllowedEnvSlot(EnvObjType type) => GetCurrentCage().GetCurrentAllowedEnvSlot(type);

    /// <summary>
    /// Joins the gardens' results into a new array, the first garden's items first. A garden with
    /// an empty array adds nothing.
    /// </summary>
    private T[] FromAll<T>(Func<Cage, T[]> query) => [.. CageArray.SelectMany(query)];
}
