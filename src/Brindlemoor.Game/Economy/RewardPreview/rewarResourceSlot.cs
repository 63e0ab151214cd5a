namespace Brindlemoor.Game.Economy;

/// <summary>One picture with its amount in a row of previewed rewards.</summary>
public sealed class rewarResourceSlot : Component
{
    public required Image resourceIcon;
    public required Label numText;

    public void Set(Sprite? sprite, int num)
    {
        resourceIcon.Sprite = sprite;
        numText.ShowNumbers(() => NumberText.Of(num, "n0"));
    }

    /// <summary>For things that are counted in pieces.</summary>
    public void SetItem(Sprite? sprite, int count)
    {
        resourceIcon.Sprite = sprite;
        numText.ShowNumbers(() => $"x{NumberText.Of(count, "n0")}");
    }
}
