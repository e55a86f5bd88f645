/*
 * Shows one entry of an exchange activity and starts its purchase. InitItemData stores the
 * activity and index and builds the reward box; Refrash then recomputes price, affordability,
 * daily limit and ownership. A click passes the IsInert and mIsEnough checks, asks through the
 * shared UIExchangeTipsPanel, and only the player's consent runs Confirm, which sends the request.
 * Nothing is deducted locally: the row changes when Refrash runs again, on a successful answer or
 * when the host panel calls it.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One row of a token exchange: its reward, its price in one or two tokens, coloured when short, and the day's
/// exchanges left. A row at its daily limit, or whose reward the player owns, is grey and inert.
/// </summary>
public partial class UIExchangeItem : UIComponent
{
    public Text Title = null!;
    public Text Limit = null!;
    public Text CostText = null!;
    public RectTransform RewardParent = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public Button ExchangeButton = null!;
    public Material GrayMaterial = null!;
    public Color UnEnoughColor = Theme.Enemy;

    private ActivityConfigExchangeDaily? mExchangeData;
    /// <summary>
    /// Position in the activity's parallel lists: Rewards, CostNeedCount, CostNeedCount2 and Times.
    /// </summary>
    private int mIndex;
    private UIGameItemBox? mRewardItem;
    private string mItemName = "";
    private int mCostCount_1;
    private int mCostCount_2;
    private bool mIsEnough;
    private bool mIsLimitBuy;
    /// <summary>
    /// Meaningful only while mIsLimitBuy is true; an unlimited row does not update it.
    /// </summary>
    private int mLimitTimes;
    private bool mIsShipWasGot;

    public bool IsEnough => mIsEnough;
    /// <summary>
    /// mIsLimitBuy must be tested too, or an unlimited row, whose mLimitTimes starts at 0, would
    /// count as used up.
    /// </summary>
    public bool IsInert => mIsShipWasGot || (mIsLimitBuy && mLimitTimes == 0);
    public int LimitTimes => mLimitTimes;

    public void InitItemData(ActivityConfigExchangeDaily exchange, int index)
    {
        (mExchangeData, mIndex) = (exchange, index);
        // An index past the end gives no items and leaves the title as it was. Only the first item
        // of a reward is shown.
        var items = index < exchange.Rewards.Count ? exchange.Rewards[index].ToGameItemArray() : [];
        if (items.Length > 0)
        {
            // The box is made once and refilled on later calls, so boxes do not pile up under
            // RewardParent.
            mRewardItem ??= Instantiate(RewardItemPrefab, RewardParent);
            mRewardItem.SceneObject.SetActive(true);
            mRewardItem.SetGameItem(items[0], false);
            // Read after SetGameItem, which sets up the box for this item. The name is kept for
            // the confirmation question.
            Title.Value = mItemName = mRewardItem.Name.Value;
        }
        Refrash();
    }

    public void Refrash()
    {
        if (mExchangeData is not { } exchange)
            return;
        CostText.SceneObject.SetActive(true);
        CostText.Value = "";
        // A count of 0 means that this token is not part of the price.
        mCostCount_1 = At(exchange.CostNeedCount, mIndex);
        mCostCount_2 = At(exchange.CostNeedCount2, mIndex);
        // With a cost of 300 and 250 held, the row is short and the count takes UnEnoughColor. A
        // cost of 0 is never short.
        var isShort1 = mCostCount_1 != 0 && Held(exchange, exchange.CostGoodId) < mCostCount_1;
        var isShort2 = mCostCount_2 != 0 && Held(exchange, exchange.CostGoodId2) < mCostCount_2;
        if (mCostCount_1 != 0)
            CostText.Value = PriceText(mCostCount_1, exchange.CostGoodId, isShort1);
        if (mCostCount_2 != 0)
            CostText.Value +=
                (CostText.Value.Length > 0 ? "  " : "") + PriceText(mCostCount_2, exchange.CostGoodId2, isShort2);
        // Where both tokens are asked for, both must suffice.
        mIsEnough = !isShort1 && !isShort2;
        // The order matters: SetLimitTimes sets or clears the grey by the limit alone, and
        // SetOwnState then puts it back for an owned reward.
        SetLimitTimes();
        SetOwnState();
    }

    /// <summary>The row's exchanges today: counted only under today's date.</summary>
    public static int TodaysUsage(active_user_info? record, int index)
    {
        if (record == null)
            return 0;
        // The invariant culture fixes calendar and digits, so the text can be compared with the
        // number in CircleValue whatever the player's locale.
        var today = PlayerDataManager.sInstance.LocalServerUTCDateTime.ToString(
            "yyyyMMdd",
            CultureInfo.InvariantCulture
        );
        // A record from another day counts as 0, so the limit renews with the date without the
        // record being cleared. An index beyond the record also counts as unused.
        return record.CircleValue.ToString(CultureInfo.InvariantCulture) == today && index < record.RewardRecord.Count
            ? (int)record.RewardRecord[index]
            : 0;
    }

    // A count above the limit reads as none left, never as a negative one.
    public void SetLimitTimes()
    {
        var exchange = mExchangeData!;
        var record = PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(
            exchange.Config.ActivityType,
            exchange.Config.ActivityId
        );
        var usage = TodaysUsage(record, mIndex);
        var limit = At(exchange.Times, mIndex);
        // A limit of 0 means unlimited: the line is hidden and the grey removed.
        if (limit == 0)
        {
            Limit.SceneObject.SetActive(false);
            mIsLimitBuy = false;
            SetGrey(false);
            return;
        }
        mIsLimitBuy = true;
        // A limit of 5 with 2 used leaves 3; with 5 or more used it leaves 0, and the row turns
        // grey.
        mLimitTimes = Math.Max(0, limit - usage);
        SetGrey(mLimitTimes == 0);
        Limit.SceneObject.SetActive(true);
        Limit.Value = Loc.Format("LOC_BUY_EVERYDAY", mLimitTimes);
    }

    /// <summary>
    /// Runs after the limit check and only ever adds the inert state; mIsShipWasGot is not reset
    /// here when the item is not owned.
    /// </summary>
    public void SetOwnState()
    {
        if (mRewardItem == null || !mRewardItem.IsOwnTheItem)
            return;
        mRewardItem.IsGot = true;
        SetGrey(true);
        ExchangeButton.GetComponent<ButtonEffect>()?.Enabled = false;
        mIsShipWasGot = true;
    }

    public void OnExchangeClick()
    {
        // The grey look does not stop clicks, so this check is what makes the row inert.
        if (IsInert || mExchangeData is not { } exchange)
            return;
        if (!mIsEnough)
        {
            UITipMessageBox.ShowLocId("LOC_EXCHANGE_ITEM_INSUFFICIENT", LOC_TYPE.l_error_code);
            return;
        }
        // Nothing is sent yet: Confirm is handed over and runs only if the player agrees.
        UIExchangeTipsPanel.Instacne.Show(
            mItemName,
            mCostCount_1,
            mCostCount_2,
            exchange.CostGoodId,
            exchange.CostGoodId2,
            Confirm
        );
    }

    /// <summary>
    /// Refreshes whichever row was exchanged, since rows of one activity draw on the same tokens.
    /// </summary>
    public void OnGetRewardResponse(active_reward_rsp answer)
    {
        if (
            mExchangeData is { } exchange
            && answer.Result == active_reward_rsp.Types.ERROR_CODE.Ok
            && answer.ActiveId == exchange.Config.ActivityId
            && answer.ActiveType == exchange.Config.ActivityType
        )
            Refrash();
    }

    protected override void Start()
    {
        ExchangeButton.OnClick.AddListener(OnExchangeClick);
        if (PlayerDataManager.sInstance.AnnounceData is { } runtime)
            runtime.OnGetRewardResponse += OnGetRewardResponse;
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance.AnnounceData is { } runtime)
            runtime.OnGetRewardResponse -= OnGetRewardResponse;
    }

    /// <summary>
    /// Sends activity and row index without the price. The outcome comes back through
    /// OnGetRewardResponse, while the spending event below is reported at once, before any answer.
    /// </summary>
    private void Confirm()
    {
        var exchange = mExchangeData!;
        var (id, type) = (exchange.Config.ActivityId, exchange.Config.ActivityType);
        Log.Info("activeId = " + id + "  activeType = " + type + " index = " + mIndex);
        NetworkManager.sInstance.Send(
            new active_reward_req
            {
                ActiveId = (uint)id,
                ActiveType = (uint)type,
                Index = (uint)mIndex,
            }
        );
        AppEventManager.on_event_spend_virtual_currency(
            exchange.Config.Title,
            AnnounceDataManager.DivTokenType(exchange.CostGoodId2)
                + "|"
                + AnnounceDataManager.DivTokenType(exchange.CostGoodId),
            mCostCount_1 + "|" + mCostCount_2
        );
    }

    /// <summary>
    /// Changes only the material of the button's image, and does nothing if it has no Image.
    /// </summary>
    private void SetGrey(bool isGrey) => ExchangeButton.GetComponent<Image>()?.Material = isGrey ? GrayMaterial : null;

    /// <summary>
    /// Only the count is coloured; the token icon follows outside the colour.
    /// </summary>
    private string PriceText(int count, int tokenId, bool isShort) =>
        Util.WrapColor(Util.ToThousand(count), isShort ? UnEnoughColor : Color.White)
        + " "
        + Util.WrapHyperQuad("", AnnounceDataManager.DivTokenType(tokenId), false);

    /// <summary>How many of the token the player holds for this activity.</summary>
    public static int Held(ActivityConfigExchangeDaily exchange, int tokenId) =>
        tokenId == 0
            ? 0
            : PlayerDataManager
                .sInstance.ResourcePackage.GetDataWithIdAndActiveId(tokenId, exchange.Config.ActivityId)
                .FirstOrDefault()
                ?.Count
                ?? 0;

    /// <summary>
    /// A list shorter than the index reads as 0, which callers take as no cost or no limit.
    /// </summary>
    private static int At(List<uint> values, int index) => index < values.Count ? (int)values[index] : 0;
}
