/*
 * Fills one part's slot with its picture, count, bonus and click action. Awake hides the bonus and
 * the button, so SetStatBonus and SetActionBtn have to come after it to show them again.
 */
namespace Brindlemoor.Game.Economy;

/// <summary>One costume part in its colour, with its count; a question mark while the player has none.</summary>
public sealed class CostumePartSlotUI : Component
{
    public required Label numText;
    public required Node partTrasfomParent;
    public required Node questionMark;
    public required Node statBonusGO;
    public required Image statImage;
    public required Label bonusStatText;
    public required Button actionBtn;

    private Action? action;

    public void SetPartSlotUI(string key, int num, string colorcode)
    {
        partTrasfomParent.DestroyChildren();
        questionMark.Active = num <= 0;
        // A single piece shows no count: 0 and 1 give an empty text, 3 gives x3.
        numText.ShowNumbers(() => num > 1 ? $"x{NumberText.Of(num, "n0")}" : "");
        if (num > 0)
            CostumePartUI.Spawn(key, partTrasfomParent).SetColor(colorcode);
    }

    public void SetStatBonus(string statBonusType, float statbonusNum)
    {
        statBonusGO.Show();
        statImage.Sprite = Art.Get($"icons/{statBonusType}");
        bonusStatText.ShowNumbers(() => $"+{NumberText.Of(statbonusNum, "F1")}");
    }

    public void SetActionBtn(string costumePartNameAndColorIndex, Action<string> onClick)
    {
        // Replaces the earlier action; the one listener added in Awake calls whichever is set at
        // the click, so refilling a slot does not stack handlers.
        action = () => onClick(costumePartNameAndColorIndex);
        actionBtn.Node.Show();
    }

    protected override void Awake()
    {
        actionBtn.Node.Hide();
        statBonusGO.Hide();
        actionBtn.Clicked += () => action?.Invoke();
    }
}
