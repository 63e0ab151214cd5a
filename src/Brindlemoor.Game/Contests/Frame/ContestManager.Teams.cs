/*
 * InitContestNpcData sorts the rows of one kind and level into NPCListArray by class, and
 * SpawnNPCAnimal takes a row out of its class at each call. It has to run before an opponent is
 * spawned, as the lists and the fallback rows both come from it. SpawnAnimal builds the body for
 * either side; an opponent then gets its name and stats from the row, a player's animal its saved
 * data and costume.
 */
namespace Brindlemoor.Game.Contests;

// Drawing opponents, and putting animals on the stage.
public sealed partial class ContestManager
{
    /// <summary>
    /// The classes are indices into NPCListArray and have to agree with classLevel in the tables.
    /// </summary>
    public const int WeakClass = 0;
    public const int StrongClass = 1;
    public const int BossClass = 2;
    public const int WishTargetClass = 3;

    private const float CostumeChance = 0.2f;
    private const float CostumeChancePerClass = 0.3f;

    /// <summary>The opponents not drawn yet, by class.</summary>
    public readonly List<NPCAnimalData>[] NPCListArray = [[], [], [], []];

    /// <summary>
    /// Every row of the level, drawn or not, so that SpawnNPCAnimal has something to fall back on
    /// when a class runs out.
    /// </summary>
    private List<NPCAnimalData> levelRows = [];

    public void InitContestNpcData(ContestType contestType, int contestLevel)
    {
        var tables = GameDataManager.Instance.gameData;
        var table = contestType switch
        {
            ContestType.weight => tables.weightContestAnimalList,
            ContestType.love => tables.loveContestAnimalList,
            ContestType.gag => tables.gagContestAnimalList,
            ContestType.invent => tables.inventContestAnimalList,
            _ => null,
        };
        // The graduation ends up here as well, having no table; the lists and levelRows then stay
        // as they were.
        if (table is null)
        {
            Log.Error($"InitContestNpcData: 해당 contestType 없음  , contestType:{contestType}");
            return;
        }

        levelRows = table.FindAll(row => row.contestLevel == contestLevel);
        foreach (var row in levelRows)
            NPCListArray[row.classLevel].Add(row);
    }

    /// <summary>Draws an opponent that has not been drawn yet; null when the class has run out.</summary>
    public NPCAnimalData? SelectNpcData(int classlevel)
    {
        var pool = NPCListArray[classlevel];
        if (pool.Count == 0)
        {
            Log.Error("NPCListArray에 더이상 남는 NPC데이터가 없습니다. 더 많은 NPC데이터를 넣거나, 너무 많이 NPC를 뽑지 않는지 확인해주세요.");
            return null;
        }

        var row = Rng.Pick(pool);
        // Taking the row out is what keeps the next draw from repeating it.
        pool.Remove(row);
        return row;
    }

    /// <summary>An animal with its overlays that does not lead a life of its own.</summary>
    public Node SpawnAnimal(AnimalType animaltype, Vector3 position)
    {
        var animal = AnimalBody.Spawn(animaltype, SceneManager.Root);
        animal.Node.Position = position;
        animal.Controller.Enabled = false;
        animal.AddOverlay();
        return animal.Node;
    }

    public Node SpawnNPCAnimal(int classlevel, Vector3 position)
    {
        // Tries a fresh row of the class, then one of that class already used, then any row of the
        // level. The last step needs levelRows to hold something.
        var row = SelectNpcData(classlevel) ?? levelRows.Find(used => used.classLevel == classlevel) ?? Rng.Pick(levelRows);
        var animal = SpawnAnimal(row.animalType, position);
        var stat = animal.Require<AnimalStat>();
        var data = stat.data;
        data.animalName = GameDataManager.Instance.gameData.NPCNameDictionary[row.strKey].GetString();
        data.animalType = row.animalType;
        // The row's amounts are added on top of what the level gives, so this call comes before
        // them.
        stat.SetNPCLevelAndStatWithMainSkill(row.level);
        data.weight += row.weight;
        data.gagScore += row.gagScore;
        data.loveScore += row.loveScore;
        data.inventScore += row.inventScore;
        Log.Message(
            $"{row.strKey}:weight: {data.weight}   gag:{data.gagScore}  love:{data.loveScore}  invent:{data.inventScore}");

        // Level 0 has no costumes. Above it the chance grows with the class: 0.2 for weak, 0.5 for
        // strong, 0.8 for the boss, and 1.1 for the wish target.
        float dressed = CurrentContestLevel == 0 ? 0 : CostumeChancePerClass * classlevel + CostumeChance;
        animal.GetBelow<CostumeSet>()?.SetRandomNPCCostume(row.animalType, dressed);
        return animal;
    }

    /// <summary>The animal holds the record itself, so what the stage writes into it travels back to the garden.</summary>
    public Node SpawnUserAnimal(AnimalSaveData animalSaveData, Vector3 position)
    {
        var animal = SpawnAnimal(animalSaveData.animalType, position);
        animal.Require<AnimalStat>().data = animalSaveData;
        animal.GetBelow<CostumeSet>()?.SetCostumePartsByCostumePartSaveData(animalSaveData.costumeParts);
        return animal;
    }
}
