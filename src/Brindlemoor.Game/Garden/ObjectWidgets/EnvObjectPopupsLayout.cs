/*
 * Builds both windows once and registers their controllers, which fill the labels at each opening.
 * The blocks of figures come from AddBlock, used once for the information and twice for the
 * level-up, so a change there shows in all three. In the level-up, buttons come before the
 * controller, which holds the Yes button's icon and caption, and the clicks are bound last because
 * they need the controller.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The two popups of a harvest object: its information and its level-up.</summary>
public static class EnvObjectPopupsLayout
{
    private const float BlockWidth = 500;

    public static void Build(Node scene)
    {
        BuildInfo(scene);
        BuildLevelUp(scene);
    }

    private static void BuildInfo(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "EnvInfoUI", "envInfo_title", 760, 860);
        scene.AddManager(new EnvInfoUIController
        {
            EnvInfoUI = window,
            info = AddBlock(window.Body, "info", 620).Dock(Anchor.Top, 0, -14),
            description = window.Body.AddLabel("description", TextStyle.Body.Soft, 620, 110).Dock(Anchor.Bottom),
        });
    }

    private static void BuildLevelUp(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "EnvObjectLevelUpUI", "common_levelUp", 1260, 910);
        window.Popup.hideMode = UI_hideMode.showResource;
        var body = window.Body;
        body.AddImage("icons/arrow_right", 90).At(0, 110).With(new Bob(8, 0));
        var after = AddBlock(body, "after", BlockWidth).Dock(Anchor.TopRight, 0, -10);
        // The picture's parent is the lawn, so the twinkle covers the lawn of the after block
        // alone.
        after.envObjSprite.Node.Parent!.AddParticles("twinkle", Effects.Twinkle);
        // Capacity and gold are marked in green on the after side; the time keeps its usual
        // colour.
        foreach (var figure in (ReadOnlySpan<Label>)[after.maxHarvestNum, after.harvestGold])
            figure.Color = Palette.DarkGreen;

        body.AddText("EnvObject_Levelup_Message", TextStyle.Large, 1100, 60).Pin(Anchor.Bottom, 0, 132);
        var no = body.AddButton("levelUpNo", "common_cancel", ButtonLook.Secondary, 280).Dock(Anchor.Bottom, -160, 6);
        // There is no caption yet: Open writes the price into it and replaces the gem icon with
        // that of the cost's resource.
        var yes = body.AddButton("levelUpYes", null, ButtonLook.Primary, 280, icon: "icons/gem").Dock(Anchor.Bottom, 160, 6);
        var controller = scene.AddManager(new EnvObjectLevelUpUIController
        {
            EnvObjectLevelUpUI = window,
            envObjectInfoUI_before = AddBlock(body, "before", BlockWidth).Dock(Anchor.TopLeft, 0, -10),
            envObjectInfoUI_after = after,
            resourceTypeImage = yes.Icon,
            gemAmount = yes.Caption,
        });
        no.Does(controller.OnClicked_No);
        yes.Does(controller.OnClicked_Yes);
    }

    /// <summary>
    /// The parts stack in a height of 590. The lawn ends 282 from the top, the name runs from 292
    /// to 342, and the top figure begins at 352, so a change in one height must be made up
    /// elsewhere.
    /// </summary>
    private static EnvObjectInfoUI AddBlock(Node parent, string name, float width)
    {
        var panel = parent.AddPanel(name, width, 590);
        var lawn = panel.AddLawn(width - 44, 260).Dock(Anchor.Top, 0, -22);
        var picture = lawn.AddImage(null, 236);
        var level = panel.Add("rank").Pin(Anchor.TopLeft, 66, -66).AddRosette(0.8f);
        return panel.Attach(new EnvObjectInfoUI
        {
            envObjSprite = picture,
            Level = level,
            objName = panel.AddLabel("name", TextStyle.Large, width - 44, 50).Dock(Anchor.Top, 0, -292),
            maxHarvestNum = AddFigure(panel, "icons/harvest", "envInfo_capacity", 2),
            harvestGold = AddFigure(panel, "icons/gold", "envInfo_gold", 1),
            totalHarvestTime = AddFigure(panel, "icons/clock", "envInfo_time", 0),
        });
    }

    /// <summary>
    /// Rows count upwards from 0, 76 apart: the cards, 64 high, start 22, 98 and 174 from the
    /// bottom, with gaps of 12.
    /// </summary>
    private static Label AddFigure(Node panel, string icon, string key, int rowFromBottom)
    {
        var card = panel.AddCard(key, panel.Width - 44, 64).Dock(Anchor.Bottom, 0, 22 + 76 * rowFromBottom);
        card.AddImage(icon, 48).Pin(Anchor.Left, 38);
        // Leaves 72 on the left for the icon, which ends at 62, and 156 on the right for the
        // value, which takes 136 plus a margin of 18.
        card.AddText(key, TextStyle.Body.Left).Fill(72, 4, 156, 4);
        return card.AddLabel("value", TextStyle.Large.Right, 136, 50).Dock(Anchor.Right, -18);
    }
}
