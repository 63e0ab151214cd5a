namespace Brindlemoor.Game.Core;

/// <summary>The pet and feed buttons, and the candy's light, which show the touch mode that is on.</summary>
public sealed class ModeChangeUIController : Singleton<ModeChangeUIController>
{
    public required TouchModeUI EatModeUI;
    public required TouchModeUI PetModeUI;

    /// <summary>Shown only while a candy is being given; a press puts the candies away.</summary>
    public required TouchModeUI CandyModeUI;

    public void OnModeChange(TouchMode mode)
    {
        EatModeUI.SetMode(mode == TouchMode.eat);
        PetModeUI.SetMode(mode == TouchMode.pet);
        CandyModeUI.Node.Active = mode == TouchMode.candy;
        CandyModeUI.SetMode(mode == TouchMode.candy);
    }

    public void SetEatMode() => InputManager.setMode(TouchMode.eat);

    public void SetPetMode() => PetUIController.instance.OpenFromUIBtn();

    public void EndCandyMode() => ItemSelectDropUIController.instance.ItemSelectDropUI.Require<Popup>().Close();

    protected override void OnEnable() => InputManager.touchModeEvent += OnModeChange;

    protected override void Start() => OnModeChange(TouchMode.normal);

    protected override void OnDisable() => InputManager.touchModeEvent -= OnModeChange;
}
