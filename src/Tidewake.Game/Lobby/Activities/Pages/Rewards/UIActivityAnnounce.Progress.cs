/*
 * Fills in the player's progress on the activity page: the amount line, the spend rebate, the
 * paid-day count, and the picture, team limit, jump button and modes of a win-amount activity.
 * SetChargeMoney is the centre; the page calls it when an activity is opened and again when the
 * player's record changes, so it reads the record afresh on each call. The methods take the
 * activity from mConfig, which must be set first. They mostly turn objects on and count on the
 * page having hidden them beforehand.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIActivityAnnounce
{
    /// <summary>
    /// Holds the picture shown for a win-amount activity; OnDestroy releases it, so it lives as
    /// long as the page.
    /// </summary>
    private readonly ShownWebPicture mWinPicture = new();

    private const string TeamLimitGap = "    ";
    private const int PictureDays = 30;

    /// <summary>
    /// Builds one line from a title key, the player's amount and an optional suffix, then shows
    /// what belongs to the kind. mConfig must not be null; both callers make sure of that.
    /// </summary>
    private void SetChargeMoney()
    {
        var config = mConfig!;
        var kind = config.ActivityType;
        var record = Runtime.GetActivityUserInfo(kind, config.ActivityId);
        // No record yet means no progress, so the line shows 0 and is not left blank.
        long amount = record?.Amount ?? 0;
        // The two daily kinds are grouped by the pattern before the date test applies, so totals
        // keep their amount whatever day the record names. A daily record from yesterday counts as
        // 0 today.
        if (kind is (int)ACTIVE_TYPE.RechargeEveryday or (int)ACTIVE_TYPE.ConsumeEveryday && !IsToday(record))
            amount = 0;
        // A null pattern leaves the number bare, while the recharge kinds wrap it in a currency
        // format. For spending, the suffix is the icon of the configured money type, with type 0
        // used when the activity has no config entry.
        var (titleKey, pattern, suffix) = kind switch
        {
            (int)ACTIVE_TYPE.RechargeTotal => ("LOC_PAY_TOTAL_TITLE", "LOC_RMB_SYMBOL", ""),
            (int)ACTIVE_TYPE.ConsumeTotal => (
                "LOC_CONSUME_TOTAL_TITLE",
                null,
                AnnounceDataManager.sInstance.GetHyperByMoneyType(
                    AnnounceDataManager.sInstance.GetConsumeTotalConfig(config.ActivityId)?.MoneyType ?? 0
                )
            ),
            (int)ACTIVE_TYPE.RechargeEveryday => ("LOC_PAY_EVERYDAY_TITLE", "LOC_RMB_SYMBOL", ""),
            (int)ACTIVE_TYPE.ConsumeEveryday => (
                "LOC_CONSUME_EVERYDAY_TITLE",
                null,
                AnnounceDataManager.sInstance.GetHyperByMoneyType(
                    AnnounceDataManager.sInstance.GetConsumeDaily(config.ActivityId)?.MoneyType ?? 0
                )
            ),
            (int)ACTIVE_TYPE.RechargeSeries => ("LOC_PAY_TOTAL_TITLE", null, hyper),
            (int)ACTIVE_TYPE.WinAmount => ("LOC_WIN_EVENT_TOTAL_TITLE", null, ""),
            (int)ACTIVE_TYPE.LoginEveryday => ("LOC_LOGIN_ACTIVITY", null, ""),
            UIRewardItem.TrainingPlanType => ("", null, ""),
            _ => ("", null, hyper),
        };
        var shown = Util.ToThousand(amount);
        if (pattern != null)
            shown = Loc.Format(pattern, shown);
        // The colour wraps the number with its currency pattern; the suffix is added afterwards
        // and stays outside the colour.
        var text = Loc.Format(titleKey, Util.WrapColor(shown, GlobalDefine.COLOR_T05)) + suffix;
        // These cases just switch objects on. Hiding the ones of the previous kind is done by
        // DisableAllButtonObjects, which has to run before the first call for a new activity.
        switch (kind)
        {
            case (int)ACTIVE_TYPE.RechargeTotal or (int)ACTIVE_TYPE.RechargeEveryday:
                ChargeObject.SetActive(true);
                break;
            case (int)ACTIVE_TYPE.ConsumeTotal:
                SetConsumeTotalRebate(amount);
                break;
            case (int)ACTIVE_TYPE.WinAmount:
                VictoryObject.SceneObject.SetActive(true);
                TotalWinObject.SetActive(true);
                ShowWinPicture(config);
                break;
            case UIRewardItem.TrainingPlanType:
                FundObject.SetActive(true);
                break;
        }
        // Wins have their own text inside TotalWinObject, so the common line must be hidden here:
        // SetDate has already turned it on for every kind but the training plan.
        if (kind == (int)ACTIVE_TYPE.WinAmount)
        {
            TotalWinText.Value = text;
            Charge.SceneObject.SetActive(false);
        }
        else
        {
            Charge.Value = text;
            Charge.SceneObject.SetActive(true);
        }
    }

    /// <summary>A daily record counts only on the day that it names.</summary>
    private static bool IsToday(active_user_info? record) =>
        record != null
        && record.CircleValue.ToString(CultureInfo.InvariantCulture)
            == Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows the rebate earned so far, its cap and its percentage for a total-spend activity.
    /// </summary>
    private void SetConsumeTotalRebate(long amount)
    {
        var consume = AnnounceDataManager.sInstance.GetConsumeTotalConfig(mConfig!.ActivityId);
        // With no config entry or a rebate under 1 percent, the rebate objects stay hidden as the
        // page left them.
        if (consume == null || consume.Rebate < 1)
            return;
        RebateObject.SetActive(true);
        ConsumeObject.SetActive(true);
        var icon = AnnounceDataManager.sInstance.GetHyperByMoneyType(consume.MoneyType);
        // The cap applies after the percentage. Spending 2500 at 10 percent earns 250, which a cap
        // of 200 cuts to 200; the division drops fractions, so 250 at 15 percent gives 37.
        var earned = Math.Min(RebateOf((int)amount, consume.Rebate), consume.MaxRebate);
        CurRebate.Value = earned.ToString(CultureInfo.InvariantCulture) + icon;
        MaxRebate.Value = consume.MaxRebate.ToString(CultureInfo.InvariantCulture) + icon;
        RebatePercent.Value = consume.Rebate.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The rebate in whole units, in the 32-bit arithmetic that the amounts are kept in.</summary>
    public static int RebateOf(int amount, int percent) => unchecked(amount * percent) / 100;

    /// <summary>
    /// Returns at once for other kinds, including daily login, which also passes through here.
    /// </summary>
    private void SetRechargeSeriesMoneyAndDays()
    {
        if (mConfig!.ActivityType != (int)ACTIVE_TYPE.RechargeSeries)
            return;
        var record = Runtime.GetActivityUserInfo(mConfig.ActivityType, mConfig.ActivityId);
        // A day counts when its entry is exactly 1, so entries 1, 0, 1 give 2, and a missing
        // record gives 0. The days need not be consecutive.
        var count = record?.RechargeSeriesDay.Count(day => day == 1) ?? 0;
        Days.Value = Loc.Format("LOC_PAY_TOTAL_DES_DAY", Loc.Format("LOC_D", count));
        Days.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Works through two callbacks: the localized address comes first, then the texture. With an
    /// empty address the picture is left as it is.
    /// </summary>
    private void ShowWinPicture(ActivityConfigBase config) =>
        LocalCacheManager.sInstance.GetLocalizedString(config.IconUrl, url =>
        {
            if (string.IsNullOrEmpty(url))
                return;
            mWinPicture.Load(
                url,
                texture =>
                {
                    // The texture is used only if the page still compares as non-null when the
                    // load ends. The result tells the loader whether it was put on VictoryObject.
                    if (this == null || texture == null)
                        return false;
                    VictoryObject.Texture = texture;
                    return true;
                },
                PictureDays
            );
        });

    /// <summary>
    /// Fills the parts that win-amount activities alone have. SetActivityData calls it after the
    /// page has been cleared, so whatever is skipped here stays hidden.
    /// </summary>
    private void SetWinAmountData(ActivityConfigWinAmount entry)
    {
        WinAmountShipInfo.Init(entry);
        // Team types 1 to 3 each have a requirement text; any other value means no limit line at
        // all.
        var required = entry.TeamType switch
        {
            3 => "LOC_VICTORY_LIMIT_REQUIRED_3",
            2 => "LOC_VICTORY_LIMIT_REQUIRED_2",
            1 => "LOC_VICTORY_LIMIT_REQUIRED_1",
            _ => null,
        };
        WinAmountLimit.SetActive(required != null);
        if (required != null && WinAmountLimit.GetComponentInChildren<Text>() is { } line)
            line.Value = Loc.Text("LOC_VICTORY_LIMIT") + TeamLimitGap + Loc.Text(required);
        // The button appears only when the config's button data can be parsed; otherwise it stays
        // hidden and both jump numbers stay 0.
        if (entry.Config.TryPaseSecondButtonTextJson(out var text, out _, out var page, out var data))
        {
            WinAmountBtn.SceneObject.SetActive(true);
            LocalCacheManager.sInstance.GetLocalizedString(text, shown => WinAmountText.Value = shown);
            mJumpId = ParseOrZero(page);
            // This page alone takes a sub id, and the button is hidden again if the manager says
            // that item cannot be jumped to. For other pages mSubJumpId keeps the 0 set by
            // RefrashPage.
            if (mJumpId == LimitedPurchasePage)
            {
                mSubJumpId = ParseOrZero(data);
                WinAmountBtn.SceneObject.SetActive(
                    AnnounceDataManager.sInstance.IsCanJumpToLimitPurchaseItemByNeedValue(mSubJumpId)
                );
            }
        }
        // Several game modes can share one text, so duplicates are dropped and first-seen order is
        // kept: texts 5, 7, 5 become 5, 7.
        List<int> modes = [];
        foreach (var mode in entry.GameMode)
        {
            var shown = ModeTextDataManager.sInstance.GetModeText((int)mode);
            if (!modes.Contains(shown))
                modes.Add(shown);
        }
        Modes.SceneObject.SetActive(true);
        Modes.SetModeInfo(modes);
    }

    /// <summary>
    /// Null, empty, non-numeric and out-of-range text all give 0, the same value as having no jump
    /// target.
    /// </summary>
    private static int ParseOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mWinPicture.Release();
    }
}
