/*
 * Runs a table of conditions against one prepared new game and compares whether each gate opens
 * and whether the check logs an error. A well-formed condition that is not met stays shut quietly;
 * an operand that cannot be read stays shut and logs.
 */
namespace Brindlemoor.Scenarios.Story;

public sealed class ConditionScenarios
{
    [Fact]
    public void GatesFollowTheGameAndBadOperandsKeepThemShut()
    {
        using var player = new Player();
        player.StartNewGame();
        // A contest counts as won only at bestScore 1, so "gag" round 0 opens its gate and round
        // 1, with a 2, does not.
        ContestManager.instance.resultDic[new(ContestType.gag, 0)] = new() { bestScore = 1 };
        ContestManager.instance.resultDic[new(ContestType.gag, 1)] = new() { bestScore = 2 };
        GraduationDataManager.instance.AddGraduationData(1, 8,
            [.. new[] { AnimalType.fox, AnimalType.rabbit, AnimalType.bear }.Select(kind => StoryPlay.Graduate(kind, "Pip"))]);

        (CheckType Type, string First, string Second, bool Open, bool Logs)[] cases =
        [
            (CheckType.accountLevel, "1", "", true, false),
            (CheckType.accountLevel, "2", "", false, false),
            (CheckType.accountLevel, "one", "", false, true),
            (CheckType.win_contest, "gag", "0", true, false),
            (CheckType.win_contest, "gag", "1", false, false),
            (CheckType.win_contest, "love", "0", false, false),
            (CheckType.win_contest, "2", "0", false, true),
            (CheckType.got_animal, "fox", "5", true, false),
            (CheckType.got_animal, "fox", "6", false, false),
            (CheckType.got_animal, "dragon", "1", false, true),
            (CheckType.gotEnvObject, "musicBox", "", true, false),
            (CheckType.graduate02Tier, "1", "20", true, false),
            (CheckType.graduate02Tier, "2", "20", false, false),
            (CheckType.graduate01Tier, "2", "20", true, false),
            (CheckType.graduate01Tier, "2", "21", false, false),
            (CheckType.CageSlotNum, "HarvestSlot", "3", true, false),
            (CheckType.CageSlotNum, "harvestslot", "3", false, true),
        ];
        foreach (var expected in cases)
        {
            // The log grows through the whole loop, so the count before each check is what ties a
            // new error to this row.
            int errors = Errors();
            bool open = CheckCondition.Check(expected.Type, expected.First, expected.Second);
            // The row is copied with the outcomes that were seen, so a failure names the operands
            // too. For accountLevel "one" the copy must again hold Open false and Logs true.
            Assert.Equal(expected, expected with { Open = open, Logs = Errors() > errors });
        }

        int Errors() => player.Logs.Count(entry => entry.Level == LogLevel.Error);
    }
}
