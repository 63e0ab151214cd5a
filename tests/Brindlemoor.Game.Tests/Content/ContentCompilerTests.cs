/*
 * Compiles small CSV tables and texts, written to a temporary folder, and checks the data that
 * comes out or the problems reported. A test calls Write for its files first and then runs
 * GameDataCompiler over the folder: through Data for the tables alone, or through CompileAndCheck
 * where faults between tables and texts count too. Problems are gathered in a list and matched by
 * file, line and message, which is why Write returns the full path. xunit makes a new instance for
 * each test case, so no case sees another's files or problems. One test reads the tables that the
 * build has put beside the program instead.
 */
using Brindlemoor.Content;

namespace Brindlemoor.Game.Tests;

public sealed class ContentCompilerTests : IDisposable
{
    private const string Texts = "table,key,text\n";
    private const string Opponents = "contestLevel,classLevel,strKey,level,animalType\n";
    private const string Quests = "id,questType,questGoalType,thumbnail,rewardKey,openAfterAction,repeatableOpenAfterAction,closeAfterAction\n";

    private readonly string folder = Directory.CreateTempSubdirectory("brindlemoor-content-").FullName;
    private readonly Problems problems = new();

    /// <summary>
    /// Links the fonts beside the test program into the folder, since the texts are also checked
    /// for characters that cannot be drawn.
    /// </summary>
    public ContentCompilerTests() =>
        Directory.CreateSymbolicLink(Path.Combine(folder, "fonts"), Path.Combine(AppContext.BaseDirectory, "Data", "fonts"));

    /// <summary>
    /// A recursive delete removes the fonts link itself and does not follow it, so the fonts it
    /// points to stay.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheBuildPutsTheCompiledTablesBesideTheProgram()
    {
        var data = TypedFile.Decode<GameData>(Bundle.ReadAllBytes("Data/gamedata.bytes"));

        // Each animal type must have a row. The keys are sorted because the table keeps the order
        // of its file, while GetValues goes by value.
        Assert.Equal(Enum.GetValues<AnimalType>(), data.animalBaseStatTable.Keys.Order());
    }

    [Fact]
    public void RowsKeepTheirOrderAndTheirDefaults()
    {
        // Two files make up one table. The second in name order is written first, and its key
        // sorts first, so the expected order of zebra before first can come only from the file
        // names.
        Write("tables/rewardBoxTable/b.csv", "gold,key\n5,first");
        Write("tables/rewardBoxTable/a.csv", "# A comment\r\nkey,card,randomCard\r\n\r\nzebra,owl:2|fox:1,\r\n");
        Write("tables/AchievementTable.csv", "id,goalValue,goalType\nlove,a||c,free");

        GameData data = new GameDataCompiler(folder, problems).Data;

        Assert.Empty(problems.All);
        Assert.Equal(["zebra", "first"], data.rewardBoxTable.Keys);
        RewardBox box = data.rewardBoxTable["zebra"];
        Assert.Equal([new(AnimalType.owl, 2), new KeyValuePair<AnimalType, ScInt>(AnimalType.fox, 1)], box.card.ToArray());
        // An empty cell and a column that the file lacks both give the default: randomCard is
        // empty in the zebra row, and a.csv has no gold column.
        Assert.Equal(("none", 0), ((string)box.randomCard, (int)box.gold));
        // An empty part between two separators keeps its place, so the values after it do not move
        // up.
        Assert.Equal(["a", "", "c"], data.AchievementTable["love"].goalValue);
        Assert.Equal(ResourceType.gem, data.AchievementTable["love"].rewardType);
    }

    [Fact]
    public void TranslationsMatchByPositionAndEnglishFillsTheGaps()
    {
        // In this raw literal \n is a backslash and a letter, which the compiler turns into a line
        // break, and a doubled quotation mark inside a quoted cell stands for one.
        Write("text/English/a.csv", Texts + """
            Text,ui_localLanguageDisplay,English
            Text,score,"{0}, of ""{1}""\nnext"
            Random,hello,One
            Random,hello,Two
            Random,hello,Three
            """);
        // Rows that share a key pair up by their order among that key's rows: the empty first
        // hello falls back to One, the second is Zwei, and the missing third falls back to Three.
        // The score row between them does not count.
        Write("text/German/b.csv", Texts + "Random,hello,\nText,score,{1} {0}\nRandom,hello,Zwei");

        GameData data = GameDataCompiler.CompileAndCheck(folder, problems);

        // Each gap is still reported, so that no language ships with English in it.
        Assert.All(problems.All, problem => Assert.Contains("text for this line", problem.Message));
        // Gaps are reported at the English line. Less the header, those are row 1, the language's
        // name, and rows 3 and 5, the first and third hello.
        Assert.Equal([1, 3, 5], problems.All.Where(problem => problem.Message.Contains("German")).Select(problem => problem.At.Line - 1));
        Assert.Equal(["One", "Zwei", "Three"], data.RandomTextList.Select(row => row.GetString(SystemLanguage.German)));
        // Arabic has no file at all, and takes the English text.
        Assert.Equal("{0}, of \"{1}\"\nnext", data.TextDictionary["score"].Arabic);
        Assert.Equal("{1} {0}", data.TextDictionary["score"].German);
        // The Unknown language does not take the English name for itself, but Other.
        Assert.Equal("Other", data.TextDictionary["ui_localLanguageDisplay"].Unknown);
    }

    [Theory]
    [InlineData("tables/sweets.csv", "key", 1, "unknown table")]
    [InlineData("tables/candyTable.csv", "# Sweets\nkey,cost", 2, "unknown column 'cost'")]
    [InlineData("tables/rewardBoxTable.csv", "key,costumeParts", 1, "unknown column")]
    [InlineData("tables/candyTable.csv", "key\na\n\na", 4, "duplicate key 'a'")]
    [InlineData("tables/candyTable.csv", "key,price\n,1", 2, "no key")]
    [InlineData("tables/candyTable.csv", "key,price\na,1.5", 2, "price: '1.5' is not a whole number")]
    [InlineData("tables/envObjectTable.csv", "key,objType\na,1", 2, "not a member of EnvObjType")]
    [InlineData("tables/rewardBoxTable.csv", "key,snack\na,cake", 2, "key:value")]
    [InlineData("tables/rewardBoxTable/a.csv", "key,snack\na,\nb,cake:1", 3, "no snack 'cake'")]
    [InlineData("tables/candyTable.csv", "key\nmint", 2, "no text 'mint'")]
    [InlineData("tables/candyTable.csv", "key\nmint", 2, "no sprite 'items/mint'")]
    [InlineData("tables/animalBaseStatTable.csv", "AnimalType,tier\nfox,1", 2, "no random text 'news_fox'")]
    [InlineData("tables/animalBaseStatTable.csv", "AnimalType,tier\nfox,1", 2, "an ordinary kind needs a costume set")]
    [InlineData("tables/animalBaseStatTable.csv", "AnimalType,tier\nfox,1", 2, "no card collection opens")]
    [InlineData("tables/gagContestAnimalList.csv", Opponents + "0,0,a,1,fox\n0,4,b,1,fox", 3, "a class is")]
    [InlineData("tables/gagContestAnimalList.csv", Opponents + "0,0,a,1,fox\n0,0,b,1,fox", 1, "level 0 has 0 opponents of class 1")]
    [InlineData("tables/loveContestAnimalList.csv", Opponents + "0,0,a,1,fox\n0,0,b,1,fox\n0,1,c,1,fox", 1, "of class 3")]
    [InlineData("tables/questDictionary.csv", Quests + "1000,tutorial,pet_animal,naru,n,n,n,n", 2, "only they, have ids from 1000")]
    [InlineData("tables/questDictionary.csv", Quests + "21,tutorial,free,naru,n,free_achievedGoal,n,EndTutorial", 2, "tutorialAfter")]
    [InlineData("tables/questDictionary.csv", Quests + "25,tutorialEnd,free,naru,n,n,n,n", 2, "without a counter")]
    [InlineData("tables/questDictionary.csv", Quests + "16,tutorial,pet_animal,naru,n,n,give_carrot,n", 2, "every click")]
    [InlineData("tables/questDictionary.csv", Quests + "1000,dailyQuest01,startNewMonth,naru,n,n,n,n", 2, "new month")]
    [InlineData("tables/questDictionary.csv", Quests + "1000,dailyQuest01,pet_animal,naru,n,n,n,n", 2, "for graduation months and for the others")]
    [InlineData("tables/questDictionary.csv", Quests + "8,tutorial,got_envobj,naru,n,unlock_kitchenMenu,n,n", 2, "skips the open action")]
    [InlineData("tables/questDictionary.csv", Quests + "17,tutorial,graduate_animal,naru,n,free_achievedGoal,n,n", 2, "enter_contest graduation")]
    [InlineData("tables/questDictionary.csv", Quests + "11,tutorial,win_contest,naru,n,n,n,n", 2, "cannot ask for a win")]
    [InlineData("text/English/b.csv", Texts + "Text,count,Again", 2, "duplicate key 'count'")]
    [InlineData("text/English/b.csv", Texts + "Text,a,Yes, please", 2, "4 cells")]
    [InlineData("text/English/b.csv", Texts + "Text,a,\"Open\nText,b,B", 2, "quotation mark")]
    [InlineData("text/English/b.csv", Texts + "Text,a,{0", 2, "malformed placeholder")]
    [InlineData("text/German/a.csv", Texts + "Text,count,{1} Stück", 2, "placeholders differ")]
    [InlineData("text/German/a.csv", Texts + "Text,gone,Weg", 2, "English has no")]
    [InlineData("text/Dutch/a.csv", Texts + "Text,count,{0}", 2, "unknown language")]
    [InlineData("text/Korean/a.csv", Texts + "Text,count,{0} 개 ๆ", 2, "cannot draw 'ๆ' (U+0E46)")]
    [InlineData("text/English/b.csv", Texts + "Text,smile,\U0001F600", 2, "cannot draw")]
    public void AFaultIsReportedWithItsFileAndLine(string file, string content, int line, string message)
    {
        // Gives the text cases something to clash with: a key to repeat from another English file,
        // and a placeholder for a translation to match. The cases use other names in that folder,
        // so this file is not overwritten.
        Write("text/English/a.csv", Texts + "Text,count,{0} pieces");
        var expected = new SourceLine(Write(file, content), line);

        GameDataCompiler.CompileAndCheck(folder, problems);

        // Other problems may stand beside the expected one, as so small a set of files lacks much
        // else: the single fox row alone is expected to give three different messages.
        Assert.Contains(problems.All, problem => problem.At == expected && problem.Message.Contains(message));
    }

    [Fact]
    public void ALanguageThatLacksALineIsReportedThere()
    {
        string english = Write("text/English/a.csv", Texts + "Text,ui_localLanguageDisplay,English\nText,count,{0} pieces");
        // The languages are read from the fields of KeyStringPair, so a language added there gets
        // its file here too. With all others complete, French has the only gap.
        foreach (var language in typeof(KeyStringPair).GetFields().Select(field => field.Name).Except(["key", "English", "Unknown", "French"]))
            Write($"text/{language}/a.csv", Texts + "Text,ui_localLanguageDisplay,X\nText,count,{0} X");
        Write("text/French/a.csv", Texts + "Text,ui_localLanguageDisplay,Français\nText,count,");

        GameDataCompiler.CompileAndCheck(folder, problems);

        Problem problem = Assert.Single(problems.All);
        // The problem points to the English line that lacks its translation, not to the empty cell
        // in the French file.
        Assert.Equal((new SourceLine(english, 3), "there is no French text for this line"), (problem.At, problem.Message));
    }

    [Fact]
    public void ATutorialContestNamesTheMonthOfTheFirstYearThatOffersIt()
    {
        Write("text/English/a.csv", Texts + "Text,month_3,March\nText,month_4,April\nText,month_8,August\n"
            + "Text,weight,March: weigh in\nText,love,March: the love contest\nText,end,August: the graduation\nText,any,Any contest");
        // Each tutorial row pairs a contest with a text. March passes for weight and August for
        // graduation, but March fails for love. The text for any names no month, and the last row,
        // a daily quest, may pair love with a March text because the rule holds for tutorials
        // only.
        var quests = Write("tables/questDictionary.csv", "id,questType,questGoalType,goalValue,goalText\n"
            + "11,tutorial,enter_contest,weight|any,weight\n13,tutorial,enter_contest,love|any,love\n"
            + "17,tutorial,enter_contest,graduation|any,end\n18,tutorial,enter_contest,any|any,any\n1000,dailyQuest01,enter_contest,love|any,weight");

        GameDataCompiler.CompileAndCheck(folder, problems);

        Assert.Equal([new SourceLine(quests, 3)], problems.All.Where(problem => problem.Message.Contains("names the month")).Select(problem => problem.At));
    }

    /// <summary>
    /// Writes a file under the folder, making its directories, and returns the full path in the
    /// form that the problems' locations are compared with.
    /// </summary>
    private string Write(string file, string content)
    {
        string path = Path.GetFullPath(file, folder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return path;
    }
}
