/*
 * Shows how many special invitation cards are held for one kind, and colours the description by
 * whether there are any.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The row of a kind's page that counts its special invitations.</summary>
public sealed class AnimaSpecialInviteCardSlot(Label count, Label description) : Component
{
    private static readonly Color EnableColor = Palette.DarkGreen;
    private static readonly Color DisableColor = Palette.DisabledInk;

    public void SetSlot(AnimalType animalType)
    {
        // Read once and captured below, so a later change shows only after another SetSlot.
        int held = ResourceManager.instance.animalSpecialInviteCardInven[animalType];
        count.ShowNumbers(() => NumberText.Of(held, "n0"));
        description.Color = held > 0 ? EnableColor : DisableColor;
    }
}
