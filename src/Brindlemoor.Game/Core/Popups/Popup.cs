namespace Brindlemoor.Game.Core;

/// <summary>On the root of every popup window. Showing the window is all that it takes to open it.</summary>
public sealed class Popup : Component
{
    public const float FADE_IN_TIME = 0.4f;
    public const float FADE_OUT_TIME = 0.2f;
    public const float CloseSeconds = 0.25f;

    private const float BackdropAlpha = 0.3f;

    private static int currentWindowNum_NeedBlur;

    /// <summary>Dims the garden and fades the main interface while it is open, which then shows again as it did before.</summary>
    public bool BlurBackground = true;
    public bool ignoreBackKeyInput;
    public UI_hideMode hideMode = UI_hideMode.hideAll;
    public Animator? animator;

    /// <summary>Dims another window that this one opens over.</summary>
    public Graphic? scrim;

    /// <summary>Unseen while another window is open over this one, so that only the window in front offers to close.</summary>
    public Group? closeButton;

    /// <summary>Runs at once on every <see cref="Close"/>, but not when the window is simply hidden.</summary>
    public Action? closeAfterAction;

    private Group group = null!;
    private bool dims;
    private Afterimage? afterimage;

    public bool IsClosing { get; private set; }

    /// <summary>Shows the window, also when it is still on its way out.</summary>
    public void Open()
    {
        if (IsClosing)
            Node.Hide();
        Node.Show();
    }

    /// <summary>
    /// Plays the window out. It takes no more clicks meanwhile, so nothing in it can happen twice, and lets them through to
    /// what lies beneath, but for the rest of the double click that closed it: the garden and its interface take them at once.
    /// </summary>
    public void Close()
    {
        if (IsClosing)
            return;
        PlaySound("fx_UI_btn_006");
        if (animator?.CurrentState() == "Open")
            animator.Play("Close");
        SetClosing(IsRunning);
        if (IsRunning)
        {
            afterimage?.Closing();
            Undim();
        }
        StartRoutine(RunPopupDestroy());
        closeAfterAction?.Invoke();
    }

    public void ClosedByBackKeyInput()
    {
        if (!ignoreBackKeyInput)
            Close();
    }

    protected override void Awake()
    {
        group = Node.Get<Group>() ?? Node.Attach(new Group());
        animator ??= Node.Get<Animator>();
        afterimage = Node.Get<Afterimage>();
    }

    protected override void OnEnable()
    {
        PlaySound("fx_UI_btn_002");
        Node.BringToFront();
        dims = BlurBackground;
        if (dims && ++currentWindowNum_NeedBlur == 1)
            DimGarden(true);
        SubMenuUIController.instance?.Close();
        PopupManager.instance?.Push(this);
    }

    protected override void LateUpdate()
    {
        var popups = PopupManager.instance;
        scrim?.Enabled = !IsClosing && popups?.CoversAnother(this) == true;
        closeButton?.Alpha = popups?.IsCovered(this) == true ? 0 : 1;
    }

    protected override void OnDisable()
    {
        SetClosing(false);
        Undim();
        PopupManager.instance?.Pop(this);
    }

    private static void PlaySound(string name)
    {
        if (SoundManager.instance is { } sound)
            sound.PlayFx(name);
        else
            Log.Warning("No SoundManager.instance!");
    }

    private void SetClosing(bool closing)
    {
        IsClosing = closing;
        group.Interactable = group.BlocksInput = !closing;
    }

    // Once for each opening, whether the window is closed or simply hidden.
    private void Undim()
    {
        if (dims && --currentWindowNum_NeedBlur == 0)
            DimGarden(false);
        dims = false;
    }

    private void DimGarden(bool dim)
    {
        if (ScreenEffectManager.instance is not { } effects)
            return;
        float seconds = dim ? FADE_IN_TIME : FADE_OUT_TIME;
        if (dim)
            effects.CoverInterface(hideMode, seconds);
        else
            effects.UncoverInterface(seconds);
        effects.SetBlackBackImage(dim, dim ? BackdropAlpha : 0, seconds);
    }

    private IEnumerator<Wait> RunPopupDestroy()
    {
        yield return Wait.Seconds(CloseSeconds);
        Node.Hide();
    }
}
