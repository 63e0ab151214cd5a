namespace Brindlemoor.Game.Core;

/// <summary>The pet and feed buttons, which show the touch mode that is on.</summary>
public sealed class ModeChangeUIController : Singleton<ModeChangeUIController>
{
    public required TouchModeUI EatModeUI;
    public required TouchModeUI PetModeUI;

    public void OnModeChange(TouchMode mode)
    {
        EatModeUI.SetMode(mode == TouchMode.eat);
        PetModeUI.SetMode(mode == TouchMode.pet);
    }

    public void SetEatMode() => InputManager.setMode(TouchMode.eat);

    public void SetPetMode() => PetUIController.instance.OpenFromUIBtn();

    protected override void OnEnable() => InputManager.touchModeEvent += OnModeChange;

    protected override void Start() => OnModeChange(TouchMode.normal);

    protected override void OnDisable() => InputManager.touchModeEvent -= OnModeChange;
}
