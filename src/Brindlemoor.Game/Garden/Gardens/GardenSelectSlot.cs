/*
 * A list entry made from Template and filled by Set, which draws the garden's picture and name and
 * records whether it is locked. Awake wires the button once, and the handler reads the slot's
 * fields at the moment of the press, so Set can be called again without wiring it anew. The lock
 * picture's Active flag is what decides between choosing the garden and explaining the lock.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>A garden's picture and name in a list, to choose it by. One that is not bought is locked.</summary>
public sealed class GardenSelectSlot : Component
{
    /// <summary>480 by 380.</summary>
    public static readonly Template<GardenSelectSlot> Template = new("GardenSelectSlot", Build);

    public required Image gardenImage;
    public required Label gardenName;
    public required Button btn;
    public required Node lockGO;

    private readonly NamedSpriteList gardenImageSprites = new("garden");
    private Action<int>? onclickAction;
    private int gardenIndex;

    public void Set(int gardenIndex, Action<int> onClick)
    {
        // One key, such as gardenName0, serves as node name, text key and sprite name, so the
        // three must stay in step.
        string key = $"gardenName{gardenIndex}";
        Node.Name = key;
        gardenName.Text = TextHelper.GetText(key);
        gardenImage.Sprite = gardenImageSprites.get(key);
        // The state is taken once, here. After a garden is bought, Set must run again before the
        // slot unlocks.
        gardenImage.Gray = lockGO.Active = !CageManager.instance.CageArray[gardenIndex].isActiveCage;
        this.gardenIndex = gardenIndex;
        onclickAction = onClick;
    }

    /// <summary>A garden not bought takes no animal, and says so.</summary>
    protected override void Awake() => btn.Clicked += () =>
    {
        if (lockGO.Active)
            LockConditionUIController.instance.OpenLockMode(TextHelper.GetText("thisGardenIsLocked"), Node.ScreenPosition);
        else
            onclickAction?.Invoke(gardenIndex);
    };

    private static GardenSelectSlot Build(Node slot)
    {
        var card = slot.Sized(480, 380).Add("card").Fill().PaintCard();
        var picture = card.AddFramedPicture("picture", null, 432, 270).Require<Image>();
        // Docking the parent moves the picture along with it. The picture ends 294 from the top of
        // the 380 card, which leaves 86 for the name.
        picture.Node.Parent!.Dock(Anchor.Top, 0, -24);
        return slot.Attach(new GardenSelectSlot
        {
            gardenImage = picture,
            gardenName = card.AddLabel("name", TextStyle.Large, 430, 60).Dock(Anchor.Bottom, 0, 12),
            lockGO = picture.Node.AddImage("icons/lock", 120).Node,
            btn = slot.MakeButton(card),
        });
    }
}
