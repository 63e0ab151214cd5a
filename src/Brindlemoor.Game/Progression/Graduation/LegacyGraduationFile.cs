/*
 * Rebuilds graduation records from a flat file of tagged values. Read takes the number of records,
 * then for each one its date and number of graduates, and ReadGraduate fetches the animals one by
 * one. Tags are put together from indexes and field names and have to match those in the file
 * exactly, so the strings here are part of a format and must not follow a renamed field.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Reads the graduation records as the oldest saves kept them: one tag for each field, in a file of their own.</summary>
public static class LegacyGraduationFile
{
    /// <summary>
    /// LoadFromLocal looks the file up by this name, so the spelling has to stay as it is on disk.
    /// </summary>
    public const string Name = "gradutionAnimalData.gd";

    public static List<GraduationData> Read(TypedFile file)
    {
        List<GraduationData> records = [];
        int count = file.Read<int>("graduationDataList.Count");
        for (int g = 0; g < count; g++)
        {
            // For g = 1 the year is read from "graduationDataList.1.graduationYear".
            string prefix = $"graduationDataList.{g}.";
            var record = new GraduationData
            {
                graduationYear = file.Read<int>(prefix + "graduationYear"),
                graduationMonth = file.Read<int>(prefix + "graduationMonth"),
            };
            // A count of zero skips the loop, and the record is still kept with an empty list.
            int graduates = file.Read<int>(prefix + "graduationAnimalDataList.Count");
            for (int a = 0; a < graduates; a++)
                record.graduationAnimalDataList.Add(ReadGraduate(file, g, a));
            records.Add(record);
        }

        return records;
    }

    /// <summary>
    /// The last field is the exception among the tags: animal 0 of every record reads the same
    /// "AnimalSaveData.0.getLetterToday", and false stands in when the tag is absent.
    /// </summary>
    private static AnimalSaveData ReadGraduate(TypedFile file, int recordIndex, int animalIndex)
    {
        return new AnimalSaveData
        {
            animalType = Field<AnimalType>("animalType"),
            totalSmilePoint = Field<ScInt>("totalSmilePoint"),
            animalName = Field<string>("animalName"),
            animalLevel = Field<ScInt>("animalLevel"),
            animalExp = Field<ScInt>("animalExp"),
            weight = Field<ScFloat>("weight"),
            gagScore = Field<ScFloat>("gagScore"),
            loveScore = Field<ScFloat>("loveScore"),
            inventScore = Field<ScFloat>("inventScore"),
            animalRecord = Field<AnimalRecord>("animalRecord"),
            petRemainTime = Field<ScFloat>("petRemainTime"),
            remainSnackTime = Field<ScFloat>("remainSnackTime"),
            lastMealTime = Field<DateTime>("lastMealTime"),
            bSnackEat = Field<bool[]>("bSnackEat"),
            currentSnackSetIndex = Field<ScInt>("currentSnackSetIndex"),
            petGuageAmount = Field<ScFloat>("petGuageAmount"),
            remainExpTime = Field<ScInt>("remainExpTime"),
            remainHappyTime = Field<ScFloat>("remainHappyTime"),
            remainUnHappyTime = Field<ScFloat>("remainUnHappyTime"),

            // This one tag was written without the record's index.
            getLetterToday = file.Read($"AnimalSaveData.{animalIndex}.getLetterToday", whenMissing: false),
        };

        // The record's index stands directly before the word, with no dot: record 1, animal 2
        // gives "1AnimalSaveData.2.animalName".
        T Field<T>(string name) => file.Read<T>($"{recordIndex}AnimalSaveData.{animalIndex}.{name}");
    }
}
