/*
 * Builds the nodes of the book and of the report and hands them to one GraduationBookUIController,
 * then adds the menu button that opens it. Cards and memory lines aren't made here at once:
 * BuildCard and BuildMemory go into templates, from which the controller spawns as it draws a page
 * or a report. The remaining helpers make the parts that both pages or the pager share.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The graduation book's spread, the report of one graduate, and the book's button at the garden's right edge.</summary>
public static class GraduationBookLayout
{
    private const float PageWidth = 770;
    private const float PageHeight = 680;
    /// <summary>
    /// Height and gap together make one place of 220, the step in which AddCardColumn counts.
    /// </summary>
    private const float CardHeight = 206;
    private const float CardGap = 14;
    private const float ReportWidth = 800;

    public static void Build(Node scene)
    {
        var book = new Window(scene.Layer(UiLayer.Windows), "GraduationBook", "graduation_book", 1680, 920);
        // Comes to 1564 by 698, which is 24 wider and 18 higher than the two pages together, so a
        // pink rim shows around them.
        var cover = book.Body.Add("cover").Sized(2 * PageWidth + 24, PageHeight + 18).Dock(Anchor.Top);
        cover.Paint(Palette.Pink, 30, Palette.EdgeOf(Palette.Pink), 4);
        // The pages are shifted by half their width, 385 to either side, so that they meet in the
        // middle.
        var leftPage = cover.AddPanel("leftPage", PageWidth, PageHeight).At(-PageWidth / 2, 0);
        leftPage.AddImage("stages/graduation/diploma", 230).At(0, -220).Alpha = 0.35f;
        var rightPage = cover.AddPanel("rightPage", PageWidth, PageHeight).At(PageWidth / 2, 0);
        var heading = leftPage.Add("heading").Pin(Anchor.Top, 0, -116);
        var pager = book.Body.AddRow("pager", 20).Pin(Anchor.Bottom, 0, 34);

        var report = new Window(scene.Layer(UiLayer.Windows), "GraduateReport", null, 1460, 900);
        var stage = report.Body.Add("stage").Pin(Anchor.TopLeft, 250, -420).Scaled(0.9f);
        stage.AddImage("garden/portrait_stage");
        var facts = report.Body.AddPanel("facts", ReportWidth, 754).Dock(Anchor.BottomRight);
        // The stats grid made further down takes two rows of 132 from 12 below the top and ends at
        // 276, above this card. A third row would reach 408 and run into it.
        var skill = facts.AddCard("skill", ReportWidth - 44, 84).Pin(Anchor.Top, 0, -326);
        facts.AddHeading("graduation_memories", ReportWidth - 50).Node.Parent!.Pin(Anchor.Top, 0, -400);
        var invite = report.Body.AddButton("Invite", "graduation_invite", ButtonLook.Primary, 400, 84, "icons/letter");
        invite.Pin(Anchor.BottomLeft, 250, 44);

        // One initializer sets the required members for both the book and the report. It runs in
        // written order, so classPhoto has to stay ahead of classPlaces: the call for the first
        // fills the variable that the second reads.
        var controller = scene.AddManager(new GraduationBookUIController
        {
            GraduationBookUI = book,
            animalTransLeft = AddCardColumn(leftPage, firstPlace: 1),
            animalTransRight = AddCardColumn(rightPage, firstPlace: 0),
            classPhoto = AddClassPhoto(rightPage, out var places),
            classPlaces = places,
            graduationAnimalSlot = new("graduate", BuildCard),
            seasonImage = heading.AddImage(null, 150).At(-240, 0),
            graduationYearText = heading.AddLabel("year", TextStyle.Title.Left, 460, 64).At(100, 32),
            graduationSeasonText = heading.AddLabel("season", TextStyle.Sign.Left.Soft, 460, 60).At(100, -32),
            left10 = AddPageButton(pager, "back10", "icons/fast_forward", mirrored: true),
            left01 = AddPageButton(pager, "back", "icons/arrow_left"),
            pageText = pager.AddLabel("page", TextStyle.Large, 180, 50),
            right01 = AddPageButton(pager, "forward", "icons/arrow_right"),
            right10 = AddPageButton(pager, "forward10", "icons/fast_forward"),

            graduationInfoPopup = report,
            animalName = report.Title,
            portrait = stage.Add("feet").At(-8, -6).AddAnimalFigure(360),
            graduationMent = report.Body.AddLabel("partingWords", TextStyle.Body, 490, 140).Pin(Anchor.BottomLeft, 250, 176),
            animalStatParent = facts.AddGrid("stats", 2, 386, 132).Pin(Anchor.Top, 0, -12),
            animalStatSlotPrefab = new("stat", node => AnimalSlotLayouts.Stat(node).Sized(370, 120)),
            animalSkillImage = skill.AddImage(null, 64).Pin(Anchor.Left, 52),
            animalSkillText = skill.AddLabel("skillText", TextStyle.Body.Left).Fill(100, 6, 20, 6),
            achievementLines = facts.AddScrollList("memories", ReportWidth - 16, 320, 8).Dock(Anchor.Bottom, 0, 8),
            graduationAchievementDescPrefab = new("memory", BuildMemory),
            graduationBtn = invite,
            graduationBtnImage = invite.Node.Attach(new Group()),
        });

        // The name given to the lock is the same one that the controller's open method marks as
        // seen, so a change to one needs the other.
        scene.Layer(UiLayer.MainInterface).AddRoundButton("graduationBookMenu", "icons/graduation_book")
            .Pin(Anchor.TopRight, -88, -460)
            .Does(controller.open)
            .AddLock("graduationBookMenu");
    }

    /// <summary>
    /// Returns the picture's parent and not the picture itself, so that hiding it takes the
    /// surround along. The row for the figures comes out separately, because the controller clears
    /// and refills it for each page.
    /// </summary>
    private static Node AddClassPhoto(Node page, out Node places)
    {
        var view = page.AddFramedPicture("classPhoto", null, 660, 540);
        view.AddImage("stages/graduation").Scaled(0.66f).At(0, -40);
        places = view.AddRow("class", 250).At(0, -200);
        return view.Parent!;
    }

    /// <summary>
    /// Lowers the column by 220 for each place skipped. The left page passes 1 and starts at -228,
    /// leaving room for the heading above two cards; the right page passes 0, starts at -8 and has
    /// room for three, as 8 + 3 * 220 = 668 fits in 680.
    /// </summary>
    private static Node AddCardColumn(Node page, int firstPlace) =>
        page.AddGrid("cards", 1, PageWidth, CardHeight + CardGap).Pin(Anchor.Top, 0, -8 - firstPlace * (CardHeight + CardGap));

    private static IconButton AddPageButton(Node pager, string name, string icon, bool mirrored = false)
    {
        var button = pager.AddRoundButton(name, icon, 66);
        // A negative horizontal scale flips the picture, so one fast-forward icon serves both
        // directions.
        button.Icon.Node.Scale = new Vector2(mirrored ? -1 : 1, 1);
        return button;
    }

    /// <summary>
    /// The root node carries the slot, while the visible card is a child that is handed to the
    /// button.
    /// </summary>
    private static GraduationAnimalSlot BuildCard(Node node)
    {
        var card = node.Sized(PageWidth - 36, CardHeight).Add("face").Fill().PaintCard();
        var photo = card.AddFramedPicture("photo", null, 164, 176);
        // The frame is the photo's parent, so that is what has to be placed; moving the photo
        // itself would shift it within the frame.
        photo.Parent!.Pin(Anchor.Left, 100);
        photo.Paint(Color.Lerp(Palette.Blue, Color.White, 0.5f), 0);

        var slot = node.Attach(new GraduationAnimalSlot
        {
            figure = photo.Add("feet").At(0, -94).AddAnimalFigure(170),
            level = card.Add("level").Pin(Anchor.TopRight, -48, -40).AddRosette(0.56f),
            animalName = card.AddLabel("name", TextStyle.Large.Left, 430, 44).Dock(Anchor.TopLeft, 204, -12),
            graduationMent = card.AddLabel("partingWords", TextStyle.Small.Left, 450, 82).Dock(Anchor.TopLeft, 204, -56),
            achievementListTrans = card.AddRow("badges", -1, 524, 0).Dock(Anchor.BottomLeft, 200, 36),
        });
        // The slot has to exist by now, since the press is bound to its method, which hands over
        // whatever animal SetSlot stored last.
        node.MakeButton(card).Does(slot.OpenGraduationInfo);
        return slot;
    }

    /// <summary>
    /// Lays the reached and the missed look over each other at full size. Both are built for each
    /// line, and GraduationAchievementDescSlot.Set then shows just one of them.
    /// </summary>
    private static GraduationAchievementDescSlot BuildMemory(Node line)
    {
        line.Sized(ReportWidth - 80, 68);
        var reached = line.Add("reached").Fill().PaintCard();
        var missed = line.Add("missed").Fill();
        // A clear fill with a dashed edge sets a missed line apart from the painted card of a
        // reached one.
        missed.Paint(Color.Clear, 20, Palette.Tan, 2).Dashed = true;
        missed.AddImage("story/badge_1", 56).Pin(Anchor.Left, 44).Alpha = 0.3f;
        return line.Attach(new GraduationAchievementDescSlot
        {
            successGO = reached,
            failGO = missed,
            badgeParent = reached.Add("badge").Pin(Anchor.Left, 44).Scaled(1.1f),
            description_success = reached.AddLabel("text", TextStyle.Body.Left).Fill(88, 4, 16, 4),
            description_fail = missed.AddLabel("text", TextStyle.Body.Left.Soft).Fill(88, 4, 16, 4),
        });
    }
}
