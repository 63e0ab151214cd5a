/*
 * Builds the button and the window once, then hands their nodes to a new AchievementUIController,
 * which fills and switches them from then on. The list and the cabinet lie in the same panel, and
 * the controller shows one and hides the other. BuildRow and BuildNamePlate are passed as
 * templates and build the nodes that the controller spawns while rendering. The click handlers are
 * connected last because they belong to the controller.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The achievement window, a trophy cabinet and a list, and its button at the right edge of the garden.</summary>
public static class AchievementLayout
{
    private const float PanelWidth = 1380;
    private const float PanelHeight = 690;
    /// <summary>
    /// Shared by the trophy grid, the plate grid and the shelves, so that all three stay aligned.
    /// AchievementUIController.MAX_VIEW_NUM should remain a multiple of it.
    /// </summary>
    private const int Columns = 5;
    private const float ColumnWidth = 232;
    private const float ShelfPitch = 206;

    public static void Build(Node scene)
    {
        var button = scene.Layer(UiLayer.MainInterface).AddRoundButton("achievement", "icons/achievement");
        button.Pin(Anchor.TopRight, -88, -330);

        var window = new Window(scene.Layer(UiLayer.Windows), "AchievementWindow", "achievement_window", 1500, 910);
        var panel = window.Body.AddPanel("panel", PanelWidth, PanelHeight).Dock(Anchor.Bottom);
        // The order must follow AchievementTabType: the controller casts the selected index to
        // that enum, and the notice dot below finds its tab by the same index.
        var tabs = panel.AddTabs(
            (nameof(AchievementTabType.trophyTab), nameof(AchievementTabType.trophyTab), "icons/trophy_gold"),
            (nameof(AchievementTabType.achievementTab), nameof(AchievementTabType.achievementTab), "icons/achievement"));
        var list = panel.AddScrollList("achievements", PanelWidth - 20, PanelHeight - 12);
        var cabinet = AddCabinet(panel);
        var left = cabinet.AddRoundButton("previousPage", "icons/arrow_left", 80).Pin(Anchor.Left, 54, 20);
        var right = cabinet.AddRoundButton("nextPage", "icons/arrow_right", 80).Pin(Anchor.Right, -54, 20);

        // Both grids have the same columns and pitch and differ only in their vertical offset, 13
        // against -86, so the plate and the trophy spawned at the same position belong together.
        var controller = scene.AddManager(new AchievementUIController
        {
            achievementUI = window,
            tabTypeTabUI = tabs,
            noticeAlam = button.Face.AddNoticeDot(),
            tabNoticeAlam_achievement = tabs.Node.Children[(int)AchievementTabType.achievementTab].AddNoticeDot(),
            AchievementUIPannel = list.Node,
            achievementList = list,
            achievementSlotPrefab = new("achievementRow", BuildRow),
            TrophyUIPannel = cabinet,
            trophyListTrans = cabinet.AddGrid("trophies", Columns, ColumnWidth, ShelfPitch).Pin(Anchor.Top, 0, 13),
            animalNamePlateListTrans = cabinet.AddGrid("plates", Columns, ColumnWidth, ShelfPitch).Pin(Anchor.Top, 0, -86),
            trophyPrefab = TrophySlot.Template,
            animalNamePlatePrefab = new("namePlate", BuildNamePlate),
            leftBtn = left.Node,
            rightBtn = right.Node,
        });
        // In the controller "up" means one page back and "down" one page on, hence the left arrow
        // gets OnClicked_up.
        left.Clicked += controller.OnClicked_up;
        right.Clicked += controller.OnClicked_down;
        // The lock key is the one that UpdateAlam asks the TutorialManager about; change both
        // together.
        button.Does(controller.Open).AddLock("achievement");
    }

    private static Node AddCabinet(Node panel)
    {
        var cabinet = panel.Add("cabinet").Fill();
        // 15 places in 5 columns give 3 shelves, at -175, -381 and -587, one grid row apart. The
        // integer division would leave a partly filled last row without a shelf.
        for (int row = 0; row < AchievementUIController.MAX_VIEW_NUM / Columns; row++)
        {
            var shelf = cabinet.Add("shelf").Sized(Columns * ColumnWidth + 10, 30).Pin(Anchor.Top, 0, -175 - row * ShelfPitch);
            shelf.Paint(Palette.Shadow, 12, drop: 8);
            shelf.Paint(Palette.Wood, 12, Palette.Ink, 3);
        }

        cabinet.AddText("trophy_hint", TextStyle.Body.Soft, PanelWidth - 80, 44).Dock(Anchor.Bottom, 0, 10);
        return cabinet;
    }

    private static GraduationTrophyNameTag BuildNamePlate(Node plate)
    {
        plate.Sized(160, 52).PaintPlaque(22);
        return plate.Attach(new GraduationTrophyNameTag
        {
            animalImage = plate.AddImage(null, 76).At(-48, 6),
            num = plate.AddLabel("num", TextStyle.Body, 84, 40).At(30, 0),
        });
    }

    private static achievementSlotUI BuildRow(Node row)
    {
        var card = row.Sized(1290, 124).Add("face").Fill().PaintCard();
        var icon = card.AddMedallion(null, Palette.Gold, 96);
        // Moves the icon's parent rather than the icon, so the whole medallion goes to the left
        // edge with its picture.
        icon.Node.Parent!.Pin(Anchor.Left, 70);

        // The shadow is painted before the coloured face and the price, which the initializer
        // below adds in that order. The check mark is pinned to the same spot, since a claimed row
        // shows it in place of the reward.
        var reward = card.Add("reward").Sized(220, 78).Pin(Anchor.Right, -136);
        reward.Paint(Palette.Shadow, 28, drop: 5);

        return row.Attach(new achievementSlotUI
        {
            slotBtn = row.MakeButton(card),
            icon = icon,
            title = card.AddLabel("title", TextStyle.Large.Left, 520, 46).Dock(Anchor.Left, 140, 22),
            description = card.AddLabel("description", TextStyle.Body.Left.Soft, 520, 50).Dock(Anchor.Left, 140, -24),
            gauge = card.AddGauge("gauge", Palette.Gold, 330, 38).Pin(Anchor.Right, -445),
            rewardGroupGO = reward,
            rewardBtnImage = reward.Paint(Palette.Green, 28, Palette.DarkGreen, 4),
            rewardAmount = reward.AddPrice("amount", TextStyle.Large.OverArt),
            completeGO = card.AddImage("icons/check", 84).Pin(Anchor.Right, -136).Node,
        });
    }
}
