/*
 * Shows a price by setting the icon and the number together.
 */
namespace Brindlemoor.Game.Theme;

/// <summary>A currency's icon with an amount beside it.</summary>
public sealed class PriceTag : Component
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    /// <summary>
    /// The path comes from the enum member's name, so renaming a member changes which picture is
    /// looked up.
    /// </summary>
    public static Sprite? IconOf(ResourceType type) =>
        Art.Get(type == ResourceType.activitiesCandy ? "items/activitiesCandy" : $"icons/{type}");

    public void Show(ResourceType type, long amount)
    {
        Icon.Sprite = IconOf(type);
        Amount.ShowNumbers(() => NumberText.Of(amount, "n0"));
    }
}
