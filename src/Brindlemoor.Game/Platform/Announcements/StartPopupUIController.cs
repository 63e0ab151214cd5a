/*
 * Runs a chain of popups whenever the elapsed-time event fires. Chain opens a popup with
 * OpenNextPopup as its closing callback and halts itself through UntilClosed; closing the popup
 * resumes it at the next check. Popups that don't apply are passed over without a halt.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Shows what the player is owed after an absence, one popup after another.</summary>
public sealed class StartPopupUIController : Singleton<StartPopupUIController>
{
    public const float TEN_MINUTE = 600;

    private Routine? StartPopupIEnumerator;

    /// <summary>
    /// The limit is strict: an absence of exactly 600 seconds doesn't count as long. Only the
    /// notice and the promotion depend on it.
    /// </summary>
    private static bool WasLongAway => TimeChecker.instance.elapsedTime > TEN_MINUTE;

    public void OpenPopupNotices()
    {
        // A new event drops a chain that is still waiting, so two chains never open popups side by
        // side.
        StopAllRoutines();
        StartPopupIEnumerator = StartRoutine(Chain());
    }

    public void OpenNextPopup() => StartPopupIEnumerator?.Resume();

    protected override void OnEnable() => TimeChecker.elaspedTimeEvent += OpenPopupNotices;

    protected override void OnDisable() => TimeChecker.elaspedTimeEvent -= OpenPopupNotices;

    private IEnumerator<Wait> Chain()
    {
        // The other listeners of the same event make their summaries meanwhile.
        yield return Wait.Seconds(1);

        if (!DailyRewardManager.instance.recievedDailyReward && TutorialManager.instance.finished_wholeTutorial)
        {
            DailyRewardUIContoller.instance.open(OpenNextPopup);
            yield return UntilClosed();
        }
        // The pattern also fails when there is no instance, and takes the points only if they are
        // above zero.
        if (DanceTimeManager.instance is { bOpenPopupUI: true, elapsedTotalHappyPoint: > 0 and var points })
        {
            string message = TextHelper.GetText("ElaspedTimeAnimalHappiness", points);
            msgPopupUIController.instance.openResourcePopup(message, ResourceType.animalExp, points, OpenNextPopup);
            yield return UntilClosed();
        }
        // This message gets no callback, so the chain goes straight on to the notice.
        if (TeacherManager.instance is { bOpenPopupUI: true, totalConsumedMeal: > 0 } teachers)
            PlatformMessages.Tell(teachers.bMealComplete ? "autoMeal_complete" : "autoMeal_notEnoughMeal", teachers.elapsedMealTimes);
        if (NoticeUIController.instance.IsDue && WasLongAway)
        {
            NoticeUIController.instance.Open(OpenNextPopup);
            yield return UntilClosed();
        }
        // Nothing follows the promotion, so the chain ends without halting.
        if (PromotionUIController.Instance.IsDue && WasLongAway)
            PromotionUIController.Instance.Open(OpenNextPopup);
    }

    /// <summary>
    /// Has to be yielded right after the popup opens. The routine is stopped first, so the frame's
    /// wait leads on only after OpenNextPopup resumes it.
    /// </summary>
    private Wait UntilClosed()
    {
        StartPopupIEnumerator?.Stop();
        return Wait.Frame;
    }
}
