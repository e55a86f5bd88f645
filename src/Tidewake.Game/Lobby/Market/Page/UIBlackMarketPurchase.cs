/*
 * Shows one rush round at a time. ConstructPurchase picks the active round, fills pooled cards and
 * enters Preview or Open; Update then moves Preview to Open, Open to the next round, and None back
 * to a round once one becomes active. Init supplies the schedule that all of this reads. A card's
 * click runs from OnPurchase through the confirmation box and Confirm to SendPurchase, and the
 * server's reply arrives in OnBuyResponse. Stock and purchases come from mActivePurchase, which
 * RefreshActivePurchase reads again when the data manager reports a change.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The market's current rush round: a card for each lot, bought one at a time after a confirmation.</summary>
public partial class UIBlackMarketPurchase : UIComponent
{
    private const float BuyFadeIn = 0.5f;

    /// <summary>Everything but the panel itself, which keeps stepping between rounds.</summary>
    public SceneObject ContentRoot = null!;
    public SceneObject PreviewRoot = null!;
    public Text PreviewLeftTime = null!;
    public SceneObject OpenRoot = null!;
    public Text OpenLeftTime = null!;
    public SceneObject RoundTitle = null!;
    public SceneObject LastRoundTitle = null!;
    public Transform PurchaseItemRoot = null!;
    public UIBlackMarketPurchaseItem PurchaseItemTemplate = null!;

    private ActivityConfigBlackMarket? mMarketData;
    /// <summary>
    /// An index into the schedule's PurchaseList, or -1 while no round is active.
    /// </summary>
    private int mCurrentPurchaseIndex = -1;
    private ActivityConfigBlackMarketPurchase? mCurrentPurchase;
    private ActivePurchaseData? mActivePurchase;
    private bool mLastRound;
    private ObjectPool<UIBlackMarketPurchaseItem>? mItemPool;
    /// <summary>
    /// None goes with a null mCurrentPurchase; ConstructPurchase resets both together, and Update
    /// chooses its step by this state.
    /// </summary>
    private BlackMarketState mCurrnetState;
    private UICommonMessageBox? mConfirmBox;
    /// <summary>
    /// Set while a clicked lot's name is being resolved, so that a second click cannot open a
    /// second box.
    /// </summary>
    private bool mProcessing;

    private static BlackMarketDataManager Market => PlayerDataManager.sInstance.BlackMarketDataManager;

    /// <summary>While the confirmation is open, results wait.</summary>
    public bool IsBusy => mConfirmBox != null;

    public IReadOnlyList<UIBlackMarketPurchaseItem> Cards => mItemPool?.AllocatedObjects ?? [];

    public void Init(ActivityConfigBlackMarket market)
    {
        mMarketData = market;
        ConstructPurchase();
    }

    protected override void OnEnable()
    {
        // Paired with the removals in OnDisable, so that each time the panel is enabled one set of
        // handlers is attached.
        Market.BlackMarketActiveDataUpdate += RefreshActivePurchase;
        NetworkManager.sInstance.RegisterOnMessageReceived<black_market_rush_buy_rsp>(OnBuyResponse);
    }

    protected override void OnDisable()
    {
        // Closing the box here keeps a confirmation from outliving the panel that would carry it
        // out.
        CloseConfirmBox();
        mProcessing = false;
        Market.BlackMarketActiveDataUpdate -= RefreshActivePurchase;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<black_market_rush_buy_rsp>(OnBuyResponse);
    }

    protected override void Update()
    {
        switch (mCurrnetState)
        {
            case BlackMarketState.Preview when mCurrentPurchase is { } round:
                PreviewLeftTime.Value = MarketTexts.TimeLeft(round.EndPreviewTime);
                // With a preview ending at 1000, a clock of 999 leaves 1 and waits; at 1000
                // nothing is left and the sale opens.
                if (round.EndPreviewTime - MarketClock.Now > 0)
                    return;
                ShowOpen();
                // Cards refuse purchases during the preview, so their buttons must be worked out
                // again now that it has ended.
                foreach (var card in Cards)
                    card.RefreshPurchaseState(mActivePurchase);
                break;
            case BlackMarketState.Open when mCurrentPurchase is { } round:
                OpenLeftTime.Value = MarketTexts.TimeLeft(round.EndTime);
                // With an end time of 1000, a clock of 999 leaves 1 and the round stays; at 1000
                // the panel is rebuilt, for the next round or for none.
                if (round.EndTime - MarketClock.Now < 1)
                    ConstructPurchase();
                break;
            // Between rounds the schedule is asked on each update, until it names an active round.
            // Before Init there is no schedule and nothing happens.
            case BlackMarketState.None when mMarketData is { } market && market.GetActivePurchaseIndex() >= 0:
                ConstructPurchase();
                break;
        }
    }

    private void ConstructPurchase()
    {
        // An open box belongs to the round being replaced, so it goes before the round's state is
        // reset.
        CloseConfirmBox();
        mProcessing = false;
        mCurrentPurchaseIndex = mMarketData?.GetActivePurchaseIndex() ?? -1;
        (mCurrentPurchase, mActivePurchase, mLastRound, mCurrnetState) = (null, null, false, BlackMarketState.None);
        if (mCurrentPurchaseIndex >= 0 && mMarketData is { } market)
        {
            mCurrentPurchase = market.PurchaseList[mCurrentPurchaseIndex];
            // With three rounds in the list, index 2 is the last one.
            mLastRound = mCurrentPurchaseIndex == market.PurchaseList.Count - 1;
        }
        // Hidden between rounds, the panel still steps, so that it comes back with the next round.
        ContentRoot.SetActive(mCurrentPurchase != null);
        if (mCurrentPurchase is not { } round)
            return;
        mItemPool ??= new ObjectPool<UIBlackMarketPurchaseItem>(PurchaseItemTemplate);
        // Cards of the previous round go back to the pool first; otherwise they would stay beside
        // the new ones.
        mItemPool.FreeAll();
        foreach (var reward in round.Items)
        {
            var card = mItemPool.Allocate(PurchaseItemRoot);
            card.SetData(round, reward);
            // Assigned rather than added: a pooled card may still hold the handler from an earlier
            // round, and adding would start the purchase twice.
            card.OnPurchase = OnPurchase;
        }
        if (round.IsInPreview())
        {
            mCurrnetState = BlackMarketState.Preview;
            PreviewRoot.SetActive(true);
            OpenRoot.SetActive(false);
        }
        else
            ShowOpen();
        // SetData leaves the cards without stock figures, so this must come after they are
        // allocated.
        RefreshActivePurchase();
    }

    private void ShowOpen()
    {
        mCurrnetState = BlackMarketState.Open;
        PreviewRoot.SetActive(false);
        OpenRoot.SetActive(true);
        RoundTitle.SetActive(!mLastRound);
        LastRoundTitle.SetActive(mLastRound);
    }

    public void RefreshActivePurchase()
    {
        // A data update can arrive between rounds, when there is no index to look up.
        if (mCurrentPurchase is not { } round)
            return;
        mActivePurchase = Market.GetCurrentActivePurchase(round.Index);
        foreach (var card in Cards)
            card.RefreshPurchaseState(mActivePurchase);
    }

    private void OnPurchase(BlackMarketReward reward)
    {
        if (mProcessing)
            return;
        // The box needs the lot's name, which comes through a callback; the flag covers the wait
        // until then.
        mProcessing = true;
        MarketTexts.Resolve(reward.Name, name =>
        {
            mProcessing = false;
            // The name may arrive after the panel is destroyed or disabled, and no box is opened
            // then.
            if (this == null || !IsActiveAndEnabled)
                return;
            mConfirmBox = UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_SHOP_CONFIRM_ZERO", MarketTexts.Price(reward.MoneyAmount, reward.MoneyType), name),
                CommonMessageBox.ConfirmOkAndCancel,
                Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
                () => Confirm(reward),
                () => mConfirmBox = null,
                () => mConfirmBox = null
            );
        });
    }

    private void Confirm(BlackMarketReward reward)
    {
        // Cleared before any check, so that IsBusy ends whichever branch follows.
        mConfirmBox = null;
        if (this == null || !IsActiveAndEnabled)
            UITipMessageBox.ShowLocId("LOC_BM_PURCHASE_TIMEOUT");
        else if (PlayerDataManager.sInstance.IsMoneyEnough(reward.MoneyAmount, reward.MoneyType))
            SendPurchase(reward);
        else
            UITipMessageBox.ShowLocId("LOC_BM_AUCTION_PURCHASE_FAILED");
    }

    private void SendPurchase(BlackMarketReward reward)
    {
        // Time passes while the box is open, so the round is checked again just before sending; an
        // ended round or one still in preview sends nothing.
        if (mCurrentPurchase is not { } round || !round.IsTimeValid() || round.IsInPreview())
        {
            UITipMessageBox.ShowLocId("LOC_BM_PURCHASE_TIMEOUT");
            return;
        }
        // The loading screen goes up with the request, and OnBuyResponse takes it down whatever
        // the result code is.
        UILoading.sInstance.Show(BuyFadeIn);
        NetworkManager.sInstance.Send(
            new black_market_rush_buy_req
            {
                RushBuyIndex = (uint)round.Index,
                RewardIndex = (uint)reward.RewardIndex,
                MoneyType = (uint)reward.MoneyType,
                MoneyVal = (uint)reward.MoneyAmount,
                RewardId = { reward.Rewards },
            }
        );
    }

    private void OnBuyResponse(black_market_rush_buy_rsp message)
    {
        UILoading.sInstance.Hide();
        switch ((BlackMarketPurchaseCode)message.Code)
        {
            case BlackMarketPurchaseCode.Ok:
                Market.RefreshActive();
                // The card is marked straight from the reply, by the lot's own index and not its
                // position in the row. If no card has that index, nothing is marked.
                Cards.FirstOrDefault(card => card.RewardIndex == message.RewardIndex)?.MarkPurchased();
                UIGetRewardBox.sInstance.Show(
                    [.. message.RewardId],
                    GetRewardBoxButtonType.Ok,
                    null,
                    GetRewardBoxType.GotReward
                );
                break;
            case BlackMarketPurchaseCode.PurchaseClosed:
                UITipMessageBox.ShowLocId("LOC_BM_LIMITED_PURCHASE_FAILED");
                break;
            default:
                UITipMessageBox.Show(
                    Loc.Format("LOC_BM_PURCHASE_ERROR", MarketTexts.CodeName<BlackMarketPurchaseCode>(message.Code))
                );
                break;
        }
    }

    private void CloseConfirmBox()
    {
        if (mConfirmBox != null)
            mConfirmBox.onEscape();
        // Cleared here as well, so that the result does not depend on which callback onEscape
        // runs.
        mConfirmBox = null;
    }
}
