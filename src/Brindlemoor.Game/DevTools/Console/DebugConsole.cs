/*
 * Makes an editing panel out of an options object by reflection. Build creates the hidden panel,
 * registers the console as a manager and calls Fill once, which adds a row for each property and
 * then a button for each method. Rows write straight to the options object. They read it when made
 * and after each edit of their own, so a value changed elsewhere does not appear until then.
 */
using System.Reflection;

namespace Brindlemoor.Game.DevTools;

/// <summary>
/// The debug console: F12 shows and hides a panel that lists the members of <see cref="DebugOptions"/>. An enumeration is
/// stepped through with arrows, a number or text is typed in, and a method is a button.
/// </summary>
public sealed class DebugConsole : Component
{
    public const Key OpenKey = Key.F12;

    private const float Width = 560, RowHeight = 74;

    public required Node panel;
    public required Node rows;

    public static void Build(Node scene)
    {
        var panel = scene.Layer(UiLayer.Overlay).Add("DebugConsole").Sized(Width, 740).Pin(Anchor.Left, 30 + Width / 2, 0)
            .PaintPlaque(28).With(new Control()).With(new Debug_EnableMessage()).Hidden();
        panel.AddLabel("title", TextStyle.Large).Pin(Anchor.Top, 0, -40).Text = "Debug console";
        var rows = panel.AddColumn("rows", 12).Pin(Anchor.Top, 0, -90 - RowHeight * 4);
        // The console is a manager of the scene and not a component of the panel, so hiding the
        // panel does not stop Update from listening for the key.
        var console = scene.AddManager(new DebugConsole { panel = panel, rows = rows });
        panel.AddCloseButton().Pin(Anchor.TopRight, -10, -10).Clicked += console.Toggle;
        console.Fill(DebugOptions.Current);
    }

    public void Toggle() => panel.Active = !panel.Active;

    protected override void Update()
    {
        if (Input.KeyPressed(OpenKey))
            Toggle();
    }

    private void Fill(object options)
    {
        // DeclaredOnly keeps out what object brings along, such as ToString, and Instance keeps
        // out the static Current.
        const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var property in options.GetType().GetProperties(Members).Where(property => property.CanRead && property.CanWrite))
            AddValue(options, property);
        // Property accessors are methods too: without the IsSpecialName test, get_selectAnimalType
        // would get a button, as it takes no arguments.
        foreach (var method in options.GetType().GetMethods(Members).Where(method => !method.IsSpecialName && method.GetParameters().Length == 0))
        {
            var button = rows.AddButton(method.Name, null, ButtonLook.Secondary, Width - 60, RowHeight - 10);
            button.Caption.Text = method.Name;
            button.Clicked += () => method.Invoke(options, null);
        }
    }

    private void AddValue(object options, PropertyInfo property)
    {
        var row = rows.Add(property.Name).Sized(Width - 60, RowHeight);
        row.AddLabel("name", TextStyle.Body.Left, 200, RowHeight).Pin(Anchor.Left, 100).Text = property.Name;
        if (property.PropertyType.IsEnum)
        {
            var values = Enum.GetValues(property.PropertyType);
            var shown = row.AddLabel("value", TextStyle.Large, 170, RowHeight).Pin(Anchor.Right, -125);
            Show();
            row.AddRoundButton("previous", "icons/arrow_left", 56).Pin(Anchor.Right, -235).Does(() => Step(-1));
            row.AddRoundButton("next", "icons/arrow_right", 56).Pin(Anchor.Right, -15).Does(() => Step(1));

            void Step(int by)
            {
                int index = Array.IndexOf(values, property.GetValue(options));
                // Adding the length keeps the index from going negative, since % keeps the sign in
                // C#. With five values, back from 0 gives (0 - 1 + 5) % 5 = 4, and on from 4 gives
                // 0.
                property.SetValue(options, values.GetValue((index + by + values.Length) % values.Length));
                Show();
            }

            void Show() => shown.Text = property.GetValue(options)!.ToString()!;
            return;
        }

        var field = row.AddTextField("value", 260, RowHeight - 10).Pin(Anchor.Right, -130);
        field.Text = Convert.ToString(property.GetValue(options)) ?? "";
        field.Submitted += () =>
        {
            try
            {
                // The invariant culture makes 1.5 parse alike whatever the system language.
                property.SetValue(options, Convert.ChangeType(field.Text, property.PropertyType, System.Globalization.CultureInfo.InvariantCulture));
            }
            catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
            {
                Log.Warning($"{property.Name}: \"{field.Text}\" is not a {property.PropertyType.Name}");
            }
            // Runs after a failed conversion as well, so rejected text gives way to the value
            // still held.
            field.Text = Convert.ToString(property.GetValue(options)) ?? "";
        };
    }
}
