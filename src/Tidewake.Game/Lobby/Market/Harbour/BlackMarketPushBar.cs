/*
 * Turns two signals of the market manager into a notice: the bid price event, handled as it
 * arrives, and the last auction result, polled in Update. Either one picks its row and calls Show,
 * which slides the bar in and books Hide. While the market page is on, a result goes to a box
 * instead and a price change is dropped, as the page shows prices itself. Awake has to read the
 * resting position before anything slides.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A strip that slides down to tell that the price of the player's auction has moved or that an auction is settled.
/// Its step also keeps the player's live market records fresh, on the page and off it.
/// </summary>
public partial class BlackMarketPushBar : UIComponent
{
    private const int MailJumpId = 47;

    public RectTransform Root = null!;
    public SceneObject PriceRefreshRoot = null!;
    public SceneObject ResultSuccessRoot = null!;
    public SceneObject ResultFailRoot = null!;
    public Button ButtonPrice = null!;
    public Button ButtonSuccess = null!;
    public Button ButtonFail = null!;
    public float MoveDuration = 0.5f;
    /// <summary>
    /// With a slide of 0.5 seconds, a stay of 5 leaves the bar standing still for about 4.5.
    /// </summary>
    public float StayDuration = 5;

    private Vector2 mHidePosition;
    private Vector2 mShowPosition;

    private static BlackMarketDataManager? Market => BlackMarketDataManager.Current;

    public static bool IsBlackMarketPageActive => UIBlackMarket.IsOn;

    public bool IsShowing { get; private set; }

    protected override void Awake()
    {
        mHidePosition = Root.AnchoredPosition;
        // Y grows upwards, so a bar 72 high that rests at 0 is shown at -72.
        mShowPosition = new Vector2(mHidePosition.X, mHidePosition.Y - Root.Rect.Height);
        ButtonPrice.OnClick.AddListener(OnClickPrice);
        ButtonSuccess.OnClick.AddListener(OnClickResult);
        ButtonFail.OnClick.AddListener(OnClickResult);
        Slide(mHidePosition);
    }

    protected override void OnEnable()
    {
        if (Market is { } market)
            market.BlackMarketBidPriceUpdate += OnBidPriceUpdate;
    }

    protected override void OnDisable()
    {
        if (Market is { } market)
            market.BlackMarketBidPriceUpdate -= OnBidPriceUpdate;
    }

    protected override void Update()
    {
        if (Market is not { } market)
            return;
        var page = UIBlackMarket.Instance;
        // A result waits in the manager while the page has a bid box or a purchase confirmation
        // open, and is taken in the first frame after that.
        var mayShow = !IsBlackMarketPageActive || page == null || !page.IsBusy;
        if (market.LastAuctionResult != BlackMarketAuctionResult.None && mayShow)
        {
            var isSuccess = market.LastAuctionResult == BlackMarketAuctionResult.Success;
            // Cleared before it is announced, or the next frame would announce it again.
            market.LastAuctionResult = BlackMarketAuctionResult.None;
            AnnounceResult(isSuccess);
        }
        market.RefreshActiveIfNeed(IsBlackMarketPageActive);
    }

    private void AnnounceResult(bool isSuccess)
    {
        if (IsBlackMarketPageActive)
        {
            UIAuctionResultBox.Show()?.Init(isSuccess);
            return;
        }
        PriceRefreshRoot.SetActive(false);
        ResultSuccessRoot.SetActive(isSuccess);
        ResultFailRoot.SetActive(!isSuccess);
        Show();
    }

    private void OnBidPriceUpdate()
    {
        if (IsBlackMarketPageActive)
            return;
        PriceRefreshRoot.SetActive(true);
        ResultSuccessRoot.SetActive(false);
        ResultFailRoot.SetActive(false);
        Show();
    }

    // The stay is counted from the start of the slide.
    private void Show()
    {
        // Without this, a notice that comes 4 seconds after another would be hidden 1 second later
        // by the first one's pending call.
        CancelInvoke(Hide);
        IsShowing = true;
        Slide(mShowPosition);
        Invoke(Hide, StayDuration);
    }

    private void Hide()
    {
        IsShowing = false;
        Slide(mHidePosition);
    }

    private void ForceHide()
    {
        CancelInvoke(Hide);
        Hide();
    }

    private void Slide(Vector2 to)
    {
        // A slide still running would pull against the new one; stopped, the bar turns round from
        // wherever it is.
        Root.KillTweens();
        Root.TweenAnchoredPosition(to, MoveDuration);
    }

    public void OnClickPrice()
    {
        ForceHide();
        if (!IsBlackMarketPageActive)
            UIManager.sInstance.JumpToPageById(BlackMarketDataManager.BLACK_MARKET_JUMP_ID);
    }

    public void OnClickResult()
    {
        ForceHide();
        UIManager.sInstance.JumpToPageById(MailJumpId);
    }
}
