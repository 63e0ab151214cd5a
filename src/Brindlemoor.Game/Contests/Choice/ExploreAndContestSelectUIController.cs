/*
 * Fills a popup window with one slot for each entry of ContestManager.contestLevelLock, so the
 * same window serves whichever contest kind is passed in.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>The list of one contest kind's levels.</summary>
public sealed class ExploreAndContestSelectUIController : Singleton<ExploreAndContestSelectUIController>
{
    public required Window SelectWindowUI;
    public required Template<ContestLevelSelectSlot> ContestSlotPrefab;
    public required Node SelectSlotParent;

    public void OpenContestLevels(ContestType contestType)
    {
        SelectWindowUI.Popup.Open();
        SelectWindowUI.Title.Text = contestType.Title;
        // The slots of the previous opening must go first, or the levels of two kinds would stand
        // together.
        SelectSlotParent.DestroyChildren();
        for (int level = 0; level < ContestManager.contestLevelLock.Length; level++)
            ContestSlotPrefab.Spawn(SelectSlotParent).Named($"ContestLevel{level}").Set(contestType, level);
    }

    public void close() => SelectWindowUI.Node.Hide();
}
