/*
 * Builds the nodes of the quest slot and the quest window, and registers a controller for each
 * with the scene. The controllers do not search for their parts: the initialisers hand over every
 * node, label and button they later change. Build adds the slot to the main interface layer and
 * the window to the windows layer. SlotMotion and AddStamp supply the slot's clips and the mark of
 * a reached goal.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The main quest's slot at the left edge of the garden, and its window.</summary>
public static class QuestLayout
{
    public static void Build(Node scene)
    {
        BuildSlot(scene);
        BuildWindow(scene);
    }

    private static void BuildSlot(Node scene)
    {
        var slot = scene.Layer(UiLayer.MainInterface).Add("QuestSlot").Sized(400, 124).Pin(Anchor.TopLeft, 220, -250);
        slot.Attach(new IphoneX_uiAdjust());
        var face = slot.Add("face").Fill();

        var card = face.AddPlaque("card", 330, 100, 26).Dock(Anchor.Right, 0, -4);
        // The card starts 70 from the slot's left (400 - 330), so the inset of 62 puts the text at
        // 132, close to the right edge of the giver's round picture, which overlaps the card.
        var summary = card.AddLabel("summary", TextStyle.Body with { Size = 24 }).Fill(62, 18, 16, 16);
        var progress = card.AddGauge("progress", Palette.Green, 170, 30).Pin(Anchor.Bottom, 24, -2);
        card.AddBadge("tag", Palette.Teal, "quest_label").Pin(Anchor.Top, 24, 2);

        var giver = face.Add("giver").Pin(Anchor.Left, 62);
        // Rays and sparkles share this node, so that noticeFx switches both at once.
        var glow = giver.Add("glow");
        glow.AddImage("fx/rays", 250).With(new Spin(25)).Color = Palette.Gold;
        glow.AddParticles("twinkle", Effects.Twinkle with { Area = new Vector2(190) });
        giver.AddImage("ui/round_button", 148);
        var portrait = giver.AddImage(null, 98);

        scene.AddManager(new MainQuestSlotUI
        {
            mainQuestSlotUI = slot,
            clickBtn = slot.MakeButton(face),
            animator = slot.Attach(SlotMotion(giver, portrait.Node)),
            noticeFx = glow,
            animalThumnail = portrait,
            summary = summary,
            progress = progress,
            emoticonUI = EmoticonUI.AddTo(giver.Add("balloon").At(52, 28).Scaled(0.55f)),
            touchTutorialGO = slot.AddImage("icons/pointer_hand", 110).Pin(Anchor.Right, 20, -70)
                .With(new Bob(-8, 10, 0.8f)).With(new PointingHand()).Node,
        });
    }

    /// <summary>
    /// The clip names must match the strings that MainQuestSlotUI passes to Play. Three clips scale
    /// the giver, while wait turns only the portrait inside it, so the two movements do not
    /// overwrite each other.
    /// </summary>
    private static Animator SlotMotion(Node giver, Node portrait) => new(
        new AnimationClip("open", 0.4f, t => giver.Scaled(float.Lerp(0.5f, 1, Ease.OutBack(t)))),
        new AnimationClip("wait", 0.6f, t => portrait.Rotated(16 * Ease.InOut(t))),
        new AnimationClip("close", 0.3f, t => giver.Scaled(1 - t)),
        new AnimationClip("touch", 0.3f, t => giver.Scaled(1 + 0.15f * Ease.Arc(t))))
    {
        // Resets both properties that the clips change. Close ends with the giver at scale 0 and
        // wait leaves the portrait turned; open sets only the scale, so it could not straighten
        // the portrait itself.
        Rest = () =>
        {
            giver.Scaled(1);
            portrait.Rotated(0);
        },
    };

    private static void BuildWindow(Node scene)
    {
        // The title is null here because UpdateUIInfo writes it for each quest, through the
        // questTitle label handed over below.
        var window = new Window(scene.Layer(UiLayer.Windows), "QuestWindow", null, 1200, 680);
        var body = window.Body;

        var giver = body.AddPanel("giver", 320, 420).Dock(Anchor.TopLeft, 0, -10);
        giver.Add("disc").Sized(270, 270).At(0, 44)
            .Paint(Color.Lerp(Palette.Teal, Color.White, 0.7f), Box.Round, Palette.WoodEdge, 3);
        var portrait = giver.AddImage(null, 230).At(0, 44).With(new Bob(y: 4, period: 2.6f));
        var name = giver.AddLabel("name", TextStyle.Large, 290, 90).Dock(Anchor.Bottom, 0, 14);

        var message = body.AddCard("speech", 730, 250).Dock(Anchor.TopRight, 0, -10).AddLabel("message", TextStyle.Large.Left);
        message.Fill(34, 18, 34, 18);

        // Starts 22 below the speech card, which ends at 260 (10 + 250), and ends at 430 (282 +
        // 148), level with the giver's panel (10 + 420).
        var goal = body.AddPanel("goal", 730, 148).Dock(Anchor.TopRight, 0, -282);
        // Pins the parent of the returned node rather than the node itself, so that what surrounds
        // the icon moves with it.
        goal.AddMedallion("icons/star", Palette.Gold, 100).Node.Parent!.Pin(Anchor.Left, 74);

        scene.AddManager(new MainQuestPopUpUIController
        {
            questPopupUI = window,
            questTitle = window.Title,
            animalThumnail = portrait,
            NPC_name = name,
            questmessage = message,
            nomalTextColor = Palette.Ink,
            completedTextColor = Palette.DisabledInk,
            // Short of the stamp that comes down on the goal's right once it is reached.
            goalText = goal.AddLabel("goalText", TextStyle.Large.Left, 410, 72).At(-14, 28),
            questGoalCount = goal.AddGauge("goalCount", Palette.Green, 550).At(56, -34),
            completeStamp = AddStamp(body).Pin(Anchor.TopRight, -70, -270),
            rewardBtn = body.AddButton("Claim", "common_claim", ButtonLook.Primary, 360, 88, "icons/gift").Dock(Anchor.Bottom),
        });
    }

    /// <summary>
    /// Two paints on one node make the double ring: a filled disc with a solid edge, and a clear
    /// one 12 further in with a dashed edge. The controller hides the stamp in Awake and shows it
    /// only for a reached goal.
    /// </summary>
    private static Node AddStamp(Node parent)
    {
        var stamp = parent.Add("stamp").Sized(170, 170).Rotated(12).With(new PopIn(delay: 0.2f));
        stamp.Paint(Palette.Card, Box.Round, Palette.Red, 7);
        stamp.Paint(Color.Clear, Box.Round, Palette.Red, 3, inset: 12).Dashed = true;
        stamp.AddImage("icons/check", 72).At(0, 24);
        stamp.AddText("common_done", TextStyle.Large with { Color = Palette.Red }, 120, 44).At(0, -32);
        return stamp;
    }
}
