namespace Brindlemoor.Game.Animals;

/// <summary>One of an animal's four scores, with its icon and a gauge in its colour.</summary>
public sealed class animalStatSlot : Component
{
    public static readonly Template<animalStatSlot> Template = new("UI/animalStat", AnimalSlotLayouts.Stat);

    public required Image statImage;
    public required Label statName;
    public required Label statNumber;
    public required Gauge gauge;

    /// <summary>Shows the score, written anew when the language changes.</summary>
    public void SetSlot(AnimalStatType statType, Func<string> numText)
    {
        statImage.Sprite = Art.Get($"icons/{statType}");
        statName.Text = TextHelper.GetText($"stat_{statType}");
        statNumber.ShowNumbers(numText);
        gauge.Color = statType switch
        {
            AnimalStatType.weight => Palette.Blue,
            AnimalStatType.love => Palette.Pink,
            AnimalStatType.gag => Palette.Plum,
            _ => Palette.Gold,
        };
        statImage.Node.Parent!.Require<Box>().Color = Color.Lerp(gauge.Color, Color.White, 0.75f);
    }
}
