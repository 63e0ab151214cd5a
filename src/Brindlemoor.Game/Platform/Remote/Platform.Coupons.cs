using System.Globalization;

namespace Brindlemoor.Game.PlatformServices;

// Coupon codes, whose gem values the content database holds.
public static partial class Platform
{
    public static string couponUrlFormat => PlatformSaveUtil.couponUrlFormat;

    /// <summary>Redeems the code that was typed into the message box.</summary>
    public static IEnumerator<Wait> StartRedeemCouponCoro()
    {
        if (!IsOnline || !HasDatabase)
        {
            PlatformMessages.Tell(IsOnline ? "platform_coupon_invalid_popup" : "platform_coupon_require_internet_popup");
            yield break;
        }
        PlatformMessages.ShowBanner(TextHelper.GetText("platform_checking_coupon"));
        string code = msgPopupUIController.instance.inputField.Text.ToLowerInvariant();
        var request = Web.Get(couponUrlFormat.Replace("{0}", Uri.EscapeDataString(code)));
        yield return Wait.For(request);
        var reading = ReadGemsAside(request);
        yield return Wait.For(reading);
        PlatformMessages.CloseBanner();

        if (reading.Result is not { } gems)
        {
            Log.Error($"Coupon invalid! coupon code: {code}");
            PlatformMessages.Tell("platform_coupon_invalid_popup");
        }
        else if (ResourceManager.instance.RedeemedCouponCode.ContainsKey(code))
        {
            Log.Message($"Coupon already redeemed! coupon code: {code}");
            PlatformMessages.Tell("platform_coupon_already_redeemed_popup");
        }
        else if (!ResourceManager.instance.CanTakeGems(gems))
        {
            // Neither paid nor used up: the database may be mended, and the code then pays.
            Log.Error($"Coupon unusable! coupon code: {code}, reward: {gems}");
            PlatformMessages.Tell("platform_coupon_unusable_popup");
        }
        else
        {
            Redeem(code, gems);
        }
    }

    /// <summary>
    /// Reads the answer on another thread, since it may be as long as any answer (a finished request no longer changes); null
    /// when there was no answer or it is no whole number.
    /// </summary>
    private static Task<int?> ReadGemsAside(WebRequest request)
    {
        if (request.Error is not null)
            return Task.FromResult<int?>(null);
        return Task.Run(() =>
            int.TryParse(request.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int gems) ? gems : (int?)null);
    }

    private static void Redeem(string code, int gems)
    {
        msgPopupUIController.instance.ClosePanel();
        Log.Message($"Coupon redeem success! coupon code: {code}, reward: {gems}");
        ResourceManager.instance.RedeemedCouponCode[code] = 1;
        RewardBoxRenderUIController.instance.StartRenderReward(new RewardBox { gem = gems });
        SaveLoadManager.Save(SaveReason.Coupon);
    }
}
