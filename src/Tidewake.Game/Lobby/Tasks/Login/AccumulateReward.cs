/*
 * Fills the check-in calendar from the state in LoginRewardDataManeger and sends today's check-in
 * or a make-up for gold. Enabling the tab runs RefreshReward and subscribes it to
 * DataUpdateListener, so each update of the manager redraws the whole tab. A refresh takes over
 * the status and days, sets the counters from them, and then builds the cards in a coroutine over
 * several frames. The days made fill the calendar from the front, so their number is also the
 * index of the next card to claim.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The check-in calendar: the days of the period with their rewards, today's check-in and the make-up of missed days.</summary>
public partial class AccumulateReward : UIComponent
{
    private const int DaysABatch = 7;

    public AccumulateRewarItem AccRewardItem = null!;
    public Transform GridTrans = null!;
    public Text HadCheckInNumText = null!;
    public Text HadNotCheckInNumText = null!;
    public Text CheckInGoldText = null!;
    public Text DaysLeftText = null!;
    public Button CheckAgainBtn = null!;
    public Button CheckBtn = null!;
    public Material GreyMaterial = null!;

    private int mCheckInAvailableNum;
    private bool mIsCanCheckInToday;
    private checkin_status? mCheckInStatus;
    /// <summary>
    /// After a refresh this is the manager's own list, not a copy, so a successful check-in is
    /// already in it when the next refresh starts.
    /// </summary>
    private List<client_checkin_day> mCheckInDaysList = [];
    private List<CheckInRewardInfo> mRewardInfoList = [];
    private ObjectPool<AccumulateRewarItem>? mAccRewardItemPool;
    /// <summary>
    /// Today's row while it can be claimed. It is null until the build reaches its card and again
    /// after a click, so a second click sends nothing until the next build.
    /// </summary>
    private CheckInRewardInfo? mAvailableRewardToday;
    /// <summary>
    /// Kept so that the next refresh can stop a build still under way, which would otherwise go on
    /// adding cards to the same grid.
    /// </summary>
    private Routine? mBuilding;

    private static LoginRewardDataManeger Manager => PlayerDataManager.sInstance.LoginRewarData;

    private int NextMakeUpPrice =>
        RecheckinDataManager.sInstance.GetRecheckinGold((int)(mCheckInStatus?.AmountCheckinGold ?? 0));

    public void RefreshReward()
    {
        StopRoutine(mBuilding);
        // The data comes first, because the counters and the cards are both worked out from the
        // lists it sets.
        GetRewardData();
        InitCheckinData();
        mBuilding = StartRoutine(SetRewarItem());
    }

    public void GetRewardData()
    {
        (mCheckInStatus, mCheckInDaysList) = (Manager.CheckInStatus, Manager.CheckInDaysList);
        // Without a status there is no period to look up, so the list is empty and the build makes
        // no card.
        mRewardInfoList = mCheckInStatus is { } status
            ? CheckInRewardDataManager.sInstance.GetRewardList((int)status.Id)
            : [];
    }

    public void InitCheckinData()
    {
        (mCheckInAvailableNum, mIsCanCheckInToday) = (Manager.CheckInAvailableNum, Manager.IsCanCheckInToday);
        var made = mCheckInDaysList.Count;
        HadCheckInNumText.Value = Loc.Text("LOC_CHECKIN_DAYS_DES") + " " + made;
        // The available number includes today's check-in, so while today is open it takes two or
        // more to leave a missed day. With 3 available and today open the button shows 2 make-ups;
        // with 1 it is hidden. Once today is done, the whole number is make-ups.
        var showsMakeUp = mIsCanCheckInToday ? mCheckInAvailableNum > 1 : mCheckInAvailableNum >= 1;
        CheckAgainBtn.SceneObject.SetActive(showsMakeUp);
        var ad = CheckAgainBtn.GetComponent<VideoAdsButtonController>();
        // The video's button stands beside the make-up button and goes with it.
        if (!showsMakeUp)
            ad?.ButtonObject?.SetActive(false);
        if (showsMakeUp)
        {
            ad?.SetIsCanDisplay(!mIsCanCheckInToday, 0);
            HadNotCheckInNumText.Value =
                Loc.Text("LOC_NO_SIGN_NUM") + (mIsCanCheckInToday ? mCheckInAvailableNum - 1 : mCheckInAvailableNum);
        }
        var rows = mRewardInfoList.Count;
        // Counts the cards neither made nor available yet: 30 rows with 10 made and 3 available
        // leave 17. A negative number is not subtracted, as that would raise the result.
        DaysLeftText.Value =
            Loc.Text("LOC_LEFT_DAYS")
            + " "
            + (mCheckInAvailableNum <= 0 ? rows - made : rows - mCheckInAvailableNum - made);
    }

    // Seven days a frame, so that opening the tab does not build a long period at once.
    public IEnumerator SetRewarItem()
    {
        mAccRewardItemPool ??= new ObjectPool<AccumulateRewarItem>(AccRewardItem);
        mAccRewardItemPool.FreeAll();
        var made = mCheckInDaysList.Count;
        mAvailableRewardToday = null;
        SetCheckBtn(false);
        for (var i = 0; i < mRewardInfoList.Count; i++)
        {
            // The first seven cards need no wait; the loop pauses before index 7, 14 and so on.
            if (i > 0 && i % DaysABatch == 0)
                yield return Wait.EndOfFrame;
            var item = mAccRewardItemPool.Allocate(GridTrans);
            var row = mRewardInfoList[i];
            // With 4 days made, cards 0 to 3 are checked, card 4 is today's if today is open, and
            // the rest are plain. A missed day leaves no gap, since the next check-in goes to the
            // first card not made.
            if (i < made)
                item.InitItem(row, false, true);
            else if (i == made && mIsCanCheckInToday)
            {
                item.InitItem(row, true, false);
                mAvailableRewardToday = row;
                SetCheckBtn(true);
            }
            else
                item.InitItem(row, false, false);
        }
        CheckInGoldText.Value = Util.WrapHyperQuad(NextMakeUpPrice.ToString(CultureInfo.InvariantCulture), "gold");
        mBuilding = null;
    }

    public void SetCheckBtn(bool on)
    {
        CheckBtn.Interactable = on;
        CheckBtn.GetComponent<Image>()?.Material = on ? null : GreyMaterial;
    }

    public void OnClickCheckBtn()
    {
        if (mAvailableRewardToday is not { } row)
            return;
        Manager.SendForCheckInReq(row.Id, CHECKIN_DAY_TYPE.Normal, row.Index);
        mAvailableRewardToday = null;
    }

    public void OnClickCheckInAdBtn() => CheckAgainBtn.GetComponent<VideoAdsButtonController>()?.OnPlayAdsClick();

    public void OnClickCheckInAgainBtn()
    {
        var index = mCheckInDaysList.Count;
        // Read once, so that the amount compared with the gold is the one the box asks about. The
        // request itself carries no price.
        var price = NextMakeUpPrice;
        if (PlayerDataManager.sInstance.CurrentPlayerData.Gold < price)
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            return;
        }
        var period = (int)(mCheckInStatus?.Id ?? 0);
        UICommonMessageBox.ShowMessageBox(
            string.Format(Loc.Text("LOC_CHECKIN_MAKEUP"), price),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_CHECKIN_MAKEUP_TITLE"),
            () => Manager.SendForCheckInReq(period, CHECKIN_DAY_TYPE.Gold, index)
        );
    }

    protected override void Awake()
    {
        CheckAgainBtn.SceneObject.SetActive(false);
        CheckBtn.OnClick.AddListener(OnClickCheckBtn);
    }

    protected override void OnEnable()
    {
        // Called directly as well, because updates that came while the tab was disabled were not
        // heard.
        RefreshReward();
        Manager.DataUpdateListener += RefreshReward;
    }

    protected override void OnDisable() => Manager.DataUpdateListener -= RefreshReward;

    protected override void OnDestroy() => CheckAgainBtn.GetComponent<VideoAdsButtonController>()?.StopListening();
}
