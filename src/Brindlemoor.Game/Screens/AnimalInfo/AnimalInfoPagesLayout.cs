/*
 * Builds the pages of the animal's report, one method for each. A method hangs its nodes on the
 * page it is given, attaches the component whose fields point to them, and returns that component
 * for the controller to fill; no animal is read here. AddNote makes the cards of icon and sentence
 * that three of the pages use, and AddAmount cuts room for a number out of such a sentence. Some
 * pages dock their parts by hand, others let a Stack place them in the order of adding.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The pages behind the tabs of the animal's report. Each fills a node of 674 by 548.</summary>
internal static class AnimalInfoPagesLayout
{
    private const float Width = AnimalSlotLayouts.RowWidth;
    /// <summary>
    /// Two columns of 330 leave 14 of the page's 674 between them.
    /// </summary>
    private const float HalfWidth = 330;

    public static AnimalProfilePage Profile(Node page)
    {
        // Two columns and cells 134 high put four scores in 268, so the talent card fits at 270
        // below. A fifth score would start a third row and run into it.
        var grid = page.AddGrid("scores", 2, 344, 134).Pin(Anchor.Top, 0, 5);
        var talent = AddNote(page, "talent", null, Palette.Teal, 100, out var talentIcon, out var talentText)
            .Dock(Anchor.Top, 0, -270);
        talent.AddImage("icons/star", 34).Pin(Anchor.TopLeft, 22, -20);

        // AddHeading returns a part inside the heading, so the parent is docked; docking the
        // returned node would move only that part.
        page.AddHeading("animalTreats", HalfWidth).Node.Parent!.Dock(Anchor.BottomLeft, 0, 122);
        var treats = page.AddRow("treats", 16, HalfWidth, align: 0).Dock(Anchor.BottomLeft, 0, 56);
        var school = page.AddCard("school", HalfWidth, 156).Dock(Anchor.BottomRight, 0, 4);
        school.AddMedallion("icons/graduation", Palette.Green).Node.Parent!.Pin(Anchor.Left, 56);

        // GetNames follows the enum's values, so a slot's position equals its value as long as
        // those run from 0 without gaps. AnimalProfilePage relies on this when it indexes scores
        // by type.
        return page.Attach(new AnimalProfilePage
        {
            scores = [.. Enum.GetNames<AnimalStatType>().Select(name => animalStatSlot.Template.Spawn(grid).Named(name))],
            animalSkillImage = talentIcon,
            animalSkillText = talentText,
            snackImages = [treats.AddSlot("treat1").Icon, treats.AddSlot("treat2").Icon],
            gradeText = school.AddLabel("grade", TextStyle.Body.Left, 210, 60).Dock(Anchor.Left, 108, 34),
            enterTime = school.AddLabel("entered", TextStyle.Small.Left, 210, 64).Dock(Anchor.Left, 108, -26),
        });
    }

    public static TeacherProfilePage Teacher(Node page)
    {
        // Five notes of 98 and four gaps of 13 take 490 + 52 = 542 of the page's 548, so a sixth
        // note or taller ones would not fit.
        const float Height = 98;
        page.Attach(new Stack { Vertical = true, Spacing = 13, Align = 0 });
        var skill = AddNote(page, "skill", null, Palette.Teal, Height, out var skillIcon, out var skillText);
        var happiness = AddNote(page, "happiness", "icons/heart", Palette.Pink, Height, out _, out var happinessText);
        AddNote(page, "meals", "icons/meal", Palette.Gold, Height, out _, out var mealsText);
        AddNote(page, "contest1", "icons/trophy_gold", Palette.Plum, Height, out _, out var contest1);
        AddNote(page, "contest2", "icons/medal_gold", Palette.Blue, Height, out _, out var contest2);
        // These two sentences are the same for each teacher, so a localizer fills them. The skill
        // and contest labels go to the page instead, which gets them as fields.
        happinessText.With(new TextLocalizer("teacher_happiness"));
        mealsText.With(new TextLocalizer("teacher_feeds"));

        return page.Attach(new TeacherProfilePage
        {
            skillImage = skillIcon,
            skillDescription = skillText,
            skillPoint = AddAmount(skill, skillText),
            happyPoint = AddAmount(happiness, happinessText),
            teacher_skilDescription_contest1 = contest1,
            teacher_skilDescription_contest2 = contest2,
        });
    }

    public static AnimalHappinessPage Happiness(Node page)
    {
        // Used for the stack and for the column of moods inside it, so that rows that come and go
        // stand as far apart as the fixed ones.
        const float Spacing = 11;
        page.Attach(new Stack { Vertical = true, Spacing = Spacing, Align = 0 });
        var garden = page.AddCard("environment", Width, 120);
        garden.AddImage("icons/garden", 66).Pin(Anchor.Left, 46);

        // The stack takes its children in the order of these entries: meal, petting, then the
        // column of moods. Swapping entries would swap the rows on screen.
        return page.Attach(new AnimalHappinessPage
        {
            environment = garden.Attach(new AnimalConditionInfoSlot
            {
                titleText = garden.AddLabel("title", TextStyle.Body.Left with { Size = 24 }, 480, 34)
                    .Dock(Anchor.TopLeft, 90, -8),
                sliderUI = ColorSliderUI.AddTo(garden, Width - 90).Dock(Anchor.BottomRight, 0, 8),
            }),
            mealMoodSlotUI = MoodSlotUI.Template.Spawn(page),
            petMoodSlotUI = MoodSlotUI.Template.Spawn(page),
            MoodUIParent = page.AddColumn("moods", Spacing),
        });
    }

    public static AnimalCostumePage Costume(Node page)
    {
        // This node and chosen both fill the page and overlap. AnimalCostumePage turns on one and
        // turns off the other.
        var noSet = page.Add("noSet").Fill();
        noSet.AddMedallion("icons/costume", Palette.Plum, 190).Node.Parent!.At(0, 130);

        var chosen = page.Add("chosen").Fill();
        chosen.AddHeading("costumePartsAtHand", Width).Node.Parent!.Dock(Anchor.Top, 0, -200);
        var bonus = AddNote(chosen, "bonus", null, Palette.Plum, 88, out var bonusIcon, out var bonusText)
            .Dock(Anchor.Bottom, 0, 2);

        // The set slot is scaled by Width / 760, so a slot 760 wide comes out just as wide as the
        // page's rows. AddAmount narrows bonusText, which is the same label that
        // costumeStatDescText already points to.
        return page.Attach(new AnimalCostumePage
        {
            noSet = noSet,
            costumeSlotDescText = noSet.AddLabel("hint", TextStyle.Large, 590, 140).At(0, -50),
            availableCostumeSetBtn = noSet.AddButton("chooseSet", "costumeChooseTitle", ButtonLook.Primary, 380).At(0, -180),
            chosenSet = chosen,
            costumeSetParentTransform = chosen.Add("set").Pin(Anchor.Top, 0, -93).Scaled(Width / 760),
            costumePartListParentTransform = chosen.AddScrollGrid("parts", Width + 30, 204, 5, 134, 134).Dock(Anchor.Top, 0, -246)
                .Content,
            noPartsAtHand = chosen.AddText("costumeNoPartsAtHand", TextStyle.Body.Soft, 590, 120).Pin(Anchor.Top, 0, -346).Node,
            costumStatIcon = bonusIcon,
            costumeStatDescText = bonusText,
            costumeStatNumText = AddAmount(bonus, bonusText),
        });
    }

    /// <summary>A card with an icon and a sentence.</summary>
    private static Node AddNote(
        Node page, string name, string? picture, Color color, float height, out Image icon, out Label text)
    {
        var card = page.AddCard(name, Width, height);
        // Without a picture the icon is left for the page to set, as AnimalProfilePage does with
        // the animal's main skill.
        icon = card.AddMedallion(picture, color, 76);
        icon.Node.Parent!.Pin(Anchor.Left, 56);
        // The sentence starts at 108, to the right of the medallion, and is 124 narrower than the
        // card, which leaves 16 free at the right edge.
        text = card.AddLabel("text", TextStyle.Body.Left with { Size = 24 }, Width - 124, height - 10).Dock(Anchor.Left, 108);
        return card;
    }

    /// <summary>Takes room for a number from the end of a note's sentence.</summary>
    private static Label AddAmount(Node note, Label sentence)
    {
        const float Room = 120;
        // Changes the label itself, so call this once for each note: a sentence 550 wide becomes
        // 430, and a second call would make it 310.
        sentence.Node.Width -= Room;
        return note.AddLabel("amount", TextStyle.Large with { Color = Palette.DarkTeal }, Room, 44).Dock(Anchor.Right, -10);
    }
}
