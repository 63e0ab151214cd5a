using System.Text.Json;

namespace Brindlemoor.Game.PlatformServices;

// The notice and the promotion, read from the content database.
public static partial class Platform
{
    public const string NOPROMO = "nothing";
    public const string NoNotice = "noNotice";

    /// <summary>
    /// The most of a notice's or a promotion's text that is shown, in UTF-16 units. A real one is a few hundred; a longer text
    /// is cut and ends with an ellipsis, so that the answer of a broken or hostile server cannot hold up the game.
    /// </summary>
    public const int LongestAnnouncement = 4000;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The notice address in use.</summary>
    public static string noticeUrlFormat = NoNotice;

    public readonly record struct NoticeData(string text);

    public static string PromoLink => AddressByLanguage("crosspromo") ?? NOPROMO;

    private static bool HasDatabase => PlatformSaveUtil.databaseBaseUrl.Length > 0;

    public static string SelectNoticeUrlByLanguage() => AddressByLanguage("notice") ?? NoNotice;

    public static IEnumerator<Wait> CheckNoticeIsNull()
    {
        noticeUrlFormat = SelectNoticeUrlByLanguage();
        if (noticeUrlFormat == NoNotice)
            yield break;
        var request = Web.Get(noticeUrlFormat);
        yield return Wait.For(request);
        var reading = ReadAside(request);
        yield return Wait.For(reading);
        if (Result(reading) is { } notice)
            NoticeUIController.instance?.bOpenPopupUI = notice.text.Length > 0;
    }

    public static IEnumerator<Wait> LoadNoticeText(Label messageText)
    {
        noticeUrlFormat = SelectNoticeUrlByLanguage();
        if (noticeUrlFormat == NoNotice)
        {
            if (!HasDatabase)
                messageText.Text = TextHelper.GetText("platform_notice_empty");
            yield break;
        }
        var request = Web.Get(noticeUrlFormat);
        yield return Wait.For(request);
        var reading = ReadAside(request);
        yield return Wait.For(reading);
        if (messageText.IsDestroyed)
            yield break;
        if (IsNetworkError(request))
            messageText.Text = TextHelper.GetText("platform_get_notice_failed");
        else if (Result(reading) is { } reply)
            ShowNotice(new NoticeData(reply.text), messageText);
    }

    public static IEnumerator<Wait> CheckPromoIsNull(Action? onEnd = null)
    {
        Log.Message(PromoLink);
        if (PromoLink == NOPROMO)
            yield break;
        var request = Web.Get(PromoLink);
        yield return Wait.For(request);
        var reading = ReadAside(request);
        yield return Wait.For(reading);
        if (Result(reading) is not { } promotion)
            yield break;
        PromotionUIController.Instance?.bOpenPopupUI = promotion.text.Length > 0;
        if (promotion.text.Length > 0)
            onEnd?.Invoke();
    }

    public static IEnumerator<Wait> LoadPromotionText(Action<PromotionData> onSuccess, Action<string> onFail)
    {
        if (PromoLink == NOPROMO)
        {
            onFail(TextHelper.GetText("platform_notice_empty"));
            yield break;
        }
        var request = Web.Get(PromoLink);
        yield return Wait.For(request);
        var reading = ReadAside(request);
        yield return Wait.For(reading);
        var reply = Result(reading);
        if (IsNetworkError(request))
            onFail(TextHelper.GetText("platform_get_notice_failed"));
        else if (reply is { text: "" })
            onFail(TextHelper.GetText("platform_notice_empty"));
        else if (reply is { } promotion)
            onSuccess(promotion);
    }

    private static string? AddressByLanguage(string content) =>
        HasDatabase && TextHelper.availableLanguage.Contains(TextHelper.currentLanguage)
            ? $"{PlatformSaveUtil.databaseBaseUrl}/{content}_{TextHelper.currentLanguage}.json"
            : null;

    private static bool IsNetworkError(WebRequest request) => request.StatusCode == 0;

    // A text that begins with "&" and a digit asks for that event picture.
    private static void ShowNotice(NoticeData notice, Label messageText)
    {
        switch (notice.text)
        {
            case "":
                messageText.Text = TextHelper.GetText("platform_notice_empty");
                break;
            case ['&', >= '0' and <= '9' and var digit, .. var message]:
                messageText.Text = message;
                NoticeUIController.instance.OpenEventImage(digit - '0');
                break;
            case not ['&', ..]:
                messageText.Text = notice.text;
                break;
        }
    }

    /// <summary>
    /// Reads the answer on another thread, since it may be as long as any answer. Missing members, and a reply that never
    /// came, read as empty.
    /// </summary>
    private static Task<PromotionData> ReadAside(WebRequest request)
    {
        if (IsNetworkError(request))
            return Task.FromResult(new PromotionData("", ""));
        byte[] answer = request.Bytes;
        return Task.Run(() =>
        {
            using var reply = JsonDocument.Parse(answer.AsMemory(answer.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0));
            string text = TextElements.Shorten(TextMember(reply.RootElement, "text"), LongestAnnouncement);
            return new PromotionData(TextMember(reply.RootElement, "link"), text);
        });
    }

    /// <summary>Null, and an error, when the answer was not JSON.</summary>
    private static PromotionData? Result(Task<PromotionData> reading)
    {
        if (reading.IsCompletedSuccessfully)
            return reading.Result;
        Log.Error($"The announcement is not valid JSON: {reading.Exception?.InnerException?.Message}");
        return null;
    }

    private static string TextMember(JsonElement reply, string name) =>
        reply.ValueKind == JsonValueKind.Object && reply.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.String
            ? member.GetString()!
            : "";
}
