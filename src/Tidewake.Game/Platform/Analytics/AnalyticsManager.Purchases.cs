/*
 * Builds the purchase event, either to record it or to return it as JSON, and tracks whether a
 * purchase earns the first-purchase bonus. InitFirstBuyRecharge stores a note for each player and
 * product before payment; FillPurchaseParameters later reads it through
 * CheckAndSetFirstBuyRecharge, which also uses it up. Both log methods fill the same shared list,
 * so one event must be finished before the next is begun.
 */
using System.Globalization;
using static Tidewake.Game.Platform.ANALYTICS_PARAMETERS;

namespace Tidewake.Game.Platform;

public partial class AnalyticsManager
{
    /// <summary>Notes, before the payment, whether the product's first-purchase bonus is still to be had.</summary>
    public static void InitFirstBuyRecharge(RechargeRewardData? product)
    {
        // A note already stored is kept, so calling this again cannot reopen a used bonus.
        // GoogleMoney must equal the later purchase's ProductId, or the two methods use different
        // keys.
        if (product == null || FirstBuyKey(product.GoogleMoney) is not { } key || Preferences.HasKey(key))
            return;
        var record = PlayerDataManager.sInstance.GrowthRewardManager.CurrentGrowthRewardRecord;
        // 1 means the bonus is open: there is no reward record, or it has no entry for this
        // reward. An existing entry stores 0.
        Preferences.SetInt(key, record?.GetRewardInfo(product.GrowthRewardId) == null ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>True once for a product that still had its first-purchase bonus.</summary>
    public static bool CheckAndSetFirstBuyRecharge(string? productId)
    {
        if (string.IsNullOrEmpty(productId) || FirstBuyKey(productId) is not { } key)
            return false;
        // With no note stored, the default of 1 counts the purchase as a first one. Writing 0
        // afterwards makes the next call for this player and product return false.
        var isFirst = Preferences.GetInt(key, 1) > 0;
        Preferences.SetInt(key, 0);
        Preferences.Save();
        return isFirst;
    }

    public static void InAppPurchaseLog(AnalyticsPurchase purchase)
    {
        if (!IsRunning)
            return;
        FillPurchaseParameters(purchase);
        RecordEvent(ANALYTICS_EVENTS.inAppPurchaseLog, sParamterList);
    }

    /// <summary>The event's JSON, for the game server to record; empty when there is none.</summary>
    public static string InAppPurchaseLogForServer(AnalyticsPurchase purchase)
    {
        if (sInstance == null)
            Log.Info("_____AnalyticsManger.sInstance is null.");
        if (!IsRunning)
            return "";
        try
        {
            Log.Info("_____InAppPurchaseLogForServer AnalyticsManger is stared:" + sInstance!.mStarted);
            FillPurchaseParameters(purchase);
            var json = GetEventJson(ANALYTICS_EVENTS.inAppPurchaseLogServer, sParamterList);
            if (json == "")
                Log.Info("_____InAppPurchaseLogForServer string is null.");
            return json;
        }
        catch (Exception exception)
        {
            // A failure gives the same empty text as having no event, so the exception does not
            // reach the caller.
            Log.Error(exception.Message);
            return "";
        }
    }

    /// <summary>
    /// The user id in the key keeps players on one device apart. Without player data there is no
    /// key, and both callers leave the preferences alone.
    /// </summary>
    private static string? FirstBuyKey(string? productId) =>
        PlayerDataManager.sInstance.CurrentPlayerData is { } player ? player.UserId + productId : null;

    /// <summary>
    /// Filling has a side effect: for gold it uses up the first-purchase note, so filling again for
    /// the same purchase gives a bonus of 0. Bundles never reach that check and leave the note
    /// untouched.
    /// </summary>
    private static void FillPurchaseParameters(AnalyticsPurchase purchase)
    {
        var isGold = purchase.Type == 0;
        // The invariant culture reads a point as the decimal separator whatever the device's
        // language. A cost that cannot be read counts as 0, and 4.99 is sent as 5.
        var dollars = float.TryParse(purchase.UsdCost, CultureInfo.InvariantCulture, out var cost) ? cost : 0;
        sParamterList.Clear();
        Add(
            (hc_product_value, isGold ? purchase.Value : 0),
            (hc_product_value_bonus, isGold && CheckAndSetFirstBuyRecharge(purchase.ProductId) ? purchase.Bonus : 0),
            (payment_country, sLocalCountry),
            (platform_purchase_key, "GooglePlay"),
            (store, "googleplay"),
            (in_app_purchase_id, string.IsNullOrEmpty(purchase.OrderId) ? NONE_STR : purchase.OrderId),
            (product_name, purchase.ProductId),
            (real_currency_amount, purchase.LocalPrice),
            (real_currency_type, purchase.CurrencyCode),
            (usd_cost, (int)MathF.Round(dollars)),
            (validated, purchase.IsValidated),
            (is_sandbox, purchase.IsSandbox),
            (ANALYTICS_PARAMETERS.server_version, VersionManager.sInstance.ServerVersion),
            (user_geo, sInstance.mGeoLocation)
        );
        // For a bundle, Value is the recharge value that identifies it, not an amount of gold.
        if (!isGold)
            AddBundleParameters(purchase.Value);
        AddUserPaymentInfo();
    }

    private static void AddBundleParameters(int rechargeValue)
    {
        foreach (var bundle in AnnounceDataManager.sInstance.GetAllLimitPurchaseAvtivities())
        {
            // Each reward id gets a bar in front, so ids 11 and 12 become |11|12. With no ids the
            // text is empty and the parameter is left out.
            if (bundle.RechargeNeedValue != rechargeValue)
                continue;
            Add(
                (event_id, bundle.BaseConfig.ActivityId),
                (gold_amount, bundle.Rewards.RewardMoneyGold),
                (free_xp_amount, bundle.Rewards.RewardMoneyHonor),
                (pre_set_item_id, bundle.Rewards.RewardId),
                (silver_amount, bundle.Rewards.RewardMoneySliver),
                (iap_id, rechargeValue),
                (ANALYTICS_PARAMETERS.alias, bundle.BaseConfig.Alias),
                (item_ids, string.Concat(bundle.Rewards.RewardIdList.Select(id => "|" + id)))
            );
        }
    }
}
