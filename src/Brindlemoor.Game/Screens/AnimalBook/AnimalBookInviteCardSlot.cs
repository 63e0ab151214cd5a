namespace Brindlemoor.Game.Screens;

/// <summary>The row of a kind's page that counts its invitation cards.</summary>
public sealed class AnimalBookInviteCardSlot(CounterSliderUI counter) : Component
{
    public void SetSlot(AnimalType animalType) => counter.setSliderCount(
        ResourceManager.instance.animalCardInven[animalType],
        GameDataManager.Instance.gameData.animalBaseStatTable[animalType].cardNum);
}
