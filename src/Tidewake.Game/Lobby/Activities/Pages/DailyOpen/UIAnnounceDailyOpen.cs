/*
 * Runs the page of a day-by-day sale, from choosing a day to the server's answer to a purchase.
 * InitActivity looks up the sale and has SetDayButtonItem build a button for each day. A button
 * calls OnDayBtnClick, which fills the package items through SetPackageItem, and an item calls
 * OnBuyBtnClick, which sends the request. The answer arrives in OnActvityRewardResponse, which
 * relies on mCurDayIndex and mCurSentPackageIndex to find the item to refresh.
 */
using System.Globalization;
using ERROR_CODE = Client.active_reward_rsp.Types.ERROR_CODE;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's page of a day-by-day sale: one toggle a day (later days locked, a red point where something
/// affordable waits) and the packages of the day chosen, each bought once.
/// </summary>
public partial class UIAnnounceDailyOpen : UIComponent
{
    /// <summary>
    /// The width all day buttons share: 7 days get 868 / 7 = 124 each, the cell width the layout
    /// starts with.
    /// </summary>
    private const float DaysWidth = 868;

    public Text? Desc;
    public Text RemainTime = null!;
    public UINewPlayerPurchaseDayButton DayButtonPrefab = null!;
    public UINewPlayerPurchaseItem PackageItemPrefab = null!;
    public Transform DayButtonParent = null!;
    public Transform PackageParent = null!;

    private ActivityConfigDailyOpen? mDailyOpen;
    private ActivityConfigBase? mConfigBase;
    private ObjectPool<UINewPlayerPurchaseDayButton>? mDayBtnPool;
    private readonly List<UINewPlayerPurchaseItem> mPackageList = [];
    private int mCurDayIndex;
    /// <summary>
    /// Position of the package last requested, kept until the answer comes because the handler does
    /// not read it from the answer.
    /// </summary>
    private int mCurSentPackageIndex;

    public int CurDayIndex => mCurDayIndex;
    public IReadOnlyList<UINewPlayerPurchaseItem> Packages => mPackageList;
    public IReadOnlyList<UINewPlayerPurchaseDayButton> DayButtons => mDayBtnPool?.AllocatedObjects ?? [];

    private int ActivityId => mConfigBase?.ActivityId ?? 0;

    /// <summary>
    /// Pairs with OnDestroy, not with disabling, so the page stays subscribed while it is hidden.
    /// </summary>
    protected override void Start() =>
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse += OnActvityRewardResponse;

    protected override void OnDestroy()
    {
        // The manager may already be gone when the page is destroyed, hence the null checks.
        if (PlayerDataManager.sInstance?.AnnounceData is { } runtime)
            runtime.OnGetRewardResponse -= OnActvityRewardResponse;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the time up to date whenever the page is shown again; it does nothing until
        // InitActivity has found a sale.
        SetRemainTime();
    }

    public void InitActivity(ActivityConfigBase? configBase)
    {
        if (configBase == null)
            return;
        SceneObject.SetActive(true);
        mConfigBase = configBase;
        mDailyOpen = AnnDailyOpenDataManager.sInstance.GetDailyOpen(configBase.ActivityId);
        // SetPackageItem reuses whatever is in this list, so the items of the former sale must go
        // first, or they would stay on view until a day is chosen.
        foreach (var package in mPackageList)
            Destroy(package.SceneObject);
        mPackageList.Clear();
        // The text is delivered through a callback, so Desc is tested when the callback runs.
        if (configBase.Content != null)
            LocalCacheManager.sInstance.GetLocalizedString(configBase.Content, text =>
            {
                if (Desc != null)
                    Desc.Value = text;
            });
        // Needed besides the call in OnEnable, which has no sale to go by when the page is first
        // enabled.
        SetRemainTime();
        // Without its configuration the page shows the description alone.
        mDayBtnPool?.FreeAll();
        if (mDailyOpen != null)
            SetDayButtonItem(mDailyOpen);
    }

    private void SetRemainTime()
    {
        if (mDailyOpen != null && mConfigBase != null)
            RemainTime.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(mConfigBase.EndUTCTime);
    }

    private void SetDayButtonItem(ActivityConfigDailyOpen dailyOpen)
    {
        // The pool is made once, with the first sale, and its buttons are reused for later ones.
        mDayBtnPool ??= new ObjectPool<UINewPlayerPurchaseDayButton>(DayButtonPrefab);
        mDayBtnPool.FreeAll();
        var today = AnnDailyOpenDataManager.sInstance.GetCurDoingDay(dailyOpen);
        var count = dailyOpen.Items.Count;
        var lastDay = count - 1;
        // An empty sale skips this, since dividing by a count of 0 would give an infinite width.
        if (count > 0 && DayButtonParent.GetComponent<GridLayoutGroup>() is { } grid)
            grid.CellSize = new Vector2(DaysWidth / count, grid.CellSize.Y);
        for (var i = 0; i < count; i++)
        {
            // Buttons are made from the last day down: 3 days give 2, 1, 0, and the grid, filling
            // from the right, puts day 0 at the left.
            var day = count - 1 - i;
            var button = mDayBtnPool.Allocate(DayButtonParent);
            button.SceneObject.Name = day.ToString(CultureInfo.InvariantCulture);
            button.DailyOpenHint.Init(dailyOpen, day);
            button.Init(day, today, lastDay, OnDayBtnClick);
        }
    }

    /// <summary>
    /// The index counts from 0, so the first day is recorded as LOC_EVENT_DAY0.
    /// </summary>
    public void OnDayBtnClick(int dayIndex)
    {
        mCurDayIndex = dayIndex;
        SetPackageItem(dayIndex);
        AnalyticsManager.AnnouceTagAndBtnClicks(
            "LOC_EVENT_DAY" + dayIndex.ToString(CultureInfo.InvariantCulture),
            "Btn",
            ActivityId
        );
    }

    // Every day shown gets an item for each of its packages, and no more.
    private void SetPackageItem(int dayIndex)
    {
        if (mDailyOpen is not { } dailyOpen || dayIndex < 0 || dayIndex >= dailyOpen.Items.Count)
            return;
        var packages = dailyOpen.Items[dayIndex].Packages;
        // Items are added but not removed here: going from a day of 4 packages to one of 2 keeps 4
        // items and hides the last two, and a later day of 3 creates none.
        while (mPackageList.Count < packages.Count)
            mPackageList.Add(Instantiate(PackageItemPrefab, PackageParent));
        for (var k = 0; k < mPackageList.Count; k++)
        {
            var shown = k < packages.Count;
            // A surplus item has no package to read, so it is hidden without being refreshed.
            if (shown)
                mPackageList[k].Refrash(packages[k], dayIndex, k, ActivityId, OnBuyBtnClick);
            mPackageList[k].SceneObject.SetActive(shown);
        }
    }

    /// <summary>
    /// Both indexes must name an existing package of the current sale; SetPackageItem hands each
    /// item the right pair.
    /// </summary>
    public void OnBuyBtnClick(int dayIndex, int packageIndex)
    {
        if (mDailyOpen is not { } dailyOpen || mConfigBase is not { } header)
            return;
        var package = dailyOpen.Items[dayIndex].Packages[packageIndex];
        // This only chooses between sending the request and leading the player to more money; no
        // money is deducted here.
        if (PlayerDataManager.sInstance.IsMoneyEnough(package.CurrentPrice, package.MoneyType))
        {
            mCurSentPackageIndex = packageIndex;
            // Index carries the day and DrawBoxType the package's position, both from 0: the third
            // package of the first day is sent as 0 and 2.
            NetworkManager.sInstance.Send(
                new active_reward_req
                {
                    ActiveId = (uint)header.ActivityId,
                    ActiveType = (uint)header.ActivityType,
                    Index = (uint)dayIndex,
                    DrawBoxType = (uint)packageIndex,
                }
            );
        }
        else
        {
            UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
            UIManager.sInstance.LessMoneyTo((MONEY_TYPE)package.MoneyType);
        }
        // Recorded for every click, also when the money was short and nothing was sent.
        AnalyticsManager.AnnouceTagAndBtnClicks(
            "LOC_PRESENT_PRICE" + Util.ToThousand(package.OriginalPrice),
            "Btn",
            header.ActivityId
        );
    }

    public void OnActvityRewardResponse(active_reward_rsp rsp)
    {
        // The event also brings answers for other activities, so both type and id must match
        // before a reward is shown.
        if (
            rsp.Result != ERROR_CODE.Ok
            || mConfigBase is not { } header
            || rsp.ActiveType != header.ActivityType
            || (long)rsp.ActiveId != header.ActivityId
        )
            return;
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(rsp.RewardRecord).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // InitActivity may have emptied the list while the answer was on its way, so the
        // remembered position is checked first.
        if (mCurSentPackageIndex >= 0 && mCurSentPackageIndex < mPackageList.Count)
            mPackageList[mCurSentPackageIndex].RefrashBtnState(mCurDayIndex, mCurSentPackageIndex, header.ActivityId);
    }
}
