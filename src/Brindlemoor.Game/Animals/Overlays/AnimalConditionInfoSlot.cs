namespace Brindlemoor.Game.Animals;

/// <summary>A row of the animal information screen: one condition of the animal's life, with its gauge.</summary>
public sealed class AnimalConditionInfoSlot : Component
{
    public required Label titleText;
    public required ColorSliderUI sliderUI;

    public enum AnimalConditionType { environment }

    public ColorSliderUI InitSlot(AnimalConditionType conditionType)
    {
        titleText.Text = TextHelper.GetText(conditionType.ToString());
        return sliderUI;
    }
}
