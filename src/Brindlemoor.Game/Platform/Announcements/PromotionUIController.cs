/*
 * Fills the promotion window with a text from the platform and a banner chosen by language. The
 * base class opens the window and calls Load, which starts the request; Show then stores the
 * promotion, and a click on the banner opens the link stored there.
 */
namespace Brindlemoor.Game.PlatformServices;

/// <summary>The window of the current promotion, whose banner opens its link.</summary>
public sealed class PromotionUIController : AnnouncementController<PromotionUIController>
{
    public required Image imageBanner;
    public required Button imageButton;

    /// <summary>For Korean, for English, and for every other language.</summary>
    public required Sprite?[] promotionImages;

    /// <summary>The last promotion received.</summary>
    public PromotionData data = new("", "");

    public static PromotionUIController Instance => instance;

    public override void OnToggleChanged(bool on)
    {
        Log.Message($"No more promotion today: {on}");
        base.OnToggleChanged(on);
    }

    public void OnclickEventLinkBtn()
    {
        // The link is empty until a promotion arrives, and may be empty in one that has none, so
        // the click then does nothing.
        if (data.link.Length > 0)
            UrlOpener.Open(data.link);
    }

    protected override void Awake()
    {
        // The base wires the switch and the window's closing callback, so leaving this call out
        // would break both.
        base.Awake();
        imageButton.Clicked += OnclickEventLinkBtn;
    }

    protected override IEnumerator<Wait> Check() => Platform.CheckPromoIsNull();

    protected override void Load()
    {
        // The request runs as a routine, and a failure is shown in place of the text. The banner
        // doesn't depend on the answer.
        StartRoutine(Platform.LoadPromotionText(Show, failure => messageText.Text = failure));
        imageBanner.Sprite = TextHelper.currentLanguage switch
        {
            SystemLanguage.Korean => promotionImages[0],
            SystemLanguage.English => promotionImages[1],
            _ => promotionImages[2],
        };
    }

    private void Show(PromotionData promotion)
    {
        data = promotion;
        messageText.Text = promotion.text;
    }
}
