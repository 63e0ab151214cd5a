/*
 * Builds the book's two windows, one with the pages of portraits and one for a single kind, and
 * joins them under one AnimalBookUIController. The rows and cards whose number depends on the kind
 * are not built here: AnimalKindPage makes them through the templates and Add methods each time it
 * shows a kind. The shared widths keep both sources in line, so a change to Column moves the fixed
 * blocks and the later rows together.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The animal book: pages of portraits, and the page of one kind.</summary>
public static class AnimalBookLayout
{
    private const float Column = 760;
    /// <summary>
    /// 720, which fits inside the needs panel: 760 less its padding of 12 on either side leaves
    /// 736.
    /// </summary>
    private const float RowWidth = Column - 40;
    private const float RowHeight = 50;

    public static readonly Template<AnimalBookInviteCardSlot> CardRow = new("cards", row =>
    {
        row.Sized(RowWidth, RowHeight).AddImage("icons/card", 46).Pin(Anchor.Left, 24);
        // The right inset of 290 keeps the text clear of the gauge, which takes the last 280.
        row.AddText("animalBook_cards", TextStyle.Body.Left).Fill(62, 0, 290, 0);
        var gauge = row.AddGauge("count", Palette.Green, 280).Dock(Anchor.Right);
        return row.Attach(new AnimalBookInviteCardSlot(row.Attach(new CounterSliderUI(gauge))));
    });

    public static readonly Template<AnimaSpecialInviteCardSlot> SpecialCardRow = new("specialCards", row =>
    {
        row.Sized(RowWidth, RowHeight).AddImage("icons/card_special", 46).Pin(Anchor.Left, 24);
        var description = row.AddText("SpecialInviteSlotDesc", TextStyle.Body.Left).Fill(62, 0, 90, 0);
        var count = row.AddBadge("count", Palette.Plum).Dock(Anchor.Right);
        return row.Attach(new AnimaSpecialInviteCardSlot(count.Label, description));
    });

    public static void Build(Node scene)
    {
        var book = new Window(scene.Layer(UiLayer.Windows), "AnimalBook", "animalBook_title", 1500, 800);
        var sheet = book.Body.AddPanel("sheet", 1380, 550).Dock(Anchor.Top);
        var pager = book.Body.AddRow("pager", 24).Pin(Anchor.Bottom, 0, 50);

        var info = new Window(scene.Layer(UiLayer.Windows), "AnimalKind", null, 1410, 900);
        // Twelve portraits over six columns make two rows, so 1332 by 516 of the 1380 by 550 sheet
        // is used. The invite button is moved in by 190, half of what the 760 column leaves beside
        // its 380, and so stands centred under that column.
        var controller = scene.AddManager(new AnimalBookUIController
        {
            bookWindow = book.Popup,
            portraits = sheet.AddGrid("portraits", AnimalBookUIController.PortraitsPerPage / 2, 222, 258).Pin(Anchor.Top, 0, -16),
            upBtn = pager.AddRoundButton("Previous", "icons/arrow_left", 88),
            pageText = pager.AddLabel("page", TextStyle.Large, 140, 50),
            downBtn = pager.AddRoundButton("Next", "icons/arrow_right", 88),
            infoPopup = info.Popup,
            kindPage = BuildKindPage(info),
            inviteBtn = info.Body.AddButton("Invite", "animalBook_invite", ButtonLook.Primary, 380, icon: "icons/letter")
                .Dock(Anchor.BottomRight, -(Column - 380) / 2, 2),
        });
        // Set only now because it needs the controller. It brings the book back whenever the popup
        // runs its close action.
        info.Popup.closeAfterAction = controller.Close_AnimalInfoPopupUI;
    }

    /// <summary>
    /// 374 by 120, which leaves gaps of 12 and 10 in the grid's cells of 386 by 130.
    /// </summary>
    public static animalStatSlot AddStat(Node list) => animalStatSlot.Template.Spawn(list).Sized(Column / 2 - 6, 120);

    public static void AddFact(Node list, string icon, string text, string amount)
    {
        var card = list.AddCard("fact", Column, 72);
        card.AddImage(icon, 54).Pin(Anchor.Left, 44);
        // With an amount the text stops 140 from the right, room for the label of 120 and its
        // margin of 20. Without one it may run on to 16.
        card.AddLabel("text", TextStyle.Body.Left).Fill(86, 4, amount == "" ? 16 : 140, 4).Text = text;
        card.AddLabel("amount", TextStyle.Large.Right, 120, 50).Dock(Anchor.Right, -20).Text = amount;
    }

    public static void AddCondition(Node list, bool met, string text)
    {
        var row = list.Add("condition").Sized(RowWidth, RowHeight);
        row.AddImage(met ? "icons/check" : "icons/lock", 40).Pin(Anchor.Left, 24);
        row.AddLabel("text", (met ? TextStyle.Body : TextStyle.Body.Soft).Left).Fill(62, 0, 0, 0).Text = text;
    }

    private static AnimalKindPage BuildKindPage(Window window)
    {
        var body = window.Body;
        var stage = body.AddImage("garden/portrait_stage").Pin(Anchor.TopLeft, 247, -463).Node;
        var ordinary = body.Add("ordinary").Sized(Column, 0).Dock(Anchor.TopRight);
        var needs = body.AddPanel("needs", Column, 0).Dock(Anchor.BottomRight, 0, 98);
        // The panel is added with no height and takes it from its content, since the number of
        // conditions differs between kinds.
        needs.Attach(new Stack { Vertical = true, Padding = 12, Spacing = 4, FitsContent = true });
        needs.AddHeading("animalBook_needs", RowWidth);

        // Stats and skill both hang under ordinary, so AnimalKindPage hides them with one switch
        // for a teacher. The teacher column is set half a Column in from the right, on the middle
        // line of the space they would fill.
        return body.Attach(new AnimalKindPage
        {
            nameText = window.Title,
            description = body.AddLabel("description", TextStyle.Body, 470, 190).Dock(Anchor.BottomLeft, 12, 6),
            model = stage.AddAnimalFigure(300).At(0, -6),
            areaBadge = TierBadge.AddTo(stage, 100).At(-205, -50),
            ordinaryBlock = ordinary,
            statList = ordinary.AddGrid("stats", 2, Column / 2 + 6, 130).At(0, 5),
            factList = ordinary.AddColumn("skill", 0).At(0, -296),
            teacherBlock = body.AddColumn("teacher", 24, 520, 0).Dock(Anchor.TopRight, -Column / 2, -10),
            conditionList = needs.AddColumn("conditions", 0),
        });
    }
}
