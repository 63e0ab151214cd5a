namespace Brindlemoor.Scenarios;

/// <summary>The numbers on the screen: each shows whole in its box, in the separators of the language chosen last.</summary>
public sealed class NumberScenarios : IDisposable
{
    private readonly Player player = new();

    public NumberScenarios() => player.StartSettledGame();

    private static ResourceManager Wallet => ResourceManager.instance;

    private static DanceTimeManager Dance => DanceTimeManager.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryNumberBoxShowsTheLargestValueOfItsFieldWhole()
    {
        var animal = CageManager.instance.GetAllCageNormalAnimalStats()[0];
        (Wallet.gold, Wallet.gem, Wallet.accountLevel, Wallet.accountLevelExp) = (long.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
        animal.data.animalLevel = int.MaxValue;
        animal.data.totalSmilePoint = int.MaxValue;
        ResourceUIController.instance.refreshUI();
        Dance.currentHappyPoint = int.MaxValue;
        Dance.UpdateGauge();
        player.Run(1);
        AssertWhole("the garden", NumberText.Of(long.MaxValue, "n0"), NumberText.Of(int.MaxValue, "n0"));

        player.Choose(animal, "info");
        player.Run(1);
        AssertWhole("the animal's page", NumberText.Of(int.MaxValue, "n0"));
    }

    [Fact]
    public void EveryNumberOnTheScreenTakesTheSeparatorsOfALanguageChosenInTheSettings()
    {
        (Wallet.gold, Wallet.gem) = (20000, 1234);
        ResourceUIController.instance.refreshUI();
        Choose("German");
        var german = Numbers();
        Assert.Contains("20.000", german.Values);
        Assert.Contains($"0/{NumberText.Of(Dance.GetMaxHappyPoint(), "n0")}", german.Values);

        Choose("Arabic");
        var arabic = Numbers();
        Assert.Equal(german.ToDictionary(number => number.Key, number => Swapped(number.Value)), arabic);
    }

    /// <summary>Chooses the language in the settings, as a person does, and closes what opened.</summary>
    private void Choose(string language)
    {
        player.Click("settingsMenu");
        player.Click(language);
        player.Click("MessageBox/CloseButton");
        player.Escape();
        player.Run(1);
    }

    /// <summary>The visible labels that hold only numbers with separators, and what they show.</summary>
    private static Dictionary<Label, string> Numbers() =>
        Shown().Where(label => label.Text.Any(char.IsAsciiDigit) && !label.Text.Any(char.IsLetter) && label.Text.IndexOfAny(['.', ',']) >= 0)
            .ToDictionary(label => label, label => label.Text);

    // German writes a thousand as "1.000" and a half as "0,5"; Arabic, in this game, the other way round.
    private static string Swapped(string text) =>
        string.Concat(text.Select(character => character switch { '.' => ',', ',' => '.', _ => character }));

    /// <summary>
    /// Every visible label that shows numbers is laid out whole and inside its box, or, without a box of its own, inside the
    /// one it stands in; the numbers given are among them.
    /// </summary>
    private static void AssertWhole(string where, params string[] numbers)
    {
        var shown = Shown().Where(label => label.Text.Any(char.IsAsciiDigit)).ToList();
        foreach (var number in numbers)
            Assert.True(shown.Any(label => label.Text.Contains(number, StringComparison.Ordinal)), $"{where} shows no {number} in {string.Join(" | ", shown.Select(label => label.Node.Path + "=" + label.Text))}");
        foreach (var label in shown)
        {
            var room = RoomOf(label.Node);
            Assert.False(label.Overflows, $"{where}: {label.Node.Path} cuts \"{label.Text}\"");
            Assert.True(room.X <= 0 || label.TextSize.X <= room.X + 0.5f, $"{where}: \"{label.Text}\" is wider than {label.Node.Path}");
            Assert.True(room.Y <= 0 || label.TextSize.Y <= room.Y + 0.5f, $"{where}: \"{label.Text}\" is taller than {label.Node.Path}");
        }
    }

    // A node without a size is as large as its picture, or else stands in its parent's room.
    private static Vector2 RoomOf(Node node) =>
        node.Rect.Size is { X: > 0 } or { Y: > 0 } ? node.Rect.Size
        : node.Get<Image>() is { Sprite: not null } picture ? picture.Bounds.Size
        : node.Parent is { } parent ? RoomOf(parent) / node.Scale : Vector2.Zero;

    private static IEnumerable<Label> Shown() =>
        SceneManager.Root.GetAllBelow<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && IsVisible(label.Node));

    private static bool IsVisible(Node? node) => node is null || (node.Get<Group>() is not { Alpha: < 0.05f } && IsVisible(node.Parent));
}
