/*
 * Follows the market from preview to open to ended. InitMarketData reads the active market, at the
 * start and after each manager update, and builds the matching layer; between updates, Update
 * moves the state on by the clock alone. The auction panel reports its rounds through
 * AuctionStateChange, from which the page picks the host's line. IsOn and Instance let code
 * without a reference, such as the push bar, ask whether the page is up and busy.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The black market's page: in its preview the host's slides and the time to opening; open, the hall, the host and
/// his line, and the auction and rush panels.
/// </summary>
public partial class UIBlackMarket : UIPage
{
    private readonly ShownWebPicture mPreviewPicture = new();

    private readonly ShownWebPicture mBackgroundPicture = new();

    private readonly ShownWebPicture mHostPicture = new();

    /// <summary>
    /// Set and cleared together with Instance as the page is enabled and disabled.
    /// </summary>
    public static bool IsOn;
    public static UIBlackMarket? Instance;

    public SceneObject PreviewRoot = null!;
    public Text PreviewTime = null!;
    public RawImage PreviewBG = null!;
    public SceneObject PreviewLoading = null!;
    public SceneObject OpenRoot = null!;
    public RawImage OpenBG = null!;
    public RawImage OpenNpc = null!;
    public SceneObject OpenLayoutRoot = null!;
    public Text NpcName = null!;
    public Text NpcHint = null!;
    public Button ButtonAuctionTip = null!;
    public Button ButtonPurchaseTip = null!;
    public UIBlackMarketAuction AuctionUI = null!;
    public UIBlackMarketPurchase PurchaseUI = null!;

    private ActivityConfigBlackMarket? mActiveMarket;
    /// <summary>
    /// The state the page is built for. Update compares it with the clock and rebuilds when the two
    /// part.
    /// </summary>
    private BlackMarketState mMarketState;
    /// <summary>
    /// The slide now shown, or null when none is valid; Update then looks for one again in each
    /// frame of the preview.
    /// </summary>
    private ActivityConfigBlackMarketPreview? mActivePreview;

    private static BlackMarketDataManager Market => PlayerDataManager.sInstance.BlackMarketDataManager;

    public BlackMarketState MarketState => mMarketState;

    /// <summary>While a bid box or a purchase confirmation is open.</summary>
    public bool IsBusy => AuctionUI.IsBusy || PurchaseUI.IsBusy;

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        ButtonAuctionTip.OnClick.AddListener(OnClickAuctionTip);
        ButtonPurchaseTip.OnClick.AddListener(OnClickPurchaseTip);
        Market.BlackMarketUpdate += InitMarketData;
        // Hooked before InitMarketData runs, because the auction panel raises this event while it
        // is being initialised.
        AuctionUI.AuctionStateChange += OnAuctionStateChange;
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        InitMarketData();
    }

    protected override void OnEnable()
    {
        (IsOn, Instance) = (true, this);
        Market.RefreshActive();
    }

    protected override void OnDisable()
    {
        // If another instance was enabled before this one is disabled, the marks are that one's
        // and stay.
        if (Instance == this)
            (IsOn, Instance) = (false, null);
    }

    protected override void OnDestroy()
    {
        mPreviewPicture.Release();
        mBackgroundPicture.Release();
        mHostPicture.Release();
        Market.BlackMarketUpdate -= InitMarketData;
        AuctionUI.AuctionStateChange -= OnAuctionStateChange;
        base.OnDestroy();
    }

    protected override void OnFadeIn()
    {
        base.OnFadeIn();
        // Without an active market no layer is built, so the page closes itself.
        if (Market.GetActiveMarket() == null)
            Close();
    }

    public void InitMarketData()
    {
        mActiveMarket = Market.GetActiveMarket();
        mMarketState = mActiveMarket?.GetCurrentState() ?? BlackMarketState.None;
        if (mActiveMarket is { } market)
            LocalCacheManager.sInstance.GetLocalizedString(market.NpcName, name =>
            {
                // The name may arrive after the page is destroyed, and then there is no text to
                // write to.
                if (NpcName != null)
                    NpcName.Value = name ?? "";
            });
        // Both layers go first, so that a market without a state shows neither and a rebuild
        // cannot leave the old one beside the new.
        PreviewRoot.SetActive(false);
        OpenRoot.SetActive(false);
        if (mMarketState == BlackMarketState.Open)
            BuildOpen();
        else if (mMarketState == BlackMarketState.Preview)
            BuildPreview();
    }

    private void BuildPreview()
    {
        PreviewRoot.SetActive(true);
        // The host's picture belongs to the open market: the preview's host box holds his name and line alone.
        OpenNpc.SceneObject.SetActive(false);
        TakePreviewSlide();
        PreviewTime.Value = MarketTexts.TimeLeft(mActiveMarket!.PreviewEndTime);
    }

    private void TakePreviewSlide()
    {
        mActivePreview = mActiveMarket?.GetActivePreview();
        // Between slides the line is emptied, but the last picture is left in place.
        if (mActivePreview is not { } slide)
        {
            NpcHint.Value = "";
            return;
        }
        SetHostLine(slide.Text);
        // The picture is fitted in the callback because its measures are not known until it has
        // arrived.
        MarketTexts.LoadPicture(slide.Picture, PreviewBG, PreviewLoading, mPreviewPicture, texture =>
            Util.FitSize(PreviewBG.RectTransform, texture.Width, texture.Height)
        );
    }

    private void BuildOpen()
    {
        var market = mActiveMarket!;
        OpenRoot.SetActive(true);
        OpenLayoutRoot.SetActive(true);
        // Init raises AuctionStateChange before it returns, so the auction takes over the host's
        // line from the preview at this point.
        AuctionUI.Init(market);
        PurchaseUI.Init(market);
        MarketTexts.LoadPicture(market.BackgroundUrl, OpenBG, null, mBackgroundPicture, texture =>
            Util.FitSize(OpenBG.RectTransform, texture.Width, texture.Height)
        );
        MarketTexts.LoadPicture(market.NpcUrl, OpenNpc, null, mHostPicture);
    }

    protected override void Update()
    {
        if (mActiveMarket is not { } market)
            return;
        if (mMarketState == BlackMarketState.Preview)
        {
            PreviewTime.Value = MarketTexts.TimeLeft(market.PreviewEndTime);
            // A slide whose time is over is replaced here, within the same preview.
            if (mActivePreview is not { } slide || !slide.IsTimeValid())
                TakePreviewSlide();
            if (!market.IsInPreview())
            {
                // The stored state moves first, so this branch runs once and the auction panel is
                // not initialised again in the next frame.
                mMarketState = BlackMarketState.Open;
                PreviewRoot.SetActive(false);
                BuildOpen();
            }
        }
        else if (mMarketState == BlackMarketState.Open && !market.IsTimeValid())
        {
            // With no state left, Update does nothing more until InitMarketData builds the page
            // again.
            mMarketState = BlackMarketState.None;
            OpenLayoutRoot.SetActive(false);
        }
    }

    /// <summary>
    /// While bids are taken the host speaks the round's own server text; once they are closed he
    /// has one fixed line for the last round and another for the earlier ones. Without a round he
    /// says nothing.
    /// </summary>
    private void OnAuctionStateChange(ActivityConfigBlackMarketAuction? round, bool isLastRound)
    {
        if (round == null || mActiveMarket == null)
            NpcHint.Value = "";
        else if (round.CanBid())
            SetHostLine(round.NpcText);
        else
            NpcHint.Value = Loc.Text(isLastRound ? "LOC_BM_NPC_TEXT4" : "LOC_BM_NPC_TEXT2");
    }

    // An empty server text never answers, so the line stays as it was.
    private void SetHostLine(string text) => LocalCacheManager.sInstance.GetLocalizedString(text, line =>
        {
            // The answer may come after the text is destroyed, and a null line leaves the old one
            // standing.
            if (NpcHint != null && line != null)
                NpcHint.Value = line;
        });

    public void OnClickAuctionTip() => UICommentBox.sInstance.ShowLocId("LOC_BM_AUCTION_TITLE", "LOC_BM_AUCTION_INFO");

    public void OnClickPurchaseTip() =>
        UICommentBox.sInstance.ShowLocId("LOC_BM_LIMITED_PURCHASE_TITLE", "LOC_BM_LIMITED_PURCHASE_INFO");
}
