/*
 * Fills a schedule entry with a contest's pictures and title, and ties it to a tutorial lock if it
 * has one.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>One of the month's contests on the schedule panel.</summary>
public sealed class ContestScheduleSlot : Component
{
    public required Image contestIconImage;
    public required Label title;
    public required Image ContestBG;
    public TutorialLock? tutorialLock;

    public void Set(ContestType contestType)
    {
        Node.Name = $"contestSlot_{contestType}";
        contestIconImage.Sprite = contestType.Icon;
        title.Text = TextHelper.GetText("enterContest", contestType.Title);
        ContestBG.Sprite = contestType.StagePicture;
        if (tutorialLock is null)
            return;

        // The key is set before the lock is enabled, so it starts with this contest's name.
        tutorialLock.menuKey = Node.Name;
        tutorialLock.Enabled = true;
    }
}
