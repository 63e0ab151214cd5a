namespace Brindlemoor.Game.Screens;

/// <summary>A star with a kind's tier on it, or the blackboard of a teacher.</summary>
public sealed class TierBadge(Image picture, Label number) : Component
{
    public static TierBadge AddTo(Node parent, float size)
    {
        var picture = parent.AddImage("icons/star", size).Named("tier");
        var number = picture.Node.AddLabel("number", TextStyle.Body with { Size = size * 0.42f }).At(0, -size * 0.06f);
        return picture.Node.Attach(new TierBadge(picture, number));
    }

    public void Show(int tier, bool teacher = false)
    {
        picture.Sprite = Art.Get(teacher ? "icons/teacher" : "icons/star");
        number.Text = teacher ? "" : tier.ToString();
    }
}
