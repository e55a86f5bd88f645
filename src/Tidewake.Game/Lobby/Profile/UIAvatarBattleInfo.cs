/*
 * Shows one user's battle record, either normal or ladder, as a total line, a sortable ship list
 * and a block of figures. CurrentUserData must be set before Start, because Start switches on the
 * normal tab and its handler does nothing without a user. A tab handler fetches its record the
 * first time, keeps it, and assigns it to BattleInfoData, which rebuilds the lines and selects the
 * total. Sorting goes through UpdateRodazeRiroList, and selecting a line goes through
 * OnRodazeRiroInfoItemSelect; both end up refreshing the figures with UpdateUI.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A player's battle totals and a line for each ship he has sailed, for normal or ladder battles.</summary>
public partial class UIAvatarBattleInfo : UIComponent
{
    private static readonly Vector3 Open = Vector3.One;
    /// <summary>
    /// A height scale of 0 flattens the drop list out of sight while its object stays active.
    /// </summary>
    private static readonly Vector3 Closed = new(1, 0, 1);

    public Toggle BattleInfoToggle = null!;
    public Toggle LadderBattleInfoToggle = null!;
    public RectTransform OrderImage = null!;
    public UIRodazeRiroInfoList RodazeRiroInfoList = null!;
    public UIShipRank TotalRodazeRiroItem = null!;
    public RectTransform SortTypeParent = null!;
    public UIRodazeRiroInfoSortItem CurrSortType = null!;
    public UIRodazeRiroInfoSortItem SortTypeTemplate = null!;
    public SceneObject NoRodazeRiroListTip = null!;
    public Text BattleTotalNum = null!;
    public Text WinNum = null!;
    public Text LoseNum = null!;
    public Text DrawNum = null!;
    public Text WinRate = null!;
    public Text TotalKillNum = null!;
    public Text SingleFieldMaxKillNum = null!;
    public Text TotalBeKillNum = null!;
    public Text KillBeKillRate = null!;
    public Text SingleFieldAvarageKill = null!;
    public Text SingleFieldDamage = null!;
    public Text MVPRate = null!;

    private user_data? mCurrentUserData;
    private bool mIsPlayer = true;
    /// <summary>
    /// The fetched records are kept per tab, while mBattleInfo is the one on screen; comparing them
    /// tells a tab whether it has anything to redraw.
    /// </summary>
    private UserInfo.BattleInfo? mGetBattleInfo;
    private UserInfo.BattleInfo? mGetLadderBattleInfo;
    private UserInfo.BattleInfo? mBattleInfo;
    private UserInfo.RodazeRiroInfo? mCurrRodazeRiroInfo;
    /// <summary>
    /// The selected line, which may be the total. It is compared by object, so it must be replaced
    /// whenever the lines are rebuilt.
    /// </summary>
    private RodazeRiroInfoData? mCurrShipRank;
    private bool mAscendingOrder;
    private RodazeRiroInfoSortType mCurrSortType = RodazeRiroInfoSortType.WINRATE;
    private List<UIRodazeRiroInfoSortItem>? mSortItemList;
    private readonly ObservableList<RodazeRiroInfoData> mRodazeRiroInfoList = [];
    /// <summary>
    /// Line objects kept for reuse. After a record with 12 ships, one with 5 refills the first five
    /// and leaves seven spare; the shown list holds just those five.
    /// </summary>
    private readonly List<RodazeRiroInfoData> mRodazeRiroInfoListBuffer = [];

    public user_data? CurrentUserData
    {
        get => mCurrentUserData;
        set
        {
            mCurrentUserData = value;
            // A null user compares unequal to the player's id, so the view then treats the record
            // as somebody else's.
            mIsPlayer = value?.UserId == PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        }
    }

    public UserInfo.BattleInfo? BattleInfoData
    {
        get => mBattleInfo;
        set
        {
            mBattleInfo = value;
            mCurrRodazeRiroInfo = value?.TotalRodazeRiroInfo;
            mRodazeRiroInfoList.Clear();
            var lines = value?.RodazeRiroInfoList ?? [];
            while (mRodazeRiroInfoListBuffer.Count < lines.Count)
                mRodazeRiroInfoListBuffer.Add(new RodazeRiroInfoData());
            for (var i = 0; i < lines.Count; i++)
            {
                // Init also clears the selection, which a reused line may still carry from the
                // previous record.
                mRodazeRiroInfoListBuffer[i].Init(lines[i], false, mCurrSortType, mIsPlayer);
                mRodazeRiroInfoList.Add(mRodazeRiroInfoListBuffer[i]);
            }
            // The total gets a new object, already selected, so a fresh record opens on the
            // overall figures even if a ship was selected before.
            var total = new RodazeRiroInfoData();
            total.Init(value?.TotalRodazeRiroInfo ?? new(), true, mCurrSortType, mIsPlayer);
            mCurrShipRank = total;
            TotalRodazeRiroItem.SetShipInfo(total, OnRodazeRiroInfoItemSelect);
            TotalRodazeRiroItem.SetAllShip(lines.Count);
            NoRodazeRiroListTip.SetActive(lines.Count == 0);
            // This comes last because it sorts and draws the list that was just filled and writes
            // the figures from mCurrRodazeRiroInfo.
            UpdateRodazeRiroList();
        }
    }

    public void OnBattleInfo(bool isOn)
    {
        // The toggle's own state decides here, not the argument, so the call made when the tab is
        // switched off ends at this test.
        if (!BattleInfoToggle.IsOn || mCurrentUserData is not { } user)
            return;
        if (mGetBattleInfo == null)
            LocalCacheManager.sInstance.GetNewestBattleInfo(user, info =>
            {
                // The answer may come after the view is destroyed, or without a battle record; in
                // both cases nothing is stored and a later switch to the tab asks again.
                if (this == null || info?.Battle is not { } record)
                    return;
                mGetBattleInfo = record;
                // The user may have changed tabs while waiting. The record is kept either way, but
                // shown just when its tab is still on.
                if (BattleInfoToggle.IsOn)
                    BattleInfoData = record;
            });
        else if (mBattleInfo != mGetBattleInfo)
            BattleInfoData = mGetBattleInfo;
    }

    public void OnLadderBattleInfo(bool isOn)
    {
        if (!LadderBattleInfoToggle.IsOn || mCurrentUserData is not { } user)
            return;
        if (mGetLadderBattleInfo == null)
            LocalCacheManager.sInstance.GetNewestLadderBattleInfo(user, info =>
            {
                if (this == null || info?.LadderRankBattle is not { } record)
                    return;
                // The ladder record is converted once and the result kept, so the comparison with
                // mBattleInfo works on the same object and a repeated call doesn't rebuild the
                // list and lose the selection.
                mGetLadderBattleInfo = record.ConvertToBattleInfo();
                if (LadderBattleInfoToggle.IsOn)
                    BattleInfoData = mGetLadderBattleInfo;
            });
        else if (mBattleInfo != mGetLadderBattleInfo)
            BattleInfoData = mGetLadderBattleInfo;
    }

    public void OnAscendingOrderClick()
    {
        mAscendingOrder = !mAscendingOrder;
        UpdateRodazeRiroList();
    }

    public void OnOrderTypeClick()
    {
        // The entries are built at the first click and reused afterwards.
        if (mSortItemList == null)
        {
            SortTypeParent.LocalScale = Closed;
            mSortItemList = [];
            foreach (var key in Enum.GetValues<RodazeRiroInfoSortType>())
            {
                var entry = Instantiate(SortTypeTemplate, SortTypeParent);
                entry.SceneObject.SetActive(true);
                entry.SortType = key;
                entry.OnSelectListener = OnSortTypeChosen;
                mSortItemList.Add(entry);
            }
            // The first entry is WINRATE, the lowest enum value, and that is still the current key
            // here, because the key can't change before these entries exist. Marking it therefore
            // changes no sorting.
            mSortItemList[0].Toggle?.IsOn = true;
            mSortItemList[0].OnToggleSelect(true);
        }
        // The flip follows the building because OnSortTypeChosen closes the list. On the first
        // click the scale is Closed at this point, so the list opens.
        SortTypeParent.LocalScale = SortTypeParent.LocalScale == Open ? Closed : Open;
    }

    public void OnTotalRodazeRiroInfoClick() => TotalRodazeRiroItem.IsSelected = true;

    protected override void Start()
    {
        RodazeRiroInfoList.OnSelectListener = OnRodazeRiroInfoItemSelect;
        SortTypeParent.LocalScale = Closed;
        CurrSortType.SortType = mCurrSortType;
        BattleInfoToggle.IsOn = true;
    }

    private void OnSortTypeChosen(RodazeRiroInfoSortType key)
    {
        // Choosing the current key again still closes the list but skips the sort.
        SortTypeParent.LocalScale = Closed;
        if (key == mCurrSortType)
            return;
        mCurrSortType = key;
        UpdateRodazeRiroList();
    }

    private void OnRodazeRiroInfoItemSelect(UIShipRank line)
    {
        if (mCurrShipRank != null && mCurrShipRank != line.BattleInfoData)
        {
            mCurrShipRank.IsSelected = false;
            // ShipId 0 marks the total, which lies outside the ship list, so UpdateView can't
            // clear its highlight and it is switched off directly.
            if (mCurrShipRank.ShipInfo.ShipId == 0)
                TotalRodazeRiroItem.IsSelected = false;
            RodazeRiroInfoList.UpdateView();
        }
        // The new line is stored after the old one is cleared; the reverse order would lose track
        // of the line to deselect.
        mCurrShipRank = line.BattleInfoData;
        mCurrRodazeRiroInfo = line.BattleInfoData?.ShipInfo;
        UpdateUI();
    }

    private void UpdateRodazeRiroList()
    {
        // The current key goes to the button, the total and the lines before the redraw, so they
        // all show the value they are sorted by.
        CurrSortType.SortType = mCurrSortType;
        if (TotalRodazeRiroItem.BattleInfoData is { } total)
        {
            total.SortType = mCurrSortType;
            TotalRodazeRiroItem.SetShipInfo(total, OnRodazeRiroInfoItemSelect);
        }
        foreach (var item in mRodazeRiroInfoList)
            item.SortType = mCurrSortType;
        // The arrow glyph points up unrotated, for ascending order; 180 degrees turns it down for
        // descending, the starting state.
        OrderImage.LocalEulerAngles = new Vector3(0, 0, mAscendingOrder ? 0 : 180);
        UpdateUI();
        // The last two cases cover WINRATE and any key added without a comparison of its own.
        mRodazeRiroInfoList.Sort(
            (mCurrSortType, mAscendingOrder) switch
            {
                (RodazeRiroInfoSortType.BATTLES, true) => RodazeRiroInfoData.SortByUse,
                (RodazeRiroInfoSortType.BATTLES, false) => RodazeRiroInfoData.DescendingSortByUse,
                (RodazeRiroInfoSortType.AVERAGE_DAMAGE, true) => RodazeRiroInfoData.SortByDamage,
                (RodazeRiroInfoSortType.AVERAGE_DAMAGE, false) => RodazeRiroInfoData.DescendingSortByDamage,
                (_, true) => RodazeRiroInfoData.SortByWinRate,
                (_, false) => RodazeRiroInfoData.DescendingSortByWinRate,
            }
        );
        RodazeRiroInfoList.DataSource = mRodazeRiroInfoList;
        RodazeRiroInfoList.UpdateView();
    }

    private void UpdateUI()
    {
        // With no line chosen, the figures keep what they showed before.
        if (mCurrRodazeRiroInfo is not { } line)
            return;
        BattleTotalNum.Value = Util.ToThousand(line.BattleAmount);
        WinNum.Value = Util.ToThousand(line.WinAmount);
        LoseNum.Value = Util.ToThousand(line.FailAmount);
        DrawNum.Value = Util.ToThousand(line.DogfallAmount);
        WinRate.Value = UIShipRank.Percent(line.WinRate);
        TotalKillNum.Value = Util.ToThousand(line.KillAmount);
        SingleFieldMaxKillNum.Value = Util.ToThousand(line.MaxKillAmount);
        TotalBeKillNum.Value = Util.ToThousand(line.BeKillAmount);
        KillBeKillRate.Value = KillRatio(line.KillAmount, line.BeKillAmount);
        // No battles gives a plain 0 and avoids dividing by zero. The cast keeps the fraction: 150
        // kills in 60 battles read 2.50, where whole-number division would give 2.
        SingleFieldAvarageKill.Value =
            line.BattleAmount == 0 ? "0" : TwoDecimals((float)line.KillAmount / line.BattleAmount);
        MVPRate.Value = line.BattleAmount == 0 ? "0" : UIShipRank.Percent((float)line.MvpAmount / line.BattleAmount);
        SingleFieldDamage.Value = Util.ToThousand(line.SingleFieldDamage);
    }

    /// <summary>Seven kills without a loss read 7.00.</summary>
    public static string KillRatio(int kills, int losses) => TwoDecimals(losses < 1 ? kills : (float)kills / losses);

    /// <summary>
    /// The invariant culture fixes the point as decimal separator before the text goes on to the
    /// thousands formatting, whatever the device's language.
    /// </summary>
    private static string TwoDecimals(float value) =>
        Util.FloatStringToThousand(value.ToString("F2", CultureInfo.InvariantCulture));
}
