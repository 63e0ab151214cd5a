/*
 * Keeps the contest state in a file, so that it can be handed over between scenes. SaveToLocal and
 * LoadFromLocal both go through Exchange, whose Entries either writes a value or reads it,
 * depending on one flag. TryRead turns a missing or unreadable file into false. The best results
 * are not part of Exchange: LoadContestResultData reads them from an older tag of the same file,
 * and ResultsOf and GridOf convert between the dictionary and the old grid.
 */
namespace Brindlemoor.Game.Contests;

// The hand-over file.
public sealed partial class ContestManager
{
    public const string FileName = "contestManager.gd";

    private const string AnimalCountTag = "animalNum";
    private const string OldResultsTag = "contestResultDataArray";

    public void SaveToLocal()
    {
        var file = new TypedFile();
        Exchange(new Entries(file, Writes: true));
        DataFolder.Write(FileName, file.ToBytes());
        Log.Message("contestResult Saved");
    }

    /// <summary>Reads the hand-over file, or resets when it is missing or unreadable.</summary>
    public void LoadFromLocal()
    {
        // A read that breaks off halfway has already replaced some fields, so the reset is needed
        // for that case as well as for a missing file.
        if (!TryRead(file => Exchange(new Entries(file, Writes: false))))
            Reset();
    }

    /// <summary>Reads the best results from where the oldest save format kept them.</summary>
    public void LoadContestResultData()
    {
        // Emptied first, so a failed read leaves no results rather than the previous ones. A file
        // without the tag gives a 0 by 0 grid and thus an empty dictionary too.
        resultDic = [];
        TryRead(file => resultDic = ResultsOf(file.Read(OldResultsTag, new ContestResultData[0, 0])));
    }

    /// <summary>The results as the oldest files held them: by kind, then by level.</summary>
    public static Dictionary<ContestTypeLevel, ContestResultData> ResultsOf(ContestResultData[,] grid)
    {
        var results = new Dictionary<ContestTypeLevel, ContestResultData>();
        // Each cell gets an entry, even an empty one: a grid of 2 kinds by 3 levels gives 6
        // entries, with fresh results in place of nulls.
        for (int kind = 0; kind < grid.GetLength(0); kind++)
        {
            for (int level = 0; level < grid.GetLength(1); level++)
                results[new ContestTypeLevel((ContestType)kind, level)] = grid[kind, level] ?? new ContestResultData();
        }
        return results;
    }

    /// <summary>The results in that grid; places without a result hold a fresh one.</summary>
    public static ContestResultData[,] GridOf(Dictionary<ContestTypeLevel, ContestResultData> results)
    {
        // The highest level decides the width: levels 0 and 4 give 5 columns. DefaultIfEmpty makes
        // an empty dictionary give 0, where Max alone would throw.
        int levels = results.Keys.Select(key => (int)key.level + 1).DefaultIfEmpty(0).Max();
        // Row numbers are cast back to ContestType, so this relies on its values running from 0
        // without gaps.
        var grid = new ContestResultData[Enum.GetValues<ContestType>().Length, levels];
        for (int kind = 0; kind < grid.GetLength(0); kind++)
        {
            for (int level = 0; level < levels; level++)
                grid[kind, level] = results.GetValueOrDefault(new ContestTypeLevel((ContestType)kind, level)) ?? new ContestResultData();
        }
        return grid;
    }

    private static bool TryRead(Action<TypedFile> read)
    {
        if (!DataFolder.Exists(FileName))
            return false;

        // Only InvalidDataException and the errors that FileErrors covers count as an unreadable
        // file; anything else goes on to the caller.
        try
        {
            read(TypedFile.FromBytes(DataFolder.ReadAllBytes(FileName)));
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || FileErrors.Covers(exception))
        {
            Log.Warning($"{FileName} is unreadable and counts as missing: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The one list of tags for both directions. Renaming a tag cuts off the files already written,
    /// and a new one belongs under Optional, because Required reads without checking that the tag
    /// is there.
    /// </summary>
    private void Exchange(Entries entries)
    {
        entries.Optional(ref userRewardSelectAnimal, "userRewardSelectAnimal");
        entries.Required(ref loadContestPrefab, "loadContestPrefab");
        entries.Required(ref justFinishedContest, "justFinishedContest");
        entries.Required(ref CurrentContest, "CurrentContest");
        entries.Required(ref CurrentContestLevel, "CurrentContestLevel");
        entries.Required(ref CurrentContestResult, "CurrentContestResult");
        entries.Required(ref winBoss, "winBoss");
        entries.Required(ref currentYear, "currentYear");
        entries.Required(ref currentMonthIndex, "currentMonthIndex");
        entries.Required(ref currentSeason, "currentSeason");

        // Writing stores the array's length, with 0 for null. Reading replaces this starting value
        // with the file's count before the loop uses it.
        int count = contestAnimalDatas?.Length ?? 0;
        entries.Required(ref count, AnimalCountTag);
        List<AnimalSaveData> animals = [];
        for (int i = 0; i < count; i++)
        {
            // A fresh record when reading, so optional tags that the file lacks keep the record's
            // initial values.
            animals.Add(entries.Writes ? contestAnimalDatas![i] : new AnimalSaveData());
            // The prefix keeps the animals apart: the second one's name is stored under
            // AnimalSaveData.1.animalName.
            ExchangeAnimal(entries with { Prefix = $"AnimalSaveData.{i}." }, animals[i]);
        }

        // No animals comes back as null, so an empty array that was saved does not return as an
        // empty array.
        if (!entries.Writes)
            contestAnimalDatas = count > 0 ? [.. animals] : null;

        // When an older file lacks one of these, the manager keeps the value it had before
        // loading.
        entries.Optional(ref autoMode, "autoMode");
        entries.Optional(ref hasTeacher, "hasTeacher");
        entries.Optional(ref teacherType, "teacherType");
    }

    /// <summary>
    /// The members are passed by ref, so they must remain fields; a property would not compile
    /// here.
    /// </summary>
    private static void ExchangeAnimal(Entries entries, AnimalSaveData animal)
    {
        entries.Required(ref animal.animalType, "animalType");
        entries.Required(ref animal.totalSmilePoint, "totalSmilePoint");
        entries.Required(ref animal.animalName, "animalName");
        entries.Required(ref animal.animalLevel, "animalLevel");
        entries.Required(ref animal.animalExp, "animalExp");
        entries.Required(ref animal.weight, "weight");
        entries.Required(ref animal.gagScore, "gagScore");
        entries.Required(ref animal.loveScore, "loveScore");
        entries.Required(ref animal.inventScore, "inventScore");
        entries.Required(ref animal.animalRecord, "animalRecord");
        entries.Required(ref animal.petRemainTime, "petRemainTime");
        entries.Required(ref animal.remainSnackTime, "remainSnackTime");
        entries.Required(ref animal.lastMealTime, "lastMealTime");
        entries.Required(ref animal.bSnackEat, "bSnackEat");
        entries.Required(ref animal.currentSnackSetIndex, "currentSnackSetIndex");
        entries.Required(ref animal.petGuageAmount, "petGuageAmount");
        entries.Required(ref animal.remainExpTime, "remainExpTime");
        entries.Optional(ref animal.getLetterToday, "getLetterToday");
        entries.Optional(ref animal.remainHappyTime, "remainHappyTime");
        entries.Optional(ref animal.remainUnHappyTime, "remainUnHappyTime");
        entries.Optional(ref animal.remainInviteTime, "remainInviteTime");
        entries.Optional(ref animal.costumeSetName, "costumeSetName");
        entries.Optional(ref animal.costumeParts, "costumeParts");
    }

    /// <summary>Moves values to or from a file, so that one list of tags serves for both writing and reading.</summary>
    private readonly record struct Entries(TypedFile File, bool Writes, string Prefix = "")
    {
        public void Required<T>(ref T value, string tag)
        {
            if (Writes)
                File.Write(Prefix + tag, value);
            else
                value = File.Read<T>(Prefix + tag);
        }

        /// <summary>Older files may lack the tag; the value then stays as it is.</summary>
        public void Optional<T>(ref T value, string tag)
        {
            // Writing skips the check, so a newly saved file holds the optional tags as well; the
            // check matters only for reading.
            if (Writes || File.Contains(Prefix + tag))
                Required(ref value, tag);
        }
    }
}
