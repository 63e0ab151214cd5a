namespace Brindlemoor.Game.Garden;

/// <summary>A month's postcard: its name, and something typical of it in the garden of its season.</summary>
public sealed class MonthPicture : Component
{
    private static readonly string[] Emblems =
    [
        "snowbear", "stone_lantern", "flower_bed", "blossom_tree", "picnic_blanket", "lily_pond",
        "sandbox", "hammock", "hay_bale", "scarecrow", "campfire", "x-masTree",
    ];

    public required Image Scenery { get; init; }

    public required Image Emblem { get; init; }

    public required Label Caption { get; init; }

    public void Show(int monthIndex)
    {
        Scenery.Sprite = Art.Get($"garden/garden0_{ScheduleManager.GetSeasonType(monthIndex + 1)}");
        Emblem.Sprite = EnvObjectLayout.Picture(Emblems[monthIndex]);
        Caption.Text = TextHelper.GetText($"month_{monthIndex + 1}");
    }
}
