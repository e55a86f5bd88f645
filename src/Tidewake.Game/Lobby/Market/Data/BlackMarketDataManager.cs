/*
 * Keeps the market plan and the player's live round records, and tells screens through events when
 * they change. Initialize asks for the plan, which OnMarketConfig stores; RefreshActiveIfNeed,
 * meant to be called repeatedly, then decides when to ask for live data, which OnActiveData turns
 * into new records. The mail handlers share ReadAuctionResult, which leaves a result in
 * LastAuctionResult. Message handlers replace the records before they raise events, so listeners
 * read the new state.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The black market of the signed-in player: the market that the server planned, the player's live records of its
/// running rounds, their refresh, and the auction results that system mail tells of. Every record is replaced
/// whole, so a screen holding one holds a consistent snapshot.
/// </summary>
public class BlackMarketDataManager : RuntimeDataManager
{
    public static int BLACK_MARKET_JUMP_ID = 85;

    /// <summary>Seconds between live-data requests while the page is shown.</summary>
    public static int REFRESH_ACTIVE_INTERVAL = 2;

    private const uint AuctionWonMail = 1100;
    private const uint AuctionLostMail = 1101;

    public event Action? BlackMarketUpdate;
    public event Action? BlackMarketActiveDataUpdate;
    public event Action? BlackMarketBidPriceUpdate;

    private ActivityConfigBlackMarket? mCurrentMarketData;
    private ActiveAuctionData? mActiveAuctionData;
    private ActivePurchaseData? mActivePurchaseData;
    /// <summary>
    /// The second of the last live-data request. At 0 the interval has long passed, so the next
    /// check with fast set sends at once.
    /// </summary>
    private int mLastSendTimestamp;

    /// <summary>A result still to announce; the push bar reads it and sets it back.</summary>
    public BlackMarketAuctionResult LastAuctionResult;

    public static BlackMarketDataManager? Current => PlayerDataManager.sInstance?.BlackMarketDataManager;

    public ActivityConfigBlackMarket? CurrentMarketData => mCurrentMarketData;

    public override void Initialize()
    {
        base.Initialize();
        mCurrentMarketData = null;
        mActiveAuctionData = null;
        mActivePurchaseData = null;
        mLastSendTimestamp = 0;
        LastAuctionResult = BlackMarketAuctionResult.None;
        FetchBlackMarketData();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<active_config_black_market_rsp>(OnMarketConfig);
        Listen<active_black_market_data_rsp>(OnActiveData);
        Listen<mail_list_rsp>(message => ReadAuctionResult(message.Mh));
        Listen<new_mail_recv>(message => ReadAuctionResult(message.Mh));
    }

    /// <summary>
    /// Drops the subscribers but keeps the records, so a screen in the next level has to subscribe
    /// again and can read the data at once.
    /// </summary>
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        BlackMarketUpdate = null;
        BlackMarketActiveDataUpdate = null;
        BlackMarketBidPriceUpdate = null;
    }

    /// <summary>
    /// Raises no event and keeps the send time and the auction result, unlike ClearMarketData.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        mCurrentMarketData = null;
        mActiveAuctionData = null;
        mActivePurchaseData = null;
    }

    public ActivityConfigBlackMarket? GetActiveMarket() =>
        mCurrentMarketData is { } market && market.IsTimeValid() ? market : null;

    /// <summary>
    /// True during the preview as well, since the whole window of the market counts.
    /// </summary>
    public bool IsOpenNow() => GetActiveMarket() != null;

    /// <summary>
    /// Null when the live record belongs to another round, so a screen does not show one round's
    /// bids under the next.
    /// </summary>
    public ActiveAuctionData? GetCurrentActiveAuction(int auctionIndex) =>
        mActiveAuctionData is { } auction && auction.AuctionIndex == auctionIndex ? auction : null;

    public ActivePurchaseData? GetCurrentActivePurchase(int purchaseIndex) =>
        mActivePurchaseData is { } purchase && purchase.PurchaseIndex == purchaseIndex ? purchase : null;

    public void FetchBlackMarketData() => NetworkManager.sInstance.Send(new active_black_market_req());

    public void RefreshActive()
    {
        // The wait counts from the request, not from its reply, so an unanswered request also
        // holds back the next one.
        mLastSendTimestamp = MarketClock.Now;
        NetworkManager.sInstance.Send(new active_black_market_data_req());
    }

    /// <param name="fast">Whether the page is shown, which asks every <see cref="REFRESH_ACTIVE_INTERVAL"/> seconds.</param>
    public void RefreshActiveIfNeed(bool fast)
    {
        // Rounds have live data only once the preview is over, so nothing is asked before that or
        // outside the market's window.
        if (mCurrentMarketData is not { } market || !market.IsTimeValid() || market.IsInPreview())
            return;
        var now = MarketClock.Now;
        // While the page is shown, a request sent at 1000 makes the next one due at 1002.
        // Otherwise 0 switches this path off and only the price time can cause a request.
        var intervalTime = fast ? mLastSendTimestamp + REFRESH_ACTIVE_INTERVAL : 0;
        // Only an unsettled bid waits for the next price. A player without a bid holds Fail, so
        // this path stays off for him. With a price time of 1010 and a request at 1009, the next
        // one goes out at 1011.
        var priceTime = mActiveAuctionData is { SettleStatus: (int)BlackMarketSettleStatus.None } auction
            ? auction.NextRefreshTime
            : 0;
        var isIntervalDue = intervalTime >= 1 && now >= intervalTime;
        // The price time stays due until a reply moves it, so that path too waits an interval after each request.
        var isPriceDue = priceTime >= 1 && now >= priceTime && now >= mLastSendTimestamp + REFRESH_ACTIVE_INTERVAL;
        if (isIntervalDue || isPriceDue)
            RefreshActive();
    }

    /// <summary>
    /// Forgets the plan along with the live records, and raises BlackMarketUpdate alone.
    /// </summary>
    public void ClearMarketData()
    {
        mCurrentMarketData = null;
        mActiveAuctionData = null;
        mActivePurchaseData = null;
        mLastSendTimestamp = 0;
        LastAuctionResult = BlackMarketAuctionResult.None;
        BlackMarketUpdate?.Invoke();
    }

    private void OnMarketConfig(active_config_black_market_rsp message)
    {
        mCurrentMarketData = new ActivityConfigBlackMarket();
        mCurrentMarketData.SetData(message);
        BlackMarketUpdate?.Invoke();
    }

    private void OnActiveData(active_black_market_data_rsp message)
    {
        // A failed reply drops the plan too, which stops RefreshActiveIfNeed from asking until a
        // new plan arrives.
        if (message.Code != (uint)BlackMarketActiveCode.Ok)
        {
            ClearMarketData();
            return;
        }
        // Noted before the record is dropped, for the price comparison below; -1 stands for no
        // earlier auction.
        var (oldPrice, oldIndex) = mActiveAuctionData is { } old ? (old.CurrentPrice, old.AuctionIndex) : (0, -1);
        // Both are dropped first, so a reply that names no round of a kind leaves that record
        // null.
        mActiveAuctionData = null;
        mActivePurchaseData = null;
        if (message.HasRushBuyIndex)
        {
            var purchase = new ActivePurchaseData { PurchaseIndex = (int)message.RushBuyIndex };
            foreach (var item in message.BuyItems)
                purchase.ItemLeftAmount[(int)item.RewardIndex] = (int)item.RewardCount;
            if (message.BuyData is { } bought)
                purchase.PurchasedItemIndices.AddRange(bought.ItemIndexs.Select(index => (int)index));
            mActivePurchaseData = purchase;
        }
        // Without the player's auction data the bid is 0 and the status Fail.
        if (message.HasRushAuctionIndex)
            mActiveAuctionData = new ActiveAuctionData
            {
                AuctionIndex = (int)message.RushAuctionIndex,
                BiderAmount = (int)message.RushAuctionBidCount,
                CurrentPrice = (int)message.AvgBidPrice,
                NextRefreshTime = (int)message.NextRefreshTime,
                ItemLeftAmount = (int)(message.AuctionItem?.RewardCount ?? 0),
                BidPrice = (int)(message.AuctionData?.BidPrices ?? 0),
                SettleStatus = message.AuctionData is { } bid ? (int)bid.Status : (int)BlackMarketSettleStatus.Fail,
            };
        // Raised only for a player with a bid, within one round: a price going from 480 to 520 in
        // round 2 raises it, while the first reply of round 3 does not, whatever its price.
        if (
            mActiveAuctionData is { BidPrice: >= 1 } auction
            && auction.AuctionIndex == oldIndex
            && auction.CurrentPrice != oldPrice
        )
            BlackMarketBidPriceUpdate?.Invoke();
        // Raised for every Ok reply, even one that changed nothing.
        BlackMarketActiveDataUpdate?.Invoke();
    }

    // Each list that still holds an unopened result mail announces the result again.
    private void ReadAuctionResult(IEnumerable<mail_head> heads)
    {
        // The first unopened result mail in the list decides, so a lost one ahead of a won one
        // gives Fail. A list without one leaves the earlier result as it is.
        foreach (var head in heads)
        {
            if (head.Opened)
                continue;
            if (head.SysMailId == AuctionWonMail)
            {
                LastAuctionResult = BlackMarketAuctionResult.Success;
                return;
            }
            if (head.SysMailId == AuctionLostMail)
            {
                LastAuctionResult = BlackMarketAuctionResult.Fail;
                return;
            }
        }
    }
}
