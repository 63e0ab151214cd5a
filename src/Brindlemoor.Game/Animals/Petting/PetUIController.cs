namespace Brindlemoor.Game.Animals;

/// <summary>Pet mode: a hand follows the pointer and strokes the animals under it, until the button is let go.</summary>
public sealed class PetUIController : Singleton<PetUIController>
{
    private const float FadeTime = 0.5f;

    public required Node petUI;
    public required Node panelRect;

    private bool allowButtonUpOnce;
    private PetObject? lastTouchedPetObject;
    private Routine? dragRoutine;

    public void OpenFromUIBtn()
    {
        // The release of the click on the button must not end the mode.
        allowButtonUpOnce = true;
        InputManager.setMode(TouchMode.pet);
    }

    public void OnModeChange(TouchMode mode)
    {
        if (mode == TouchMode.normal)
            ClosePanel();
        else if (mode == TouchMode.pet)
            open();
    }

    public void open()
    {
        petUI.Show();
        ScreenEffectManager.instance.SetMainUICanvasGroup(0, FadeTime, true, UI_hideMode.showResource);
        dragRoutine?.Stop();
        dragRoutine = StartRoutine(FollowPointer());
    }

    public void ClosePanel()
    {
        ScreenEffectManager.instance.SetMainUICanvasGroup(1, FadeTime, true, UI_hideMode.showResource);
        dragRoutine?.Stop();
        lastTouchedPetObject = null;
        petUI.Hide();
    }

    public void setPosition(float x, float y) => panelRect.ScreenPosition = new Vector2(x, y);

    public void SetNormalMode() => InputManager.setMode(TouchMode.normal);

    public void EmittParticle() => PetLayout.Heart.Spawn(petUI).Offset = panelRect.Offset;

    protected override void OnEnable() => InputManager.touchModeEvent += OnModeChange;

    protected override void OnDisable() => InputManager.touchModeEvent -= OnModeChange;

    private IEnumerator<Wait> FollowPointer()
    {
        while (true)
        {
            setPosition(Input.PointerPosition.X, Input.PointerPosition.Y);
            if (Input.PointerHeld && Casts.Front(Camera.instance.ScreenToRay(Input.PointerPosition)) is { Collider: var collider })
                Stroke(collider.Layer == "animal" ? collider.Node.GetBelow<PetObject>() : null);

            if (Input.PointerReleased && allowButtonUpOnce)
                allowButtonUpOnce = false;
            else if (Input.PointerReleased)
                SetNormalMode();
            yield return Wait.Frame;
        }
    }

    private void Stroke(PetObject? current)
    {
        var previous = lastTouchedPetObject;
        lastTouchedPetObject = current;
        if (current is null)
        {
            previous?.OnTouchExit();
        }
        else if (previous is null)
        {
            current.OnTouchEnter();
        }
        else if (previous != current && current.PetEnable())
        {
            current.OnTouchEnter();
            previous.OnTouchExit();
            Log.Message("lastTouchedPetObject != currentTouchedPetObject");
        }
        else
        {
            current.RenderPetProgress();
        }
    }
}
