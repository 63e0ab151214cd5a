/*
 * Builds the flat keys of a graduation list by hand in a TypedFile and checks that
 * LegacyGraduationFile.Read turns them into nested records. The list is first read with its
 * animal's fields missing, then without the letter flag, and last in full after a trip through
 * bytes.
 */
namespace Brindlemoor.Game.Tests.Progression;

public sealed class LegacyGraduationFileTests
{
    [Fact]
    public void ReadsAGraduateWhoseLetterFlagHasNoRecordIndex()
    {
        var file = new TypedFile();
        file.Write("graduationDataList.Count", 1);
        file.Write("graduationDataList.0.graduationYear", 3);
        file.Write("graduationDataList.0.graduationMonth", 8);
        file.Write("graduationDataList.0.graduationAnimalDataList.Count", 1);
        // The counts promise one animal whose fields are not written yet, so the read must fail.
        Assert.ThrowsAny<Exception>(() => LegacyGraduationFile.Read(file));

        Write(AnimalType.owl, "animalType");
        Write("Hazel", "animalName");
        Write(new AnimalRecord { gradurationMent = "Farewell" }, "animalRecord");
        Write(new DateTime(2030, 1, 1), "lastMealTime");
        Write(new bool[2], "bSnackEat");
        Write((ScInt)22, "totalSmilePoint", "animalLevel", "animalExp", "currentSnackSetIndex", "remainExpTime");
        Write((ScFloat)1.5f, "weight", "gagScore", "loveScore", "inventScore", "petRemainTime", "remainSnackTime",
            "petGuageAmount", "remainHappyTime", "remainUnHappyTime");
        // The absent letter flag reads as false instead of failing.
        Assert.False(LegacyGraduationFile.Read(file)[0].graduationAnimalDataList[0].getLetterToday);
        // This key lacks the leading 0 that the Write helper puts before AnimalSaveData.
        file.Write("AnimalSaveData.0.getLetterToday", true);

        var record = Assert.Single(LegacyGraduationFile.Read(TypedFile.FromBytes(file.ToBytes())));
        var owl = Assert.Single(record.graduationAnimalDataList);
        Assert.Equal((3, 8), (record.graduationYear, record.graduationMonth));
        Assert.Equal((AnimalType.owl, "Hazel", 22, true), (owl.animalType, owl.animalName, (int)owl.animalLevel, owl.getLetterToday));
        Assert.Equal("Farewell", owl.animalRecord.gradurationMent);

        // T decides the type that is stored with the value, hence the casts to ScInt and ScFloat
        // in the calls.
        void Write<T>(T value, params string[] fields)
        {
            foreach (string field in fields)
                file.Write($"0AnimalSaveData.0.{field}", value);
        }
    }
}
