namespace Brindlemoor.Game.Economy;

/// <summary>A kind of animal whose cards the player can choose as a contest's reward.</summary>
public sealed class RewardViewCardSlotUI : Component
{
    public required Image cardImage;
    public required Node Check;
    public required Button btn;

    private Action? choose;

    public void Set(int slotNum, AnimalType animalType, bool selected, Action<AnimalType, int> OnClick)
    {
        Node.Name = $"card_{animalType}";
        cardImage.Sprite = Art.Get($"portraits/{animalType}");
        Check.Active = selected;
        choose = () => OnClick(animalType, slotNum);
    }

    protected override void Awake() => btn.Clicked += () => choose?.Invoke();
}
