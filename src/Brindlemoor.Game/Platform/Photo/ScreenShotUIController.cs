/*
 * Runs photo mode from the capture to the shared picture. TakePicture captures the view, opens the
 * popup and resets the decoration; tabs then fill the list from the item table, and a chosen item
 * becomes background, frame or sticker. Sharing hides the tools, has PlatformScreenshot take the
 * whole screen, and shows them again when its static event comes. The controller owns the captured
 * sprite and disposes of it when it is replaced, when the popup is closed and when the controller
 * is destroyed.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>Photo mode: takes a picture of the view, lets the player decorate it, and shares the result.</summary>
public sealed class ScreenShotUIController : Singleton<ScreenShotUIController>
{
    public const string NoFrame = "noframe";
    private const string FirstFrame = "frame_01";
    private const float CaptureZoom = 1.5f;
    private const float StickerScatter = 200;

    public required Popup screenShotUI;
    public required Image screenShotBaseImage;
    public required FrameManufulateUI screenShotManulateUI;
    public required Image backGround;
    public required Image frame;
    public required Mask frameMask;
    public required Node decoItemParent;
    public required Template<ScreenShotDecoSlot> decoItemPrefab;
    public required Button shareBtn;
    public required IReadOnlyList<Node> hideWhenShare;
    public required PlatformScreenshot platFormScreenshot;
    public required TabUI itemTypeTabUI;
    public required ScrollView itemList;
    public required Template<ScreenShotItemSlotUI> itemSlotPrefab;
    public required Button slideBtn;
    public required Node leftArrow;
    public required Node rightArrow;
    public required Animator slideAnimator;

    public screenshotUITabType selectedItemType;
    /// <summary>
    /// Changes as soon as a slide starts, not when it ends.
    /// </summary>
    public bool isDecoSelectUI_Open = true;
    public ScreenShotItemData? selectedItemName;

    public static Vector2 expandedUIresolution => Screen.CanvasSize;

    private static Dictionary<string, ScreenShotItemData> Table => GameDataManager.Instance.gameData.ScreenShotItemTable;

    public static Sprite? SpriteOf(ScreenShotItemData item) => Art.Get($"photo/{item.key}");

    /// <summary>The garden without the interface.</summary>
    public void ScreenShot_mainCamera() => StartRoutine(TakePicture(withInterface: false));

    public void ScreenShot_UICamera() => StartRoutine(TakePicture(withInterface: true));

    public void SlideDecoSelectUI()
    {
        slideAnimator.Play(isDecoSelectUI_Open ? "right" : "left");
        leftArrow.Active = !isDecoSelectUI_Open;
        rightArrow.Active = isDecoSelectUI_Open;
        isDecoSelectUI_Open = !isDecoSelectUI_Open;
    }

    public void TabSelected(bool on)
    {
        if (!on)
            return;
        selectedItemType = (screenshotUITabType)itemTypeTabUI.getSelectedSlot();
        itemList.Content.DestroyChildren();
        foreach (var (key, item) in Table.Where(row => row.Value.type == selectedItemType))
            itemSlotPrefab.Spawn(itemList.Content).Named(key).SetData(item);
        itemList.ScrollTo(0);
    }

    public void ItemSelected(ScreenShotItemData item)
    {
        selectedItemName = item;
        Log.Message(item.key);
        switch (item.type)
        {
            case screenshotUITabType.backGround:
                backGround.Sprite = SpriteOf(item);
                break;
            case screenshotUITabType.frame:
                // Without a frame the mask goes off too, so the picture is no longer cut to the
                // frame's opening.
                frame.Enabled = frameMask.Enabled = item.key != NoFrame;
                frame.Sprite = SpriteOf(item);
                break;
            // The sticker tabs differ only in what they list, so a new value of the enum also
            // lands here and adds a sticker.
            default:
                AddSticker(item);
                break;
        }
    }

    /// <summary>After a purchase, the other prices may have come out of reach.</summary>
    public void RefreshLocks()
    {
        // Only the selected tab has slots; those of another tab are checked when TabSelected
        // builds them.
        foreach (var slot in itemList.Content.GetAllBelow<ScreenShotItemSlotUI>())
            slot.CheckLock();
    }

    public void OnclickShareBtn()
    {
        // The tools must be invisible before the routine captures the screen at the end of the
        // frame.
        ShowTools(false);
        SoundManager.instance.PlayFx("fx_photo");
        platFormScreenshot.SharePngByteArrayOnUiThread();
    }

    public void FinishScreenShotShare() => ShowTools(true);

    protected override void OnEnable() => PlatformScreenshot.screenShotEvent += FinishScreenShotShare;

    protected override void Start()
    {
        slideBtn.Clicked += SlideDecoSelectUI;
        shareBtn.Clicked += OnclickShareBtn;
        itemTypeTabUI.Listen(TabSelected);
    }

    protected override void LateUpdate()
    {
        // The close button closes the popup without telling this controller, so the popup's state
        // is watched here.
        if (!screenShotUI.Node.Active)
            ReleasePicture();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this controller after it is gone.
    /// </summary>
    protected override void OnDisable() => PlatformScreenshot.screenShotEvent -= FinishScreenShotShare;

    protected override void OnDestroy() => ReleasePicture();

    private IEnumerator<Wait> TakePicture(bool withInterface)
    {
        SoundManager.instance.PlayFx("fx_photo");
        yield return Wait.EndOfFrame;
        var picture = Capture.Take(withInterface, CaptureZoom);
        ReleasePicture();
        // No wait may come between here and Open, or LateUpdate would find the popup closed and
        // dispose of the new picture.
        screenShotBaseImage.Sprite = picture;
        screenShotBaseImage.Node.Size = expandedUIresolution;
        screenShotUI.Open();
        screenShotManulateUI.SetDefault();
        decoItemParent.DestroyChildren();
        itemTypeTabUI.Select(0);
        // SlideDecoSelectUI turns this over, so after a picture with the interface the drawer goes
        // out, and after one without it the drawer comes in.
        isDecoSelectUI_Open = withInterface;
        SlideDecoSelectUI();
        ItemSelected(Table[withInterface ? NoFrame : FirstFrame]);
    }

    private void AddSticker(ScreenShotItemData item)
    {
        var sticker = decoItemPrefab.Spawn(decoItemParent);
        sticker.Set(SpriteOf(item));
        var scatter = new Vector2(Rng.Range(-StickerScatter, StickerScatter), Rng.Range(-StickerScatter, StickerScatter));
        // On a canvas of 1920 by 1080 a sticker lands between 760 and 1160 across and between 340
        // and 740 up.
        sticker.Node.Offset = expandedUIresolution / 2 + scatter;
        SoundManager.instance.PlayFx("fx_pop");
    }

    // By alpha: hiding the nodes would restart the panel's slide, and show handles that had already faded.
    private void ShowTools(bool shown)
    {
        // Handles are searched for at each call, so stickers added since are covered. Each of
        // these nodes must have a Group.
        foreach (var tools in hideWhenShare.Concat(screenShotUI.Node.GetAllBelow<DecorationHandles>().Select(handles => handles.Node)))
            tools.Require<Group>().Alpha = shown ? 1 : 0;
    }

    private void ReleasePicture()
    {
        screenShotBaseImage.Sprite?.Dispose();
        // LateUpdate comes here every frame while the popup is closed, so the disposed sprite must
        // be let go at once.
        screenShotBaseImage.Sprite = null;
    }
}
