namespace Brindlemoor.Game.Garden;

/// <summary>The kinds of slot that a garden offers.</summary>
public enum SlotType
{
    LandScapeSlot,
    AnimalSlot,
    HarvestSlot,
}
