/*
 * Builds the node trees of the kitchen's window and of its popup for the amount, and hands their
 * parts to KitchenUIController and BuyPopupUIController. Build makes the window first, then the
 * controller that needs its nodes, then connects tabs, button and closing to that controller, and
 * adds the popup last. The layout holds no prices or stock: the cards stay blank until
 * KitchenItemSlotUI.Set fills them. Both controllers spawn their cards from the same template, so
 * a change to BuildDish shows in the list and in the popup.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>The kitchen's window, where the dishes hang from lines beside the cook, and its popup for the amount.</summary>
public static class KitchenLayout
{
    /// <summary>
    /// KitchenUIController.DishesPerRope has to equal this, or the number of ropes no longer
    /// follows the rows of dishes.
    /// </summary>
    private const int Columns = 4;
    private const float CellWidth = 248;
    private const float CellHeight = 300;
    private const float StarPitch = 70;

    private static readonly Template<KitchenItemSlotUI> DishCard = new("UI/dish", BuildDish);

    public static void Build(Node scene)
    {
        var window = KeeperLayout.AddShopWindow(scene, "Kitchen", "kitchenTitle");
        var cook = KeeperLayout.AddKeeper(window, "garden/kitchen_room", "cook", "kitchenNPC");

        var page = window.Body.AddPanel("page", KeeperLayout.CounterWidth, 540).Dock(Anchor.TopRight, 0, -Tabs.Height);
        var tabs = KeeperLayout.AddTabsFor<KitchenItemType>(page);
        var list = page.AddScrollList("menu", page.Width - 8, page.Height - 8, 0);
        // One column with the same cell height as the grid of dishes, so that the ropes keep the
        // pitch of the rows.
        var ropes = list.Content.Add("ropes").AddGrid("lines", 1, page.Width, CellHeight);

        var footer = window.Body.Add("footer").Sized(KeeperLayout.CounterWidth, 84).Dock(Anchor.BottomRight);
        footer.AddText("kitchenLevelLabel", TextStyle.Large.Left, 240, 76).Dock(Anchor.Left, 8);
        var levelUp = footer.AddButton("levelUp", "common_levelUp", ButtonLook.Primary, 310, 80, "icons/level_up")
            .Dock(Anchor.Right);

        var controller = scene.AddManager(new KitchenUIController
        {
            kitchenUI = window.Node,
            cook = cook,
            kitchenDialogUI = cook.dialogText.Node.Parent!,
            itemTypeTabUI = tabs,
            listScrollRect = list,
            ropeDecoParentTransform = ropes,
            ropeDecoPrefab = new Template<Node>("UI/rope", rope => rope.AddImage("ui/kitchen_line").At(0, 132).Node),
            itemListParentTransform = list.Content.AddGrid("dishes", Columns, CellWidth, CellHeight),
            itemSlotPrefab = DishCard,
            starParent = AddStars(footer.Add("level").Pin(Anchor.Left, 296)),
            levelUpBtn = levelUp,
            levelUpBtnLockGO = levelUp.Face.AddImage("icons/lock", 56).Pin(Anchor.TopRight, -14, -4).Node,
            ui_levelupFX_Prefab = new Template<Node>("UI/newStar", BuildNewStar),
        });
        // Connected only after the controller exists, because the handlers are its methods.
        tabs.Listen(controller.TabSelected);
        levelUp.Does(controller.OnclickKitcheLevelUp);
        window.Popup.closeAfterAction = controller.Close;
        BuildAmountPopup(scene);
    }

    /// <summary>Returns the holder of the earned stars, which lie over pale ones.</summary>
    private static Node AddStars(Node level)
    {
        // The controller switches the earned stars alone; the pale ones stay visible and show how
        // many levels there are to reach.
        var (pale, earned) = (level.Add("pale").With(new Group { Gray = true, Alpha = 0.35f }), level.Add("earned"));
        // One star for each raise that levelUpLock allows: its 6 entries put the stars at 0, 70,
        // 140 and so on up to 350.
        for (int i = 0; i < KitchenManager.levelUpLock.Length; i++)
        {
            pale.AddImage("icons/star", 64).At(i * StarPitch, 0);
            earned.AddImage("icons/star", 64).At(i * StarPitch, 0);
        }
        return earned;
    }

    /// <summary>
    /// KitchenUIController.LevelUp destroys the effect 4.5 seconds after spawning it, which leaves
    /// the 2.5 seconds of sparkles time to end. A longer Duration has to be matched by the waits
    /// there.
    /// </summary>
    private static Node BuildNewStar(Node effect)
    {
        effect.AddImage("fx/rays", 260).With(new Spin(60)).With(new PopIn()).Color = Palette.Gold;
        effect.AddImage("icons/star", 76).With(new PopIn(0.6f));
        effect.AddParticles("sparkles", Effects.Sparkles with { Rate = 10, Duration = 2.5f });
        return effect;
    }

    /// <summary>
    /// Sprites and texts start out empty, and the returned component keeps a reference to each part
    /// that Set has to fill.
    /// </summary>
    private static KitchenItemSlotUI BuildDish(Node dish)
    {
        var card = dish.Sized(228, 270).Add("card").Fill().PaintCard();
        card.AddImage("ui/peg").Pin(Anchor.Top, 0, 0);
        var icon = card.AddImage(null, 124).At(-30, 54);
        var bonusIcon = card.AddImage(null, 44).At(72, 76);
        var bonus = card.AddLabel("bonus", TextStyle.Body, 76, 34).At(72, 36);
        var name = card.AddLabel("name", TextStyle.Body with { Size = 24 }, 212, 60).At(0, -38);
        var tag = card.Add("price").Sized(196, 52).Dock(Anchor.Bottom, 0, 12);
        tag.Paint(Palette.Wood, Box.Round, Palette.WoodEdge, 3);
        var price = tag.AddPrice("amount", TextStyle.Large.OverArt with { Size = 28 });
        // SetLock switches this node, and the padlock goes with it as its child.
        var cover = card.Add("locked").Fill(-2, -2, -2, -5).Paint(Palette.Disabled.Faded(0.5f), 20).Node;
        cover.AddImage("icons/lock", 64).Pin(Anchor.TopLeft, 30, -36);

        return dish.Attach(new KitchenItemSlotUI
        {
            buyBtn = dish.MakeButton(card),
            itemIcon = icon,
            itemName = name,
            infoIcon = bonusIcon,
            infoValue = bonus,
            priceIcon = price.Icon,
            price = price.Amount,
            lockGO = cover,
        });
    }

    /// <summary>
    /// The answers get no handlers here, since the controller subscribes to them in its Awake; the
    /// step buttons bring their own.
    /// </summary>
    private static void BuildAmountPopup(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "BuyAmount", "buyAmountTitle", 860, 740);
        window.Popup.hideMode = UI_hideMode.showResource;
        var shelf = window.Body.AddPanel("shelf", 740, 370).Dock(Anchor.Top);
        shelf.Add("wall").Fill(2).With(new Mask()).AddImage("ui/kitchen_line").At(124, 148);
        var steps = window.Body.AddRow("steps", 14).At(0, -130);
        var answers = window.Body.AddRow("answers", 36).Pin(Anchor.Bottom, 0, 46);

        // The row takes its children in the order of these calls, so the amount has to be added
        // between the steps down and the steps up.
        AddStep(steps, -10);
        AddStep(steps, -1);
        var amount = steps.AddCard("amount", 256, 68).AddLabel("text", TextStyle.Large, 236, 48);
        AddStep(steps, 1);
        AddStep(steps, 10);

        scene.AddManager(new BuyPopupUIController
        {
            buyPopupUI = window.Node,
            itemSlotParent = shelf.Add("dish").At(0, -6),
            ItemSlotPrefab = DishCard,
            buyAmountText = amount,
            noButton = answers.AddButton("cancel", "common_cancel", ButtonLook.Secondary),
            yesButton = answers.AddButton("confirm", "common_buy", ButtonLook.Primary),
        });
    }

    /// <summary>
    /// The buttons are made before the popup's controller is, so the handler looks up the instance
    /// at the click. Limits are left to AdjustAmount, which clamps the result.
    /// </summary>
    private static void AddStep(Node row, int step)
    {
        // The format has one section for positive and one for negative numbers: 10 becomes +10 and
        // -1 stays -1. The caption is set as plain text, and null is passed where other buttons
        // name a text key.
        string caption = step.ToString("+0;-0");
        row.AddButton(caption, null, ButtonLook.Accent, 104, 72).Does(() => BuyPopupUIController.instance.AdjustAmount(step))
            .Caption.Text = caption;
    }
}
