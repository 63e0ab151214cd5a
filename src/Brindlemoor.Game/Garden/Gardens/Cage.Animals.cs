/*
 * Brings animals into the garden and looks them up again. The invite type picks one of three
 * holder nodes, and being a child of that node is what makes an animal a pupil, a visitor or a
 * teacher, as no separate list is kept. SpawnAnimal builds each animal; RestoreAnimal puts a saved
 * record on top of that, and the two spawn events add the arrival sequence with its greeters and
 * the skip button.
 */
namespace Brindlemoor.Game.Garden;

// The garden's pupils, visiting graduates and teachers, and how they arrive.
public sealed partial class Cage
{
    public const float ANIMAL_SPAWN_RADIUS = 3.5f;

    public required Vector3 InvitedStartPosition;
    public required Vector3 InvitedEndPosition;
    public required Vector3[] GreetingPosition;
    public int greetingpositionIndex;

    /// <summary>A new animal is arriving; not raised for visitors, loaded animals or the very first one.</summary>
    public static event Action<AnimalStat>? InvitedAnimal;

    /// <summary>
    /// Builds a fresh animal under the holder for its invite type and raises no event, so loading
    /// and restoring can use it without announcing an arrival.
    /// </summary>
    public Node SpawnAnimal(AnimalType animaltype, AnimalInviteType inviteType)
    {
        var place = GetRandomAnimalPoint();
        var animal = AnimalBody.Spawn(animaltype, HolderOf(inviteType));
        animal.Node.Position = place;
        animal.Stat.firstInit(animaltype, inviteType);
        animal.Stat.SetSimulateMode(inviteType);
        animal.Node.Attach(new AnimalTouchAction());
        animal.Torso.With(new CommonTouchInput()).With(new PetObject());
        animal.AddOverlay();
        return animal.Node;
    }

    /// <summary>Brings back an animal that has a record already. It takes that very record, and wears what it names.</summary>
    public AnimalStat RestoreAnimal(AnimalSaveData record, AnimalInviteType inviteType)
    {
        var animal = SpawnAnimal(record.animalType, inviteType).Require<AnimalBody>();
        // Assigned after SpawnAnimal has run firstInit, so that the record is what the animal ends
        // up with.
        animal.Stat.data = record;
        animal.Costume.SetCostumePartsByCostumePartSaveData(record.costumeParts);
        return animal.Stat;
    }

    public void SpawnAnimalAndStartSpawnEvent(AnimalType animaltype)
    {
        // Gathered before the spawn, so that the newcomer is not among its own greeters.
        var greeters = GetAllAnimalControllers();
        var inviteType = TeacherManager.isTeacherAnimal(animaltype) ? AnimalInviteType.teacher : AnimalInviteType.normal;
        var newcomer = SpawnAnimal(animaltype, inviteType).Require<AnimalController>();
        // A teacher arrives by the normal sequence too; its own invite type has already served to
        // choose the holder and the simulation mode.
        newcomer.StartInviteSequence(greeters, AnimalInviteType.normal);
        InvitedAnimal?.Invoke(newcomer.Node.Require<AnimalStat>());
        // Gives the skip button the newcomer's own ending, so that skipping finishes this arrival.
        SkipUIController.instance.Open(newcomer.EndInvitedSequence);
    }

    public void StartInviteGraduatedAnimalSpawnEvent(AnimalSaveData animalSaveData)
    {
        var greeters = GetAllAnimalControllers();
        var stat = RestoreAnimal(animalSaveData, AnimalInviteType.graduatedAnimalInvite);
        stat.Set_InviteCondition();
        var visitor = stat.Node.Require<AnimalController>();
        visitor.StartInviteSequence(greeters, AnimalInviteType.graduatedAnimalInvite);
        SkipUIController.instance.Open(visitor.EndInvitedSequence);
    }

    /// <summary>
    /// Compares name, level and type, and looks only at the visitors present. A visitor of the same
    /// name and type at level 5 does not match a record at level 6.
    /// </summary>
    public bool CheckHasSameInvitedAnimal(AnimalSaveData animalSaveData)
    {
        bool hasSameAnimal = GetVisitedAnimalStats().Any(visitor =>
            visitor.data.animalName == animalSaveData.animalName
            && visitor.data.animalLevel == animalSaveData.animalLevel
            && visitor.data.animalType == animalSaveData.animalType);
        Log.Message($"hasSameAnimal = {hasSameAnimal}");
        return hasSameAnimal;
    }

    /// <summary>
    /// The two axes come from separate draws, so the point lies up to 3.5 from the holder along X
    /// and along Z, at the holder's own height.
    /// </summary>
    public Vector3 GetRandomAnimalPoint() =>
        animalParent.Position + new Vector3(Rng.InsideUnitCircle().X, 0, Rng.InsideUnitCircle().Y) * ANIMAL_SPAWN_RADIUS;

    /// <summary>The greeting points are handed out in turn.</summary>
    public Vector3 GetRandomGreetingPosition()
    {
        // Needs at least one greeting point. With three of them, the index runs 0, 1, 2 and then 0
        // again.
        var point = GreetingPosition[greetingpositionIndex];
        greetingpositionIndex = (greetingpositionIndex + 1) % GreetingPosition.Length;
        return point;
    }

    /// <summary>
    /// Counts the holder's child nodes themselves, whereas GetNormalAnimalStats leaves out a child
    /// without an AnimalStat.
    /// </summary>
    public int GetNormalAnimalNum() => animalParent.Children.Count;

    public int GetInvitedAnimalNum() => visitingAnimalParent.Children.Count;

    public int GetTeacherAnimalNum() => teacherAnimalParent.Children.Count;

    /// <summary>
    /// A new array on each call, so a caller can keep it while animals come and go.
    /// </summary>
    public AnimalStat[] GetNormalAnimalStats() => HeldBy<AnimalStat>(animalParent);

    public AnimalStat[] GetVisitedAnimalStats() => HeldBy<AnimalStat>(visitingAnimalParent);

    public AnimalStat[] GetTeacherAnimalStats() => HeldBy<AnimalStat>(teacherAnimalParent);

    public AnimalStat[] GetAllAnimalStats() => HeldBy<AnimalStat>(animalParent, visitingAnimalParent, teacherAnimalParent);

    public AnimalController[] GetAllAnimalControllers() =>
        HeldBy<AnimalController>(animalParent, visitingAnimalParent, teacherAnimalParent);

    public AnimalController[] GetTeacherAnimalControllers() => HeldBy<AnimalController>(teacherAnimalParent);

    /// <summary>
    /// The skill belongs to the kind of animal and is read from the base stat table, not from the
    /// teacher's own record.
    /// </summary>
    public AnimalStat[] GetTeacerStatsBySkillType(SkillType skilltype)
    {
        var kinds = GameDataManager.Instance.gameData.animalBaseStatTable;
        return [.. GetTeacherAnimalStats().Where(teacher => kinds[teacher.data.animalType].skillType == skilltype)];
    }

    /// <summary>Teachers have no part in group events.</summary>
    public AnimalEventMaker[] GetAllAnimalEventMakers() => HeldBy<AnimalEventMaker>(animalParent, visitingAnimalParent);

    public AnimalEventMaker[] GetNormalAnimalEventMakers() => HeldBy<AnimalEventMaker>(animalParent);

    /// <summary>Without the teachers.</summary>
    public AnimalFXrender[] GetAllAnimalFXrenders() => HeldBy<AnimalFXrender>(animalParent, visitingAnimalParent);

    /// <summary>
    /// Any other invite type ends up at the scene's root, where this garden's counts and lookups do
    /// not see the animal and Reset does not remove it.
    /// </summary>
    private Node HolderOf(AnimalInviteType inviteType) => inviteType switch
    {
        AnimalInviteType.normal => animalParent,
        AnimalInviteType.teacher => teacherAnimalParent,
        AnimalInviteType.graduatedAnimalInvite => visitingAnimalParent,
        _ => SceneManager.Root,
    };
}
