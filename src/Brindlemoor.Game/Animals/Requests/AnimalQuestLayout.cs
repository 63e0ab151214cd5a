namespace Brindlemoor.Game.Animals;

/// <summary>The row of requests on the main interface, and the window that one opens.</summary>
public static class AnimalQuestLayout
{
    private const float SlotSize = 116;

    private static readonly Template<AnimalQuestSlotUI> Slot = new("request", node =>
    {
        var button = node.Sized(SlotSize, SlotSize).With(new PopIn()).AddRoundButton("open", null, SlotSize);
        var face = button.Face;
        var mask = face.AddImage("ui/round_button", SlotSize * 140 / 116);
        mask.Color = Palette.Night.Faded(0.4f);
        mask.FillMode = FillMode.Clockwise;
        var balloon = face.Add("balloon").Sized(54, 54).Pin(Anchor.TopRight, -4, -14).With(new Bob(0, 3));
        balloon.Paint(Color.White, Box.Round, Palette.Ink, 3);
        var plate = face.Add("plate").Sized(SlotSize + 10, 32).Pin(Anchor.Bottom, 0, 2);
        plate.Paint(Palette.Plum, Box.Round, Palette.EdgeOf(Palette.Plum), 3);
        return node.Attach(new AnimalQuestSlotUI
        {
            clickBtn = button,
            portrait = button.Icon.Sized(92, 92),
            timeMask = mask,
            stateIcon = balloon.AddImage(null, 40),
            animalName = plate.AddLabel("name", TextStyle.Small.OverArt).Fill(6, 0, 6, 0),
            timeText = face.AddLabel("time", TextStyle.Small.OverArt).At(0, -26),
        });
    });

    public static void Build(Node scene)
    {
        var list = scene.Layer(UiLayer.MainInterface).AddRow("requests", 26).Pin(Anchor.TopLeft, 22, -395)
            .With(new IphoneX_uiAdjust());
        list.Pivot = Anchor.Left;
        scene.AddManager(new AnimalQuestManager { AnimalQuestSlotPrefab = Slot, AnimalQuestUIParent = list });
        BuildWindow(scene);
    }

    private static void BuildWindow(Node scene)
    {
        const float Column = 620;
        var window = new Window(scene.Layer(UiLayer.Windows), "Request", "request_title", 1130, 680);
        var body = window.Body;

        var view = body.AddFramedPicture("view", "fields/field_meadow", 350, 460);
        view.Parent!.Dock(Anchor.TopLeft, 6, -6);
        var portrait = view.AddImage(null).Sized(290, 340).At(0, -20);
        var name = body.AddLabel("name", TextStyle.Sign, 350, 60).Dock(Anchor.BottomLeft, 6, 4);

        var message = body.AddCard("message", Column, 150).Dock(Anchor.TopRight).AddLabel("text", TextStyle.Large).Fill(18);
        var goal = body.AddPanel("goal", Column, 130).Dock(Anchor.TopRight, 0, -170);
        var happy = AddGain(body, "request_happyTime", "icons/smile", Palette.Pink, -Column / 2 - 8);
        var reward = AddGain(body, "common_reward", null, Palette.Gold, 0);

        scene.AddManager(new AnimalQuestUIController
        {
            questPopupUI = window.Popup,
            portrait = portrait,
            animalName = name,
            animalMessage = message,
            questGoal = goal.AddImage(null, 92).Pin(Anchor.Left, 70),
            questMsg = goal.AddLabel("text", TextStyle.Large.Left).Fill(136, 10, 16, 10),
            happyBufTimeText = happy.Amount,
            rewardType = reward.Icon,
            rewardAmountText = reward.Amount,
            rewardBtn = body.AddButton("Claim", "common_claim", ButtonLook.Primary, 340).Dock(Anchor.BottomRight, -140, 6),
        });
    }

    private static (Image Icon, Label Amount) AddGain(Node body, string key, string? icon, Color color, float x)
    {
        var card = body.AddCard(key, 302, 112).Dock(Anchor.TopRight, x, -320);
        var image = card.AddMedallion(icon, color);
        image.Node.Parent!.Pin(Anchor.Left, 56);
        card.AddText(key, TextStyle.Small.Left, 180, 36).Dock(Anchor.TopLeft, 112, -14);
        return (image, card.AddLabel("amount", TextStyle.Sign.Left, 180, 50).Dock(Anchor.BottomLeft, 112, 12));
    }
}
