/*
 * Builds the cheat window and connects it to AdminCommand. Build lays out the nodes first, because
 * AdminCommand requires them at creation, then adds the two managers, attaches the listeners and
 * selects the first tab. Commands is the table from which AddCommands makes the button grid, so a
 * command without typed input needs just a new entry there. The four commands that read a text
 * field get their button beside that field from AddSubmit instead.
 */
namespace Brindlemoor.Game.DevTools;

/// <summary>The cheat panel: a page of commands and a page of animals to place. The captions are for developers, untranslated.</summary>
public static class AdminLayout
{
    /// <summary>
    /// Five columns of 296 take 1480 of the 1512 that the grid is wide, so a wider cell or a sixth
    /// column needs a wider page. Columns is a float only because it shares this declaration, hence
    /// the cast in Build.
    /// </summary>
    private const float PageWidth = 1520, PageHeight = 680, Columns = 5, CellWidth = 296, CellHeight = 84;

    /// <summary>
    /// A slot of 170 by 200 leaves 16 and 14 free in the spawn grid's cells of 186 by 214. Its
    /// picture, name and action come later, from SetSlot.
    /// </summary>
    private static readonly Template<AnimalThumnailforAdmin> Slot = new("animalSlot", node =>
    {
        var card = node.Sized(170, 200).PaintCard();
        var figure = card.AddAnimalFigure(120).Pin(Anchor.Bottom, 0, 56);
        var name = card.AddLabel("name", TextStyle.Small, 160, 34).Pin(Anchor.Bottom, 0, 24);
        // The card as a whole is the button, so a click on the figure or the name counts too.
        return node.Attach(new AnimalThumnailforAdmin { animalThumnail = figure, animalName = name, button = card.MakeButton() });
    });

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "Admin", null, 1640, 900);
        window.Title.Text = "Cheats";
        var page = window.Body.AddPanel("page", PageWidth, PageHeight).Dock(Anchor.Bottom);
        var tabs = page.AddTabs(("commandsTab", null, "icons/wrench"), ("animalsTab", null, "icons/paw"));
        var commands = page.Add("Pannel1").Fill();
        var inputs = commands.AddRow("inputs", 18).Pin(Anchor.Top, 0, -60);
        // The grid is 550 of the page's 680 high and sits at the bottom, which keeps the space
        // above it for the input row.
        var grid = commands.AddScrollGrid("commands", PageWidth - 8, PageHeight - 130, (int)Columns, CellWidth, CellHeight)
            .Node.Dock(Anchor.Bottom, 0, 4);
        var animals = page.Add("Pannel2").Fill();
        // Eight columns of 186 take 1488 of the 1512 available.
        var spawnGrid = animals.AddScrollGrid("animals", PageWidth - 8, PageHeight - 8, 8, 186, 214);

        // The inputs are created in this initializer, so the row holds its four text fields before
        // AddSubmit puts any button between them. The open button goes on the main interface
        // layer, outside the window, since it has to be reachable while the window is closed.
        var admin = scene.AddManager(new AdminCommand
        {
            questInputField = Input(inputs, "quest"),
            yearInputField = Input(inputs, "year"),
            monthInputField = Input(inputs, "month"),
            animalLevelInputField = Input(inputs, "level"),
            adminButton = scene.Layer(UiLayer.MainInterface).AddRoundButton("adminButton", "icons/wrench", 76)
                .Pin(Anchor.BottomRight, -264, 172).Node,
            Pannel1 = commands,
            Pannel2 = animals,
            animalThumnailParent = spawnGrid.Content,
            animalThumnailSlot = Slot,
        });
        var popup = scene.AddManager(new AdminPopup { adminPopup = window });
        admin.adminButton.Require<IconButton>().Clicked += popup.open;
        // Changed also fires for the tab that goes off. Acting on that would bring back the page
        // being left, so only a switch to on counts.
        tabs.Node.Children[0].Require<Toggle>().Changed += on => { if (on) admin.SelectPannel1(); };
        tabs.Node.Children[1].Require<Toggle>().Changed += on => { if (on) admin.SelectPannel2(); };
        // Comes after both listeners are attached, so that they hear the first tab go on and show
        // its page.
        tabs.Select(0);

        // Buttons belong in the scroll grid's content node rather than in its outer frame.
        AddCommands(grid.Find("content")!, admin);
        AddSubmit(inputs, "ReadyQuest", admin.questInputField, admin.ReadyQuest);
        AddSubmit(inputs, "SetYear", admin.yearInputField, admin.SetYear);
        AddSubmit(inputs, "SetMonth", admin.monthInputField, admin.SetMonth);
        AddSubmit(inputs, "SetAnimalLevel", admin.animalLevelInputField, admin.SetAnimalLevel);
    }

    /// <summary>Every command button, by node name, caption and what it runs.</summary>
    public static IEnumerable<(string Name, string Caption, Action Run)> Commands(AdminCommand admin) =>
    [
        ("speed1", "Speed ×1", () => admin.setGameSpeed(1)),
        ("speed3", "Speed ×3", () => admin.setGameSpeed(3)),
        ("speed10", "Speed ×10", () => admin.setGameSpeed(10)),
        .. Enum.GetValues<SeasonType>().Select(season => ($"season_{season}", $"Season: {season}", (Action)(() => admin.SeasonChange(season)))),
        ("ResetToNormalSchedule", "Normal schedule", admin.ResetToNormalSchedule),
        ("hourElapsed", "An hour passes", () => admin.TimeElapsed(3600)),
        ("dayElapsed", "A day passes", () => admin.TimeElapsed(86400)),
        ("reSet_scheduleTicket", "Refill month tickets", admin.reSet_scheduleTicket),
        ("reSet_adsTicket", "Refill video tickets", admin.reSet_adsTicket),
        ("UseAllTicket_schedule", "Use month tickets", admin.UseAllTicket_schedule),
        ("UseAllTicket_ads", "Use video tickets", admin.UseAllTicket_ads),
        .. Enum.GetValues<AnimalQuestGoalType>().Select(goal => ($"request_{goal}", $"Request: {goal}", (Action)(() => admin.StartAnimalQuest(goal)))),
        .. Enumerable.Range(0, 8).Select(face => ($"face{face}", face == 0 ? "Clear faces" : $"Face {face}", (Action)(() => admin.SetAnimalFace(face)))),
        ("GiveLoveExp", "Experience +100", () => admin.GiveLoveExp(100)),
        ("GiveWeight", "Weight +10", () => admin.GiveWeight(10)),
        ("StartUnHappyBuf", "Make unhappy", admin.StartUnHappyBuf),
        ("reSetPet", "Ready to pet", admin.reSetPet),
        ("reSetEat", "Make hungry", admin.reSetEat),
        ("fullfillAllAnimal", "Feed and pet all", admin.fullfillAllAnimal),
        ("addMoneyAndGem", "Gold and gems", admin.addMoneyAndGem),
        ("addGem", "Gems, open menus", admin.addGem),
        ("AddSandglass", "Sandglass +1", admin.AddSandglass),
        ("AddFood", "Food +200", admin.AddFood),
        ("AddAllItem", "Every item +30", admin.AddAllItem),
        ("RemoveAllAnimalCard", "Remove cards", admin.RemoveAllAnimalCard),
        ("AddAllAnimalCard", "Cards +5", () => admin.AddAllAnimalCard(5)),
        ("AddSpecialInviteCard", "Special cards +2", admin.AddSpecialInviteCard),
        ("UserAccountLevelUP", "Account level up", admin.UserAccountLevelUP),
        ("KitchenLevelUp", "Kitchen level up", admin.KitchenLevelUp),
        ("Give5CostumeParts", "5 costume parts", admin.Give5CostumeParts),
        ("GiveAllCostumeParts", "All costume parts", admin.GiveAllCostumeParts),
        ("FinishQuest", "Finish quest", admin.FinishQuest),
        ("UnlockAllMenuAndContestRecord", "Open menus, records", admin.UnlockAllMenuAndContestRecord),
        ("ReadyDanceTime", "Ready dance time", admin.ReadyDanceTime),
        ("Graduate2Animals", "Graduate two", admin.Graduate2Animals),
        ("OpenAllExploreField", "Open explore fields", admin.OpenAllExploreField),
        ("RemoveNotifications", "Remove notifications", admin.RemoveNotifications),
        ("GetRewardTest", "Video reward", admin.GetRewardTest),
        ("ShowPromotion", "Show promotion", admin.ShowPromotion),
        ("Save", "Save", admin.Save),
        ("Save1000", "Save 1000 times", admin.Save1000),
        ("Load", "Load binary save", admin.Load),
        ("SaveTagged", "Save tagged", admin.SaveTagged),
        ("LoadTagged", "Load tagged", admin.LoadTagged),
        ("SaveBin", "Save binary", admin.SaveBin),
        ("LoadBin", "Load binary", admin.LoadBin),
        ("SaveJSON", "Save masked", admin.SaveJSON),
        ("LoadJSON", "Load masked", admin.LoadJSON),
        ("MigrateData", "Migrate", admin.MigrateData),
        ("ResetData", "Reset data", admin.ResetData),
    ];

    private static void AddCommands(Node grid, AdminCommand admin)
    {
        foreach (var (name, caption, run) in Commands(admin))
        {
            // The test is case-sensitive and Reset comes first: ResetData gets the danger look,
            // reSetPet the secondary one. Names with Save or Load anywhere in them, such as
            // LoadBin, get the accent, so renaming a command can change its colour.
            var look = name.StartsWith("Reset") ? ButtonLook.Danger : name.Contains("Save") || name.Contains("Load") ? ButtonLook.Accent : ButtonLook.Secondary;
            // The button is 280 by 70, which leaves a gap of 16 and 14 to its neighbours.
            var button = grid.AddButton(name, null, look, CellWidth - 16, CellHeight - 14);
            button.Caption.Text = caption;
            button.Clicked += run;
        }
    }

    /// <summary>
    /// The node name is what Integer prints in its warning: quest becomes questInput there.
    /// </summary>
    private static TextInput Input(Node row, string name) => row.AddTextField(name + "Input", 130, 66);

    private static void AddSubmit(Node row, string name, TextInput input, Action run)
    {
        var button = row.AddButton(name, null, ButtonLook.Primary, 200, 66);
        // The caption depends on the name passed in. A name without an arm of its own reads Level,
        // so a further input needs an arm here.
        button.Caption.Text = name switch { "ReadyQuest" => "Quest", "SetYear" => "Year", "SetMonth" => "Month", _ => "Level" };
        // A new button starts at the end of the row and is moved to just behind its field. With
        // quest, year, month and level at 0 to 3, the quest button goes to 1 and pushes year to 2,
        // so the year button then goes to 3. The field's index is read at each call for that
        // reason.
        button.Node.SiblingIndex = input.Node.SiblingIndex + 1;
        button.Clicked += run;
        // Submitting the field runs the same command as clicking the button.
        input.Submitted += run;
    }
}
