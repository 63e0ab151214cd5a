/*
 * Follows a newcomer from the first quest to a dialog, using direct calls to reach quest states
 * that would take long to play.
 */
namespace Brindlemoor.Playtest;

/// <summary>A newcomer's first minute: the locked menus, the first quest and a dialog.</summary>
public sealed class StoryTour : IGalleryTour
{
    public void Walk(Player player)
    {
        player.StartNewGame();
        Shot("quest_ready");
        player.OpenQuest();
        Shot("quest_open");
        player.Escape();
        player.Click("achievement/lock");
        Shot("menu_locked");
        player.Run(2);
        // Marks the goal as achieved without playing it, so that the open quest can be shot and
        // then claimed.
        MainQuestManager.Instance.free_achievedGoal();
        player.OpenQuest();
        Shot("quest_achieved");
        player.ClaimQuest();

        // Jumps to the quest at 3, whose slot opens the dialog.
        MainQuestManager.Instance.Reset(3);
        player.Click("QuestSlot");
        player.Run(3);
        Shot("dialog");
        player.ReadDialog();
        Shot("quest_arrival");
        player.Escape();
        Shot("skip");

        void Shot(string name)
        {
            player.Run(0.7);
            player.Shot(name);
        }
    }
}
