/*
 * Draws one kind as a portrait card with its tier, its cards and, where it cannot be invited yet,
 * a lock. The template runs Build, which creates the parts and hooks up the click; SetSlot must
 * follow to give the slot its kind. A click then passes that kind to the book's controller, which
 * opens its page.
 */
namespace Brindlemoor.Game.Screens;

/// <summary>The portrait of an animal kind, with the cards held towards inviting it.</summary>
public sealed class AnimalBookThumnailSlot : Component
{
    /// <summary>200 wide and 230 tall.</summary>
    public static readonly Template<AnimalBookThumnailSlot> Template = new("kind", Build);

    public required Image portrait;
    public required Box backing;
    public required CounterSliderUI counter;
    public required Node specialCard;
    public required Node lockImage;
    public required TierBadge areaBadge;
    public required Button button;

    public AnimalType animalType;

    public void SetSlot(AnimalType animalType, bool showAreaBadge)
    {
        var store = ResourceManager.instance;
        var kind = GameDataManager.Instance.gameData.animalBaseStatTable[animalType];
        int specialCards = store.animalSpecialInviteCardInven[animalType];
        bool teacher = TeacherManager.isTeacherAnimal(animalType);

        this.animalType = animalType;
        Node.Name = animalType.ToString();
        portrait.Sprite = Art.Get($"portraits/{animalType}");
        // Teachers are counted in special cards even when none is held, giving 0 of 1. Another
        // kind switches to that count once it has a special card; until then the gauge shows
        // ordinary cards against cardNum.
        specialCard.Active = specialCards > 0 || teacher;
        if (specialCard.Active)
            counter.setSliderCount(specialCards, 1);
        else
            counter.setSliderCount(store.animalCardInven[animalType], kind.cardNum);

        // A special card in hand keeps the portrait unlocked whatever the conditions say, just as
        // it lets the kind be invited.
        if (specialCards <= 0 && !CheckCondition.CheckAnimalCondition(animalType))
            SetLock();
        areaBadge.Node.Active = showAreaBadge;
        areaBadge.Show(kind.tier, teacher);
    }

    /// <summary>
    /// Nothing in this class takes the lock off again, so a slot is meant for one SetSlot; DrawPage
    /// spawns new slots for each page.
    /// </summary>
    public void SetLock()
    {
        portrait.Gray = true;
        backing.Color = Palette.Disabled;
        lockImage.Show();
    }

    public void SetBtnDisable() => button.Enabled = false;

    public void OnClicked_Thumnail() => AnimalBookUIController.instance.Open_AnimalInfoPopup(animalType);

    private static AnimalBookThumnailSlot Build(Node node)
    {
        var card = node.Sized(200, 230).Add("card").Fill().PaintCard();
        // The bottom inset of 54 leaves the strip in which the card gauge sits.
        var backing = card.Add("backing").Fill(10, 10, 10, 54).Paint(Color.Lerp(Palette.Blue, Color.White, 0.75f), 14);
        var gauge = card.AddGauge("cards", Palette.Green, 176).Pin(Anchor.Bottom, 0, 28);
        var slot = node.Attach(new AnimalBookThumnailSlot
        {
            backing = backing,
            portrait = backing.Node.AddImage(null, 156),
            counter = gauge.Node.Attach(new CounterSliderUI(gauge)),
            specialCard = gauge.Node.AddImage("icons/card_special", 56).Pin(Anchor.Left, 14, 4).Node,
            lockImage = backing.Node.AddImage("icons/lock", 56).Pin(Anchor.BottomRight, -24, 28).Hidden().Node,
            areaBadge = TierBadge.AddTo(card, 58).Pin(Anchor.TopLeft, 24, -24),
            button = node.MakeButton(card),
        });
        // Hooked up once, before the kind is known. That works because the handler reads
        // animalType only when the click comes.
        slot.button.Clicked += slot.OnClicked_Thumnail;
        return slot;
    }
}
