/*
 * Fills the page of one kind from its table row. Show writes the name, model and badge, then takes
 * one of two ways: a teacher gets a list of what it teaches, any other kind its stats, skill and
 * conditions for inviting. The same page serves one kind after another, so Show empties the lists
 * before it fills them. The entries themselves come from AnimalBookLayout.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The book's page about one kind: what it is like, what it can do, and what inviting it takes.</summary>
public sealed class AnimalKindPage : Component
{
    public required Label nameText;
    public required Label description;
    public required AnimalFigure model;
    public required TierBadge areaBadge;
    public required Node ordinaryBlock;
    public required Node statList;
    public required Node teacherBlock;
    public required Node factList;
    public required Node conditionList;

    public void Show(AnimalBaseStat kind)
    {
        var type = kind.AnimalType;
        bool teacher = kind.animalInviteType == AnimalInviteType.teacher;
        nameText.Text = TextHelper.GetText($"{type}");
        description.Text = TextHelper.GetText($"description_{type}");
        model.Show(type);
        areaBadge.Show(kind.tier, teacher);

        ordinaryBlock.Active = !teacher;
        teacherBlock.Active = teacher;
        // All four are emptied whichever sort of kind comes next, since the block being hidden may
        // still hold the entries of the last one.
        foreach (var list in new[] { statList, factList, teacherBlock, conditionList })
            list.DestroyChildren();

        if (teacher)
        {
            ShowTeaching(kind.skillType);
        }
        else
        {
            ShowStats(kind);
            ShowConditions(kind);
        }

        // Added for teachers too, and after ShowConditions, so it stands last. For a teacher it is
        // the only entry in the list.
        AnimalBookLayout.SpecialCardRow.Spawn(conditionList).SetSlot(type);
    }

    private static string IconOf(SkillType skill) => $"icons/{skill}";

    private void ShowTeaching(SkillType skill)
    {
        string skillName = TextHelper.GetText($"{skill}");
        // The value is a fraction: 0.25 reads "+ 25%" and 0.125 reads "+ 12.5%", with no needless
        // zeros.
        string bonus = $"+ {AnimalStat.teacher_add_ration * 100:0.##}%";
        Fact("icons/meal", TextHelper.GetText("teacher_feeds"));
        Fact("icons/smile", TextHelper.GetText("teacher_happiness"), $"{AnimalStat.teacher_add_HappyPoint}");
        Fact(IconOf(skill), TextHelper.GetText($"teacher_skilDescription_{skill}"), bonus);
        Fact("icons/trophy_gold", TextHelper.GetText("teacher_skilDescription_contest1", skillName));
        Fact("icons/fast_forward", TextHelper.GetText("teacher_skilDescription_contest2", skillName));

        // Without an amount the empty string makes AddFact give the text the full width of the
        // card.
        void Fact(string icon, string text, string amount = "") => AnimalBookLayout.AddFact(teacherBlock, icon, text, amount);
    }

    private void ShowStats(AnimalBaseStat kind)
    {
        // Each line passes only a way to read its score. Stat uses it for the number shown, for
        // the gauge and for the best value in the table. Weight brings its own format; the others
        // fall back to whole numbers.
        Stat(AnimalStatType.weight, row => (float)row.weight, weight => NumberText.Weight(weight, "N1"));
        Stat(AnimalStatType.love, row => (float)row.loveScore);
        Stat(AnimalStatType.gag, row => (float)row.gagScore);
        Stat(AnimalStatType.invent, row => (float)row.inventScore);
        AnimalBookLayout.AddFact(factList, IconOf(kind.skillType), TextHelper.GetText($"skillDest_{kind.skillType}"), "");

        // The gauge compares the kind with the best of all kinds.
        void Stat(AnimalStatType stat, Func<AnimalBaseStat, float> score, Func<float, string>? show = null)
        {
            var slot = AnimalBookLayout.AddStat(statList);
            slot.SetSlot(stat, () => (show ?? (value => NumberText.Of(value, "N0")))(score(kind)));
            // The best is taken over the whole table, this kind included, so the gauge does not
            // pass 1. A score of 30 against a best of 120 fills a quarter.
            slot.gauge.Value = score(kind) / GameDataManager.Instance.gameData.animalBaseStatTable.Values.Max(score);
        }
    }

    private void ShowConditions(AnimalBaseStat kind)
    {
        // Type and both values belong together by position, and Zip stops at the shortest of the
        // three lists.
        foreach (var (check, first, second) in kind.checkType.Zip(kind.checkValue1, kind.checkValue2))
        {
            // An entry of type none is no condition and gets no row.
            if (check != CheckType.none)
            {
                bool met = CheckCondition.Check(check, first, second);
                AnimalBookLayout.AddCondition(conditionList, met, CheckCondition.GetConditionText(check, first, second));
            }
        }

        // The ordinary cards follow the conditions. This row is left out for teachers, because
        // Show does not call ShowConditions for them.
        AnimalBookLayout.CardRow.Spawn(conditionList).SetSlot(kind.AnimalType);
    }
}
