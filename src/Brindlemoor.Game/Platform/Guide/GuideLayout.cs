/*
 * Builds the guide window with an empty column for the topics and a page of picture, balloon and
 * text sheet. The parts go to a GuidBookUIController, which fills them on opening, and a button on
 * the main interface calls its open method.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The guide book: topics down the left, and the headmistress explaining the chosen one.</summary>
public static class GuideLayout
{
    private const float PageWidth = 930;

    /// <summary>
    /// The icon is required: GuidBookUIController.UpdateUI sets an Image below each tab and expects
    /// to find one.
    /// </summary>
    private static readonly Template<Toggle> Tab = new("topic", node => node.MakeChoice(380, 86, withIcon: true));

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "Guide", "settings_guide", 1490, 850);
        float height = window.Body.Height - 4;
        var topics = window.Body.AddPanel("contents", 420, height).Dock(Anchor.BottomLeft).AddColumn("topics", 12);
        var page = window.Body.AddPanel("page", PageWidth, height).Dock(Anchor.BottomRight);
        var scenery = page.AddFramedPicture("scenery", "fields/field_meadow", PageWidth - 48, 250);
        // The frame is the picture's parent, so docking the parent moves both.
        scenery.Parent!.Dock(Anchor.Top, 0, -24);
        scenery.AddImage("people/headmistress_talk").At(-290, -250).Scaled(0.75f).With(new Bob(y: 3, period: 2.4f));
        var balloon = scenery.AddPlaque("balloon", 530, 150, radius: 44).At(140, 0);
        // The 322 is the picture's 250 plus 24 above it, 24 below it and 24 under the sheet.
        var sheet = page.AddCard("sheet", PageWidth - 48, height - 322).Dock(Anchor.Bottom, 0, 24);

        var guide = scene.AddManager(new GuidBookUIController
        {
            guidBookUI = window,
            tabMenuPrefab = Tab,
            itemTypeTabUI = topics.With(new ToggleGroup()).Attach(new TabUI()),
            mentText = balloon.AddLabel("remark", TextStyle.Large).Fill(28, 16, 28, 16),
            DescriptionText = sheet.AddLabel("description", TextStyle.Large.Left).Fill(32, 20, 32, 20),
        });
        scene.Layer(UiLayer.MainInterface).AddRoundButton("guideMenu", "icons/guide_book").Pin(Anchor.TopRight, -88, -590)
            .Does(guide.open)
            .AddLock("guideBookMenu");
    }
}
