/*
 * Keeps the global touch mode and, each frame, runs an idle timer and checks the back key. A press
 * wakes the interface and resets the timer; frames without one add up until the interface fades
 * out. The mode and its event are static, while the timer and the fade flag belong to the
 * instance.
 */
namespace Brindlemoor.Game.Core;

/// <summary>Holds the touch mode, answers the back key, and fades the main interface while the player only watches.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    public const float MAIN_UI_FADEOUT_TIME = 30;
    public const float FADE_OUT_TIME = 2;
    public const float FADE_IN_TIME = 0;

    private float elaspedTimefromkeyInput;
    private bool mainUI_FadeOut;

    /// <summary>Raised by every <see cref="setMode"/>, also when the mode stays the same.</summary>
    public static event Action<TouchMode>? touchModeEvent;

    public static TouchMode touchMode { get; private set; }

    public static void setMode(TouchMode mode)
    {
        // Stored before the event, so a listener that reads touchMode sees the new mode.
        touchMode = mode;
        touchModeEvent?.Invoke(mode);
    }

    public void setMode_normal() => setMode(TouchMode.normal);

    public void setMode_pet() => setMode(TouchMode.pet);

    public void setMode_Eat() => setMode(TouchMode.eat);

    public void ResetElaspedTimefromkeyInput() => elaspedTimefromkeyInput = 0;

    protected override void Update()
    {
        if (Input.AnyPressed)
            WakeInterface();
        else
            CountIdleTime();
        if (Afterimage.BackKeyPressed())
            GoBack();
    }

    /// <summary>
    /// The order decides what one press does: an ongoing explore event moves on, else a popup
    /// closes, else edit mode ends, and only with none of these does the quit question appear.
    /// </summary>
    private static void GoBack()
    {
        Log.Message("esc");
        if (ExplorePopupUIController.instance.isOngoingExploreEvent)
            ExplorePopupUIController.instance.MoveNextTouched();
        else if (PopupManager.instance.AnyOpen)
            PopupManager.instance.CloseTopPopup();
        else if (touchMode == TouchMode.edit)
            EditModeUIController.instance.Close();
        else
            msgPopupUIController.instance.openYesNoPopup(TextHelper.GetText("QuitGameMSG"), GameManager.instance.QuitGame);
    }

    private void WakeInterface()
    {
        elaspedTimefromkeyInput = 0;
        // Only a fade that this class began is undone, so a press does not show an interface that
        // edit mode has hidden.
        if (mainUI_FadeOut)
            ScreenEffectManager.instance.SetMainUICanvasGroup(1, FADE_IN_TIME, true, UI_hideMode.showScreenShotUI);
        mainUI_FadeOut = false;
    }

    private void CountIdleTime()
    {
        elaspedTimefromkeyInput += Time.Delta;
        // The timer runs on past 30 while a popup is open, so the fade can start as soon as the
        // popup is gone unless a press has reset it.
        if (elaspedTimefromkeyInput <= MAIN_UI_FADEOUT_TIME || mainUI_FadeOut || PopupManager.instance.GetPopupCount() > 0)
            return;

        // Edit mode and dialogs keep the interface away themselves, and the next press must not bring it back there.
        if (touchMode == TouchMode.edit
            || EventDialogManager.instance.IsPlaying
            || DanceTimeManager.instance.GetCurrentDanceState() == DanceTimeManager.danceState.danceTime)
            return;
        ScreenEffectManager.instance.SetMainUICanvasGroup(0, FADE_OUT_TIME, false, UI_hideMode.showScreenShotUI);
        mainUI_FadeOut = true;
    }
}
