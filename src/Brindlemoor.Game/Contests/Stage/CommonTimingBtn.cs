namespace Brindlemoor.Game.Contests;

/// <summary>A button for games of timing: it turns grey while it is off, and has an effect that says "now".</summary>
public class CommonTimingBtn : Component
{
    public required Button button;
    public required Node touchTimeEffectGO;

    /// <summary>Plays "Pressed" at every click.</summary>
    public Animator? touchAnimator;

    /// <summary>What turns grey.</summary>
    public required Group BtnImagesForGray;

    public void SetBtn(Action<int> onBtnClicked, int slotNum) => button.Clicked += () => onBtnClicked(slotNum);

    public void SetInteractable(bool interactable)
    {
        button.Interactable = interactable;
        BtnImagesForGray.Gray = !interactable;
    }

    /// <summary>Both times count from now.</summary>
    public void SetTouchTimeEffect(float startTime, float endTime)
    {
        Delay(startTime, OpenTouchTimeEffect);
        Delay(endTime, CloseTouchTimeEffect);
    }

    public void OpenTouchTimeEffect() => touchTimeEffectGO.Show();

    public void CloseTouchTimeEffect() => touchTimeEffectGO.Hide();

    public void PlayPressedAnimation() => touchAnimator?.Play("Pressed");

    protected override void Awake()
    {
        button.FiresOnPress = true;
        button.Clicked += PlayPressedAnimation;
        CloseTouchTimeEffect();
    }
}
