/*
 * Drives the interface controls through a Stage, which feeds them pointer, wheel and key input,
 * and checks what they do and show. A test adds nodes under stage.Ui, sends input, lets the loop
 * step or run where a control needs it, and then reads the control's state. Buttons made by
 * AddButton share the one clicks counter, so a test sees their total and not which button was hit.
 * xunit makes a new instance for each test case, so stage and counter start afresh, and Dispose
 * releases the stage.
 */
namespace Brindlemoor.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly Stage stage = new();
    private int clicks;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AnAnchoredButtonFollowsTheWindowAndObeysItsGroup()
    {
        var group = stage.Ui.Add("panel").Fill().Attach(new Group());
        AddButton(group.Node).Pin(Anchor.TopRight, -100, -100);
        stage.Loop.Resize(960, 720);
        // This is 50 short of the right edge (960 - 910) and of the top (720 - 670), y running
        // upwards, so it hits the button only where the resized window has put it.
        var place = new Vector2(910, 670);

        stage.Click(place);
        group.Interactable = false;
        stage.Click(place);
        // The second click adds nothing, but a group that is not interactable goes on covering
        // what lies behind it. Only BlocksInput lets the pointer through.
        Assert.Equal((1, true), (clicks, Input.IsPointerOverInterface));

        group.BlocksInput = false;
        Assert.False(Input.IsPointerOverInterface);
    }

    [Fact]
    public void TwoClicksWithinOneFrameAreBothSeen()
    {
        // Both presses and releases are sent before the loop runs again. A control that looked
        // only at the pointer's state once a frame would find it up and miss them.
        stage.MovePointer(AddButton(stage.Ui).Node.ScreenPosition);
        for (int i = 0; i < 2; i++)
        {
            stage.Loop.Input.PressPointer();
            stage.Loop.Input.ReleasePointer();
        }
        stage.Run(0.1);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingItsRows()
    {
        var node = stage.Ui.Add("list").Sized(300, 300).With(new Mask());
        var content = node.Add("content").Dock(Anchor.Top).With(new Stack { Vertical = true, FitsContent = true });
        var list = node.Attach(new ScrollView { Content = content });
        // ToList adds the ten rows once; a lazy sequence would add new buttons each time it was
        // read.
        var rows = Enumerable.Range(0, 10).Select(_ => AddButton(content)).ToList();
        stage.Step();

        // Rows are 100 high, so row 4 starts 400 down a list that shows 300. The click falls on
        // its masked part and must not count.
        stage.Click(rows[4].Node.ScreenPosition);
        stage.Drag(node.ScreenPosition, node.ToScreen(new Vector2(0, 100)));
        Assert.Equal(0, clicks);
        Assert.True(list.Scrolled >= 100);

        stage.TurnWheel(node.ScreenPosition, -20);
        stage.Run(1);
        stage.Click(rows[9].Node.ScreenPosition);
        // Ten rows make 1000 and the list shows 300, so scrolling stops at 700, however far the
        // wheel turns. Row 9 is then in view and takes the only click.
        Assert.Equal((700, 1), (list.Scrolled, clicks));
    }

    [Theory]
    [InlineData("WWWWWWWW")]
    [InlineData("たぬき여우ثعل")]
    [InlineData("Mmmmmmmm")]
    public void ANameStaysOnOneLineAndShrinksToItsWidth(string text)
    {
        const float Width = 120, Size = 30;
        var wrapped = AddLabel(oneLine: false);
        var name = AddLabel(oneLine: true);

        // The wrapping label proves that the text is too long for one line at full size; without
        // that, the checks on the one-line label would show nothing.
        Assert.True(wrapped.Overflows || wrapped.TextSize.Y > Size * ShapedText.LineSpacing);
        Assert.False(name.Overflows);
        // The lower bound of 108 keeps the type from shrinking much further than the width asks.
        Assert.InRange(name.TextSize.X, Width * 0.9f, Width);
        Assert.InRange(name.TextSize.Y, 1, Size * ShapedText.LineSpacing);

        Label AddLabel(bool oneLine) =>
            stage.Ui.Add("name").Sized(Width, 50).Attach(new Label { Text = text, FontSize = Size, OneLine = oneLine });
    }

    [Theory]
    [InlineData(400, 90)]
    [InlineData(400, 20)]
    [InlineData(1000, 300)]
    public void ATextTooLongForItsRoomEvenInTheSmallestTypeShowsTheLinesThatFillIt(int words, float height)
    {
        string text = string.Join(" ", Enumerable.Repeat("meadow", words));
        var label = stage.Ui.Add("text").Sized(300, height).Attach(new Label { Text = text, FontSize = 30 });
        var fitting = stage.Ui.Add("short").Sized(300, height).Attach(new Label { Text = "meadow meadow", FontSize = 30 });

        Assert.True(label.Overflows);
        // A room 20 high is lower than one line of full size, so the bound is then that line's
        // height.
        Assert.InRange(label.TextSize.Y, 1, Math.Max(height, 30 * ShapedText.LineSpacing));
        Assert.InRange(label.TextSize.X, 150, 300);
        Assert.False(fitting.Overflows);
    }

    [Fact]
    public void TogglesOfAGroupFireOnlyOnChange()
    {
        var group = stage.Ui.Attach(new ToggleGroup());
        List<string> changes = [];
        var (a, b) = (AddToggle("a", -200), AddToggle("b", 200));

        a.IsOn = true;
        a.IsOn = true;
        stage.Click(b.Node.ScreenPosition);
        stage.Click(b.Node.ScreenPosition);
        group.SwitchAllOff();

        // Setting a to on again and clicking b while it is on report nothing. Switching b on turns
        // a off first, hence that order.
        Assert.Equal(["a True", "a False", "b True", "b False"], changes);

        Toggle AddToggle(string name, float x)
        {
            var toggle = stage.Ui.Add(name).At(x, 0).Sized(100, 100).Attach(new Toggle());
            toggle.Changed += on => changes.Add($"{name} {on}");
            return toggle;
        }
    }

    [Theory]
    [InlineData("abcdef", "abcd")]
    [InlineData("a\r\nb{0}", "ab{0")]
    [InlineData("단풍👨‍👩‍👧🦊x", "단풍👨‍👩‍👧🦊")]
    [InlineData("🦊e\u0301xyz", "🦊e\u0301xy")]
    public void TypingReplacesTheOfferedTextAndIsCutToWholeCharacters(string typed, string expected)
    {
        var node = stage.Ui.Add("field").Sized(400, 80);
        var label = node.Add("text").Attach(new Label());
        var field = node.Attach(new TextInput { Label = label, Caret = label.Node.Add("caret").Attach(new Box()), CharacterLimit = 4 });
        field.Text = "old";

        // Text being composed shows in the label only; the field keeps its old text until
        // characters are typed.
        stage.Loop.Input.Compose("ㄷ");
        stage.Step();
        Assert.Equal(("ㄷ", "old"), (label.Text, field.Text));
        stage.Type(typed);
        // The limit of 4 counts whole characters, so the joined family is one, and line breaks are
        // dropped before counting: a, b, { and 0 remain of the second case.
        Assert.Equal(expected, field.Text);

        stage.PressKey(Key.Backspace);
        Assert.Equal(expected[..TextElements.Previous(expected, expected.Length)], field.Text);
    }

    private Button AddButton(Node parent)
    {
        var button = parent.Add("button").Sized(200, 100).Attach(new Button());
        button.Clicked += () => clicks++;
        return button;
    }
}
