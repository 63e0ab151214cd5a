namespace Brindlemoor.Game.Economy;

/// <summary>What the three shops' windows share: their frame under the resource bar, and a keeper in a little room.</summary>
public static class KeeperLayout
{
    /// <summary>What is left of the window's body beside the room.</summary>
    public const float CounterWidth = 1036;

    /// <summary>A window that leaves the player's gold and gems in view.</summary>
    public static Window AddShopWindow(Node scene, string name, string titleKey)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), name, titleKey, 1700, 850);
        window.Frame.At(0, -72);
        window.Popup.hideMode = UI_hideMode.showResource;
        return window;
    }

    /// <summary>A tab for each member, whose name is its text key and its icon.</summary>
    public static TabUI AddTabsFor<T>(Node page) where T : struct, Enum =>
        page.AddTabs([.. Enum.GetNames<T>().Select(name => (name, (string?)name, (string?)$"icons/{name}"))]);

    /// <summary>Fills the left of the window. A click on the keeper makes it greet.</summary>
    public static Keeper AddKeeper(Window window, string room, string person, string linePrefix)
    {
        var scenery = window.Body.AddImage(room).Scaled(0.93f).Pin(Anchor.Left, 260).Node;
        var figure = scenery.Add("feet").At(0, -330).Scaled(0.95f).AddImage($"people/{person}_idle");

        var speech = scenery.Add("speech").Sized(510, 150).At(0, 280);
        speech.Add("tail").Sized(36, 36).Pin(Anchor.Bottom, 110).Rotated(45).Paint(Color.White, 5, Palette.Ink, 4);
        speech.Add("balloon").Fill().Paint(Color.White, 36, Palette.Ink, 4);
        speech.Add("mouth").Sized(42, 8).Pin(Anchor.Bottom, 110, 1).Paint(Color.White, 0);

        var keeper = scenery.Attach(new Keeper
        {
            person = person,
            linePrefix = linePrefix,
            figure = figure,
            dialogText = speech.AddLabel("line", TextStyle.Body with { Size = 29 }, 464, 126),
        });
        scenery.Add("NPCtouchArea").Sized(340, 470).At(0, -95).Attach(new Button()).Does(keeper.Greet);
        return keeper;
    }
}
