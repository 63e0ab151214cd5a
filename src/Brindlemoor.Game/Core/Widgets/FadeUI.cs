/*
 * Runs fades as routines on the window's Group, which is added if missing. WaitAndFadeOut counts
 * down in CheckFadeInTime and then goes through CloseUISmooth, while FadeIn first stops whatever
 * runs, so a pending fade-out cannot hide the window.
 */
namespace Brindlemoor.Game.Core;

/// <summary>Fades a window in and out, and hides it after a fade-out.</summary>
public sealed class FadeUI(Node mainUI) : Component
{
    private const float Tick = 0.1f;

    public float closeSmoothTime = 0.5f;

    private readonly Group canvasGroup = mainUI.Get<Group>() ?? mainUI.Attach(new Group());
    private float waitTime = -1;

    /// <summary>Shows the window fully and fades it out after that many seconds.</summary>
    public void WaitAndFadeOut(float invokeTime)
    {
        mainUI.Show();
        canvasGroup.Alpha = 1;
        waitTime = invokeTime;
        StopAllRoutines();
        StartRoutine(CheckFadeInTime());
    }

    public void FadeIn()
    {
        mainUI.Show();
        StopAllRoutines();
        StartRoutine(SmoothAlpha(closeSmoothTime, openPhase: true));
    }

    public void CloseUISmooth() => StartRoutine(SmoothAlpha(closeSmoothTime, openPhase: false));

    private IEnumerator<Wait> CheckFadeInTime()
    {
        // Counts in whole ticks and runs at zero too: 0.25 takes three ticks, about 0.3 seconds.
        while (waitTime >= 0)
        {
            waitTime -= Tick;
            yield return Wait.Seconds(Tick);
        }
        // Must come before CloseUISmooth, or it would stop the fade just started.
        StopAllRoutines();
        CloseUISmooth();
    }

    private IEnumerator<Wait> SmoothAlpha(float finishTime, bool openPhase)
    {
        yield return Wait.For(Tween.Over(finishTime, t => canvasGroup.Alpha = openPhase ? t : 1 - t));
        if (!openPhase)
            mainUI.Hide();
        // Restored after hiding, so the next plain Show is not transparent.
        canvasGroup.Alpha = 1;
    }
}
