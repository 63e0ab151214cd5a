/*
 * Builds one window with the scene and refills its list for each caller. Open sets the rows and
 * the action for a dismissal; choosing a row swaps that action for the row's own and closes the
 * window. The popup's closing hook then runs whichever is set, so both outcomes take the same
 * path.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The game services' own screen: a plain list of achievements, scores or saved games.</summary>
public sealed class ServicesListScreen : Singleton<ServicesListScreen>
{
    private const float Width = 1100;
    /// <summary>
    /// 1100 - 190 = 910, for the rows and the empty note alike.
    /// </summary>
    private const float RowWidth = Width - 190;

    public required Window window;
    public required ScrollView list;
    public required Node emptyNote;
    public required Image emptyIcon;

    /// <summary>
    /// What the closing hook runs; null when the caller does not ask to hear of a dismissal.
    /// </summary>
    private Action? onClosed;

    /// <summary>The icon is a name in the icons' folder.</summary>
    public sealed record Row(string Icon, string Name, string Value)
    {
        public Action? Choose { get; init; }

        public Action? Delete { get; init; }
    }

    public static void Build(Node scene)
    {
        var window = new Window(scene.Layer(UiLayer.Windows), "ServicesList", null, Width, 760);
        var panel = window.Body.AddPanel("panel", window.Body.Width, window.Body.Height);
        var list = panel.AddScrollList("list", panel.Width - 8, panel.Height - 8);
        var empty = panel.AddEmptyNote(null, "platform_list_empty", RowWidth);
        var screen = scene.AddManager(new ServicesListScreen
        {
            window = window,
            list = list,
            emptyNote = empty.Note,
            emptyIcon = empty.Icon,
        });
        window.Popup.closeAfterAction = () => screen.onClosed?.Invoke();
    }

    /// <summary>Shows the rows under a title; the icon, a name in the icons' folder, stands for the list while it is empty.</summary>
    public void Open(string title, string icon, IEnumerable<Row> rows, Action? onDismissed = null)
    {
        onClosed = onDismissed;
        window.Title.Text = title;
        emptyIcon.Sprite = Art.Get($"icons/{icon}");
        // The old rows go first, because the count of children below decides whether the empty
        // note shows.
        list.Content.DestroyChildren();
        foreach (var row in rows)
            list.Content.Spawn(row.Name, card => Fill(card, row));
        emptyNote.Active = list.Content.Children.Count == 0;
        window.Popup.Open();
        list.ScrollTo(0);
    }

    private Node Fill(Node card, Row row)
    {
        card.Sized(RowWidth, 96).PaintCard();
        card.AddImage($"icons/{row.Icon}", 68).Pin(Anchor.Left, 56);
        card.AddLabel("name", TextStyle.Large.Left, 420, 80).Dock(Anchor.Left, 108).Text = row.Name;
        // The value moves inwards from -30 to -96 to make room for the trash button.
        card.AddLabel("value", TextStyle.Body.Right, 280, 80).Dock(Anchor.Right, row.Delete is null ? -30 : -96).Text = row.Value;
        if (row.Delete is { } delete)
            card.AddRoundButton("Delete", "icons/trash", 64).Pin(Anchor.Right, -50).Does(delete + card.Hide);
        if (row.Choose is not null)
        {
            card.MakeButton().Does(() =>
            {
                // Must be set before Close, whose hook would otherwise run the dismissal action
                // and report a choice as a dismissal.
                onClosed = row.Choose;
                window.Popup.Close();
            });
        }
        return card;
    }
}
