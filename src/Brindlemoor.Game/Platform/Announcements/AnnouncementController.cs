namespace Brindlemoor.Game.PlatformServices;

/// <summary>What the notice and the promotion share: a text from the web, and a switch that hides it until next morning.</summary>
public abstract class AnnouncementController<T> : Singleton<T> where T : AnnouncementController<T>
{
    private const int LowestAccountLevel = 2;

    public required Window NoticeUI;
    public required Label messageText;
    public required Toggle noMoreNoticeTodayToggle;

    public bool bNoMoreNoticeToday;

    /// <summary>A contest has returned to the garden in this scene.</summary>
    public bool doNotOpenNoticePopup;

    /// <summary>The database has a text to show.</summary>
    public bool bOpenPopupUI;

    private Action? afterCloseFunc;

    /// <summary>The switch is asked again here, since the player may have set it after the scene started.</summary>
    public bool IsDue => bOpenPopupUI && !bNoMoreNoticeToday;

    public void Open() => Open(null);

    public void Open(Action? afterCloseFunc)
    {
        this.afterCloseFunc = afterCloseFunc;
        noMoreNoticeTodayToggle.IsOn = bNoMoreNoticeToday;
        NoticeUI.Popup.Open();
        messageText.Text = TextHelper.GetText("platform_getting_notice");
        Load();
    }

    public void Close() => NoticeUI.Popup.Close();

    public virtual void OnToggleChanged(bool on) => bNoMoreNoticeToday = on;

    public void Reset() => bNoMoreNoticeToday = false;

    public void OnContestFinishedEvent(ContestType kind, int level, int result) => doNotOpenNoticePopup = true;

    /// <summary>Finds out whether there is a text, and sets <see cref="bOpenPopupUI"/>.</summary>
    protected abstract IEnumerator<Wait> Check();

    /// <summary>Fills the window that has just opened.</summary>
    protected abstract void Load();

    protected override void Awake()
    {
        noMoreNoticeTodayToggle.Changed += OnToggleChanged;
        NoticeUI.Popup.closeAfterAction = OnClosed;
    }

    protected override void OnEnable()
    {
        TimeChecker.am6Event += Reset;
        ContestManager.ContestFinished += OnContestFinishedEvent;
    }

    protected override void Start()
    {
        if (!doNotOpenNoticePopup && !bNoMoreNoticeToday && ResourceManager.instance.accountLevel >= LowestAccountLevel)
            StartRoutine(Check());
    }

    protected override void OnDisable()
    {
        TimeChecker.am6Event -= Reset;
        ContestManager.ContestFinished -= OnContestFinishedEvent;
    }

    private void OnClosed()
    {
        var next = afterCloseFunc;
        afterCloseFunc = null;
        next?.Invoke();
    }
}
