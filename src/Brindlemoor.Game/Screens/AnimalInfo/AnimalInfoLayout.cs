/*
 * Builds the node tree of the animal's report and hands it to one AnimalInfoUIController. Build
 * makes three windows on the same layer: the report, the choice of a garden and the choice of a
 * costume set. The left card comes first, because the controller's initializer hangs further
 * labels, buttons and a gauge on it, while the pages behind the tabs come from
 * AnimalInfoPagesLayout. The clicks are connected last, once the controller and its costume page
 * exist.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The animal's report: it stands on a little stage over its name and level, beside the tabs and the commands.</summary>
public static class AnimalInfoLayout
{
    /// <summary>
    /// Together with PanelWidth this takes 494 + 716 = 1210 of the window's 1360. The card docks
    /// left and the panel right, so widening either one narrows the gap between them.
    /// </summary>
    private const float LeftWidth = 494;
    private const float PanelWidth = 716;

    public static void Build(Node scene)
    {
        var layer = scene.Layer(UiLayer.Windows);
        var window = new Window(layer, "AnimalInfo", "animalInfoTitle", 1360, 900);
        var gardens = new Window(layer, "MoveAnimal", "animalMoveTitle", 1140, 540);
        var sets = new Window(layer, "ChooseCostume", "costumeChooseTitle", 940, 640);

        var left = window.Body.Add("card").Sized(LeftWidth, 764).Dock(Anchor.TopLeft);
        var stage = left.AddImage("garden/portrait_stage").Pin(Anchor.Top, 0, -463).Node;
        var figure = stage.AddAnimalFigure(372).At(-8, -6);
        var remark = left.AddCard("remark", LeftWidth - 28, 84).Dock(Anchor.Top, 0, -526);
        var level = left.Add("level").Sized(LeftWidth, 140).Dock(Anchor.Bottom);
        var tick = level.AddRow("tick", 8).Pin(Anchor.Bottom, 46, 16);
        tick.AddImage("icons/heart", 34);
        // Made here and not in the initializer, because the row follows the order of adding:
        // heart, smile points, gap, clock, and last the time, which the initializer adds.
        var smile = tick.AddLabel("smile", TextStyle.Body);
        tick.Add("gap").Sized(24, 0);
        tick.AddImage("icons/clock", 34);

        // Lowered by the height of the tabs, which leaves room for them above the panel.
        var panel = window.Body.AddPanel("panel", PanelWidth, 590).Dock(Anchor.TopRight, 0, -Tabs.Height);
        var commands = window.Body.AddRow("commands", 13).Dock(Anchor.BottomRight, 0, 40);
        // Initializer entries run from top to bottom, so their order is also the order in which
        // nodes are added. The three tabs must stay in the order of AnimalInfoUIMode, because the
        // controller casts a mode to a tab's index and back.
        var screen = scene.AddManager(new AnimalInfoUIController
        {
            animalInfoUI = window,
            portrait = figure,
            animalMent = remark.AddLabel("text", TextStyle.Body with { Size = 24 }, LeftWidth - 60, 72),
            animalName = left.AddNameLabel("name", TextStyle.Sign.Left, 220, 54).Dock(Anchor.BottomLeft, 100, 82),
            kindName = left.AddLabel("kind", TextStyle.Small.Right, 112, 54).Dock(Anchor.BottomRight, -62, 80),
            renameBtn = left.AddRoundButton("rename", "icons/edit", 52).Dock(Anchor.BottomRight, 0, 84),
            teacherMark = left.AddImage("icons/teacher", 84).Pin(Anchor.BottomLeft, 46, 100).Node,
            animalLevelExpGO = level,
            animalLevel = level.Add("rank").Pin(Anchor.BottomLeft, 46, 88).AddRosette(0.74f),
            levelSlider =
                level.Attach(new CounterSliderUI(level.AddGauge("exp", Palette.Gold, 394).Dock(Anchor.BottomRight, 0, 42))),
            smilePointText = smile,
            remainExpTime = tick.AddLabel("time", TextStyle.Body),
            LoveExpTransform = level.Add("gains").Pin(Anchor.BottomRight, -60, 70),

            tabs = panel.AddTabs(
                ("infoTab", "animalTab_info", "icons/animal_book"),
                ("happinessTab", "animalTab_happiness", "icons/smile"),
                ("costumeTab", "animalTab_costume", "icons/costume")),
            pannel_info = AnimalInfoPagesLayout.Profile(AddPage(panel, "profile")),
            pannel_info_teacher = AnimalInfoPagesLayout.Teacher(AddPage(panel, "teacher")),
            pannel_happiness = AnimalInfoPagesLayout.Happiness(AddPage(panel, "happiness")),
            pannel_costume = AnimalInfoPagesLayout.Costume(AddPage(panel, "costume")),

            levelUpBtn = commands.AddButton("levelUp", "common_levelUp", ButtonLook.Primary, 250, icon: "icons/level_up"),
            moveBtn = commands.AddButton("move", "animalMove", ButtonLook.Secondary, 220, icon: "icons/swap"),
            animalExitGardenBtn = commands.AddButton("leave", "animalLeave", ButtonLook.Secondary, 220, icon: "icons/home"),

            SelectGardenPopup = gardens,
            gardenListParentTransform = gardens.Body.AddRow("gardens", 24),
            SelectCostumeSetPopup = sets,
            costumeSetListParentTransform = sets.Body.AddPanel("panel", 820, 504).AddScrollList("sets", 812, 496).Content,
        });

        screen.renameBtn.Clicked += screen.EditName;
        screen.levelUpBtn.Clicked += screen.levelUp;
        screen.moveBtn.Clicked += screen.OpenSelectGardenPopup;
        screen.animalExitGardenBtn.Clicked += screen.AnimalExitGarden;
        // The lambda reads animalstat at the click. At this point it is still null, and later it
        // changes with each animal that is opened.
        screen.pannel_costume.availableCostumeSetBtn.Clicked += () =>
            screen.OpenCostumeSelectPopup(screen.animalstat.data.animalType);
    }

    /// <summary>
    /// The margin of 21 on each side leaves 716 - 42 = 674 by 590 - 42 = 548. All pages lie over
    /// each other and start hidden, until the controller's ShowPage turns on the one for the chosen
    /// tab.
    /// </summary>
    private static Node AddPage(Node panel, string name) => panel.Add(name).Fill(21).Hidden();
}
