namespace Brindlemoor.Game.Core;

/// <summary>A gold, silver or bronze medal for the ranks 0 to 2, on an image that is hidden at first.</summary>
public sealed class BadgeUI(Image BadgeGO) : Component
{
    public int grade = -1;
    public string[] batgeResourceSprites = ["icons/medal_gold", "icons/medal_silver", "icons/medal_bronze"];

    public void SetActive(bool enable) => BadgeGO.Node.Active = enable;

    public void SetBadge(int num)
    {
        grade = num;
        if (num >= 0 && num < batgeResourceSprites.Length)
            BadgeGO.Sprite = Art.Get(batgeResourceSprites[num]);
        else
            Log.Error("BadgeUI :  입력된 num 숫자가 배열 보다 큽니다.");
    }

    protected override void Awake() => SetActive(false);
}
