/*
 * Shows one ship and, for as long as the page lives, puts her in ShipWareController. Setting
 * CurrentShipInfo fills the page: it notes the ship that stood there before, brings in the new one
 * and hands her to the introduction, the ratings panel and the buttons. Show does this through a
 * ShowRequest, which also switches to the free view and hides the object that the page was opened
 * from. OnDestroy reverses it: the noted ship returns, the hidden object shows again and the close
 * callback runs.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One ship without any deal: her model, her introduction and her ratings; in the armory with a sell button too.</summary>
public partial class ShipPreviewPage : ShipPage, IGetFullScreen
{
    /// <summary>
    /// These index AnimationGroups, so they must follow the order in which Layout passes left and
    /// right to Groups.
    /// </summary>
    private const int LeftGroup = 0;
    private const int RightGroup = 1;
    private static readonly Vector2 LeftEntrance = new(30, -45);
    private static readonly Vector2 RightEntrance = new(0, -140);

    public UIFullScreen mFullScreen = null!;
    public UIComparisonAddShip ComparisonAddShip = null!;
    public UICommonShipSellBtn CommonShipSellBtn = null!;
    public UIShipIntroductionPanel mIntroductionPanel = null!;
    public Vector2 ToPaintLeftPos;
    public Vector2 ToPaintLeftOffset;
    public List<Image> ToLeftBgImages = [];
    public Color ToLeftBgImageColor;
    public Vector2 ToPaintReghtOffset;

    private int mShipId;
    private UIShipInformationPanel? mShipInfoPanel;
    private ShipInfo? mCurrentShip;
    private int mLastShipId;
    private SceneObject? mFromObj;
    private Action? onDestroyCallback;
    private bool mIsCreatingPanel;
    private bool mIsFreePreview;

    public ShipPreviewPage()
        : base(playFadeAnim: true) { }

    public ShipInfo? CurrentShipInfo
    {
        get => mCurrentShip;
        set
        {
            // A null ship, or one without a first level, changes nothing; on a fresh page the sell
            // button then keeps id 0 and ignores clicks.
            if (value?.FirstLevel is not { } first)
                return;
            // Has to be read before RefreshShipForDeal brings in the new ship, as OnDestroy
            // restores this one.
            mLastShipId = ShipWareController.sInstance.ShipID;
            mCurrentShip = value;
            mShipId = first.ShipID;
            ShipWareController.sInstance.RefreshShipForDeal(mShipId, 0);
            mIntroductionPanel.Data = mCurrentShip;
            // The panel may arrive later, so the flag keeps a second ship set meanwhile from
            // requesting another. The callback reads mShipId only when it runs, and so fills the
            // panel with the latest ship.
            if (mShipInfoPanel == null && !mIsCreatingPanel)
                SetPanelInfo();
            ComparisonAddShip.Init(mShipId);
            CommonShipSellBtn.Init(mShipId, OnCloseButtonClick);
        }
    }

    public int ShipId => mShipId;

    public static void Show(int shipId, Action? callback, SceneObject? openedFrom, Action? onClose)
    {
        var request = new ShowRequest(shipId, callback, openedFrom, onClose);
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPPREVIEW, page => request.Apply(page as ShipPreviewPage));
    }

    public SceneObject? GetFullScreen() => mFullScreen?.Transform.Parent?.SceneObject;

    public void SetReturnBtnToFirstPage() => UIManager.sInstance.TopBar.OnReturnClick = OnCloseButtonClick;

    public void OnCloseButtonClick()
    {
        // ShipPage plays the closing animation only while this is set, and it may have been
        // cleared through PlayFadeAnim.
        mPlayFadeAnim = true;
        ShipWareController.sInstance.RefreshShipForDeal(0, 0);
        UIManager.sInstance.ReturnToFirstPage();
    }

    public void SetPanelInfo()
    {
        mIsCreatingPanel = true;
        CreateInformationPanel(RightGroup, panel =>
        {
            mShipInfoPanel = panel;
            panel.CurrentShipData = PlayerDataManager.sInstance.ShipPackage.GetShipData(mShipId);
        });
    }

    /// <summary>The layout of a preview from a reward or the shop: no sell button, the panels moved for the free view.</summary>
    public void OpenByNotArmoryPage()
    {
        mIsFreePreview = true;
        CommonShipSellBtn.SceneObject.SetActive(false);
        var left = AnimationGroups[LeftGroup];
        // The vectors pack separate numbers: ToPaintLeftOffset.X becomes the top offset's Y and
        // ToPaintLeftOffset.Y the bottom one's. With the zeros that Layout sets, the left group
        // ends at X 0 with both vertical offsets 0.
        left.group.AnchoredPosition = left.group.AnchoredPosition with { X = ToPaintLeftPos.X };
        left.group.OffsetMax = left.group.OffsetMax with { Y = ToPaintLeftOffset.X };
        left.group.OffsetMin = left.group.OffsetMin with { Y = ToPaintLeftOffset.Y };
        foreach (var image in ToLeftBgImages)
            image.Color = ToLeftBgImageColor;
        var right = AnimationGroups[RightGroup];
        right.group.OffsetMax = right.group.OffsetMax with { Y = ToPaintReghtOffset.X };
        left.to = LeftEntrance;
        right.to = RightEntrance;
    }

    public override void onEscape()
    {
        // The full-screen view gets the key first; the page handles it only if that view did not
        // take it.
        if (mFullScreen?.OnEscape() != true)
            base.onEscape();
    }

    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    // The top bar dresses itself for each page as it fades in, so a free preview hides its groups again.
    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        if (!mIsFreePreview)
            return;
        UIManager.sInstance.TopBar.EnterPreviewPage(true);
        UIManager.sInstance.TopBar.SetAromoryTipsBarShow(false);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mFullScreen.SetUIPage(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The controller can be gone already when the whole scene is torn down.
        if (ShipWareController.sInstance != null)
            ShipWareController.sInstance.RefreshShipForDeal(mLastShipId, 0);
        if (mFromObj != null)
        {
            // This must make the same choice as ShowRequest.Apply: an object hidden by its canvas
            // is still active, so SetActive(true) would not bring it back.
            if (mFromObj.GetComponent<Canvas>() is { } canvas)
                canvas.Enabled = true;
            else
                mFromObj.SetActive(true);
        }
        onDestroyCallback?.Invoke();
    }

    private sealed record ShowRequest(int ShipId, Action? Callback, SceneObject? From, Action? OnClose)
    {
        public void Apply(ShipPreviewPage? page)
        {
            if (page != null)
            {
                // The ship comes first and the free view second, so that the sell button is set up
                // before it is hidden.
                page.CurrentShipInfo = ShipDataManager.sInstance.GetShipInfo(ShipId);
                page.OpenByNotArmoryPage();
                if (From != null)
                {
                    if (From.GetComponent<Canvas>() is { } canvas)
                        canvas.Enabled = false;
                    else
                        From.SetActive(false);
                }
                page.mFromObj = From;
                if (OnClose != null)
                    page.onDestroyCallback = OnClose;
            }
            // Runs even if the opened page is not a ShipPreviewPage; OnClose then does not, as it
            // is called only from that page's OnDestroy.
            Callback?.Invoke();
            UIManager.sInstance.TopBar.EnterPreviewPage(true);
            UIManager.sInstance.TopBar.SetAromoryTipsBarShow(false);
        }
    }
}
