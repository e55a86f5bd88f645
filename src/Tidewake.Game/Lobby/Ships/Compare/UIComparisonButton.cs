/*
 * Connects the harbour button, the list pop-up and the detail page. Start loads the saved list,
 * subscribes to its changes and registers the button, so that OpenListPage can reach it from
 * elsewhere. ShowListPage creates the pop-up, whose compare button opens the detail page; going
 * back shows the same pop-up again.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The harbour's way to the comparison: the list's count, its pop-up, and from there the comparison page.</summary>
public partial class UIComparisonButton : UIComponent
{
    private const float TopBarHideOffset = 200;

    public Text TextNumber = null!;
    public UIComparisonListPage ListPrefab = null!;

    private static UIComparisonButton? mInstance;

    private UIComparisonListPage? mComparisonListPage;
    private UIComparisonDetailPage? mDetailPage;

    private static ShipComparisonManager Comparison => ShipComparisonManager.sInstance;

    /// <summary>Opens the list for the ship; nothing while the harbour has no comparison button.</summary>
    public static void OpenListPage(int shipId)
    {
        if (mInstance != null)
            mInstance.ShowListPage(shipId);
    }

    /// <summary>
    /// Without an active ship the id is 0, for which the list page offers nothing to add.
    /// </summary>
    public void OnClick() => ShowListPage(PlayerDataManager.sInstance.ShipPackage.CurrentActive?.ShipId ?? 0);

    public void ShowListPage(int shipId)
    {
        mComparisonListPage = Instantiate(ListPrefab);
        mComparisonListPage.OnCloseDelegate = OnListPageClose;
        mComparisonListPage.Init(shipId);
        mComparisonListPage.CompareButtons[0].OnClick.AddListener(OpenCompareDetailPage);
    }

    public void OnListPageClose()
    {
        if (mComparisonListPage != null)
            Destroy(mComparisonListPage.SceneObject);
        mComparisonListPage = null;
    }

    public void OpenCompareDetailPage() =>
        UIManager.sInstance.OpenPage(
            UIPAGE_TYPE.COMPARISON_DETAIL_PAGE,
            null,
            endLoadCallback: page =>
            {
                mDetailPage = page as UIComparisonDetailPage;
                // The page loads later, and the list may have been closed meanwhile; without it
                // there are no picks to compare.
                if (mDetailPage == null || mComparisonListPage == null)
                    return;
                mDetailPage.BackButton.OnClick.AddListener(CloseCompareDetailPage);
                mDetailPage.Init(mComparisonListPage.GetSelectShipDatas());
                // Hidden rather than destroyed, so that its rows and picks are still there on
                // return.
                mComparisonListPage.SceneObject.SetActive(false);
            },
            checkCanOpenPage: true
        );

    public void CloseCompareDetailPage()
    {
        if (mComparisonListPage != null)
            mComparisonListPage.SceneObject.SetActive(true);
        mDetailPage?.onEscape();
        // Brings back the top bar that the detail page slid away on entering, with the same offset
        // of 200.
        UIManager.sInstance.BarController.PlayVisibleAnim(true, TopBarHideOffset);
    }

    public void OnShipChange() => TextNumber.Value = Comparison.ShipNum.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        // Init raises no change event, so the count is written once by hand after it.
        Comparison.Init();
        Comparison.OnShipChange += OnShipChange;
        OnShipChange();
        mInstance = this;
    }

    protected override void OnDestroy()
    {
        // The manager is a singleton that outlives this button and would otherwise go on calling
        // it after its destruction.
        Comparison.OnShipChange -= OnShipChange;
        if (mInstance == this)
            mInstance = null;
        OnListPageClose();
    }
}
