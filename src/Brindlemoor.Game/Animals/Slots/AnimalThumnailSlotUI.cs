/*
 * Puts a place in a list into one of four states by showing one of four overlaid faces and hiding
 * the rest. The setters choose the face through ShowFace and fill it. Those for locked, empty and
 * buyable places also bind the press, while a taken place gets its action separately from
 * SetThumnailSlotBtn.
 */
namespace Brindlemoor.Game.Animals;

/// <summary>A place for one animal in a list: taken, empty, locked or for sale.</summary>
public sealed class AnimalThumnailSlotUI : Component
{
    public static readonly Template<AnimalThumnailSlotUI> Template = new("UI/animalSlot", AnimalSlotLayouts.Animal);

    public required Node mainSlot;
    public required Node emptySlot;
    public required Node lockSlot;
    public required Node buySlot;
    public required Node levelGO;
    public required Label level;
    public required Label animalName;
    public required Label infoText;
    public required Image thumnail;
    public required PriceTag price;
    public required Button thumnailBtn;
    public required Button emptyBtn;
    public required Button lockBtn;
    public required Button buyBtn;

    public void SetSlot(AnimalStat animalStat)
    {
        ShowFace(mainSlot);
        // A teacher's level is filled in below all the same, but stays out of sight with its
        // rosette.
        levelGO.Active = animalStat.baseStat.animalInviteType != AnimalInviteType.teacher;
        level.ShowNumbers(() => NumberText.Of(animalStat.data.animalLevel, "n0"));
        animalName.Text = animalStat.data.animalName;
        thumnail.Sprite = Art.Get($"portraits/{animalStat.data.animalType}");
    }

    public void SetThumnailSlotBtn(Action<AnimalStat> onClick, AnimalStat animalStat) =>
        Bind(thumnailBtn, () => onClick(animalStat));

    public void SetLockSlot(Action<int>? onClick, int slotNum)
    {
        ShowFace(lockSlot);
        // The null check happens at the press, so a locked place may be shown without an action.
        Bind(lockBtn, () => onClick?.Invoke(slotNum));
    }

    public void SetEmptySlot(Action? onClick)
    {
        ShowFace(emptySlot);
        if (onClick is not null)
            Bind(emptyBtn, onClick);
    }

    public void SetBuySlot(ResourceType resourceType, long price, Action<int> onClick, int slotNum)
    {
        ShowFace(buySlot);
        // The parameter hides the tag of the same name, hence the qualifier.
        this.price.Show(resourceType, price);
        Bind(buyBtn, () => onClick(slotNum));
    }

    private static void Bind(Button button, Action action)
    {
        // A slot may be set repeatedly; without clearing, one press would run the old actions as
        // well as the new one.
        button.ClearListeners();
        button.Clicked += action;
    }

    private void ShowFace(Node shown)
    {
        foreach (var face in (Node[])[mainSlot, emptySlot, lockSlot, buySlot])
            face.Active = face == shown;
    }
}
