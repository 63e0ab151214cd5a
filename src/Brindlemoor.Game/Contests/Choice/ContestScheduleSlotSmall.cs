/*
 * Builds a small row with Template and fills it with a contest's icon and name through Set.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>A contest on a month's board of the year overview.</summary>
public sealed class ContestScheduleSlotSmall : Component
{
    public required Image contestIconImage;
    public required Label title;

    /// <summary>
    /// The title leaves 48 units free for the icon, which is 40 wide.
    /// </summary>
    public static Template<ContestScheduleSlotSmall> Template => new("ContestMark", node =>
        node.Sized(220, 44).Attach(new ContestScheduleSlotSmall
        {
            contestIconImage = node.AddImage(null, 40).Pin(Anchor.Left, 20, 0),
            title = node.AddLabel("title", TextStyle.Small.Left).Fill(48, 0, 0, 0),
        }));

    public void Set(ContestType contestType)
    {
        contestIconImage.Sprite = contestType.Icon;
        title.Text = contestType.Title;
    }
}
