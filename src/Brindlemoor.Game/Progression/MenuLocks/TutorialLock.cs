namespace Brindlemoor.Game.Progression;

/// <summary>Shows a button as locked or open by its menu key, and marks it as new the first time that it is open.</summary>
public sealed class TutorialLock : Component
{
    public string menuKey = "";

    /// <summary>Covers the locked button and takes its clicks.</summary>
    public Node? lockObject;

    public Node? firstOpenNotice;

    /// <summary>Loses its colour while the key is locked.</summary>
    public Group? grayed;

    public readonly List<Node> hideObjects = [];
    public readonly List<GrayImageUI> locked_GreyImages = [];

    private bool locked;
    private long noticeFrame = -1;

    public void CheckLock()
    {
        var tutorial = TutorialManager.instance;
        if (!tutorial.MenuOpenDataDictionary.TryGetValue(menuKey, out var menu))
        {
            Log.Warning($"menuKey is not in Dictionaty. Open And unlock menuKey: {menuKey}");
            tutorial.MenuOpenDataDictionary[menuKey] = new MenuOpenData { isLocked = false, isFirstOpen = false };
            tutorial.UpdateTutorialLocks();
            return;
        }

        ShowLocked(menu.isLocked);
        if (firstOpenNotice is null)
            return;

        if (!menu.isLocked && menu.isFirstOpen)
        {
            menu.isFirstOpen = false;
            noticeFrame = Time.Frame;
        }

        // Claiming a quest refreshes twice in a row, and the second must not take the notice away unseen.
        firstOpenNotice.Active = !menu.isLocked && noticeFrame == Time.Frame;
    }

    // A scene without the manager has no locks to follow, and nothing to subscribe to.
    protected override void OnEnable()
    {
        if (TutorialManager.instance is not { } tutorial)
        {
            Log.Warning("TutorialManager.instance==null");
            return;
        }
        tutorial.UpdateTutorialLocksEvent += CheckLock;
        if (menuKey.Length == 0)
            Log.Warning($"tutorialLocks의 menukey가 없습니다. gameObject.name: {Node.Name}");
        else
            CheckLock();
    }

    // Some buttons set their own grey every frame.
    protected override void LateUpdate()
    {
        if (locked)
            grayed?.Gray = true;
    }

    protected override void OnDisable() => TutorialManager.instance?.UpdateTutorialLocksEvent -= CheckLock;

    private void ShowLocked(bool value)
    {
        locked = value;
        lockObject?.Active = locked;
        grayed?.Gray = locked;
        foreach (var part in hideObjects)
            part.Active = !locked;
        foreach (var image in locked_GreyImages)
        {
            if (locked)
                image.setGray();
            else
                image.setNormal();
        }
    }
}
