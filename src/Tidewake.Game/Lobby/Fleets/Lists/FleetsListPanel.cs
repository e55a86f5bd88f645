/*
 * Requests fleets from the shared FleetDataManager and shows its answers, either as
 * recommendations for a language or as numbered pages. Awake subscribes to the manager's events
 * and OnDestroy unsubscribes; Start sends the first request, and the handlers pass the fleets they
 * get to Show, which sorts them and fills the list. IsShowRecommandList picks the mode and should
 * be set before Start, which chooses its request by it. A row's information button leads through
 * FleetInfoBtnClick to FleetInfoReciverMsg, which covers the list with a UIFleetInfo until
 * InfoPanelClose.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The fleets to look through: those the server recommends for a language (to a player without a fleet), or every
/// fleet page by page (from the fleet page). Both search by name, sort by a title and open a fleet's information.
/// </summary>
public partial class FleetsListPanel : UIComponent
{
    /// <summary>
    /// Seconds that must pass after the shown recommendations' LastUpdateTime before the refresh
    /// button asks again.
    /// </summary>
    private const float RecommendationRefresh = 10;

    public UIJoinFleetList JoinFleetsList = null!;
    public SceneObject PanelsGrid = null!;
    public Transform InfoPanelGrid = null!;
    public Button NameSearchBtn = null!;
    public InputField FleetNameInput = null!;
    public Text PageInfo = null!;
    public Text Language = null!;
    public SceneObject LanguageButton = null!;
    public UIFleetListTitle TitleList = null!;
    public SceneObject RecommandListPageController = null!;
    public SceneObject FleetListPageController = null!;

    private bool mIsShowRecommandList;
    private int mCurrentPage = 1;
    private int mTotalPages = 1;
    private UIFleetInfo? mFleetInfo;
    /// <summary>
    /// Seconds between two name searches: after one at 100, the next is accepted once the clock is
    /// past 105.
    /// </summary>
    private float mChatIntervalTime = 5;
    private float mChatNextTime;
    private bool mInitialized;
    private float mLastRecommandUpdateTime;
    private E_LANGUAGE mSearchLanguage;
    /// <summary>
    /// Outlives a single answer, so a new page or search result is sorted by the title chosen
    /// earlier. While null, the fleets keep the order they came in.
    /// </summary>
    private Comparison<FleetInfo>? mCurrSortFunc;

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;

    public bool IsShowRecommandList
    {
        get => mIsShowRecommandList;
        set
        {
            mIsShowRecommandList = value;
            RecommandListPageController.SetActive(value);
            LanguageButton.SetActive(value);
            FleetListPageController.SetActive(!value);
        }
    }

    public bool OnlyList
    {
        get => JoinFleetsList.OnlyList;
        set => JoinFleetsList.OnlyList = value;
    }

    public bool ChatNextIsTimeOut => Time.RealSinceStartup > mChatNextTime;

    protected override void Awake()
    {
        base.Awake();
        Fleets.OnRequestPageDataListener += GotFleetListMsg;
        Fleets.OnRecommandFleetsListListener += GotRecommandListMsg;
        Fleets.OnFleetSearchRspListener += FleetSearchMsg;
        NameSearchBtn.OnClick.AddListener(FleetSearchNameBtn);
        // The strip chooses its first title in its own Start, which calls back here, so the panel
        // gets a sort order without a click.
        TitleList.OnTitleItemChanged = OnTitleChanged;
        mCurrentPage = 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Assigning the property to its own field runs the setter again, which brings the bar's
        // controls in line with the mode.
        IsShowRecommandList = mIsShowRecommandList;
        // On the first enabling mInitialized is still false and Start sends the request; without
        // the flag the page would be asked for twice. Later enablings fetch the current page
        // again.
        if (mInitialized && !mIsShowRecommandList)
            Fleets.RequestFleetsListPage(mCurrentPage);
    }

    protected override void Start()
    {
        base.Start();
        SetLanguageText(LocalizationManager.sInstance.CurrentLanguage);
        if (mIsShowRecommandList)
            Fleets.RequestRecommandFleetsList(mSearchLanguage);
        else
            Fleets.RequestFleetsListPage(mCurrentPage);
        mInitialized = true;
    }

    protected override void OnDisable()
    {
        // Leaves the panel on its list, so that it does not reopen on the information of a fleet
        // viewed before.
        PanelsGrid.SetActive(true);
        mFleetInfo?.SceneObject.SetActive(false);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        Fleets.OnRequestPageDataListener -= GotFleetListMsg;
        Fleets.OnRecommandFleetsListListener -= GotRecommandListMsg;
        Fleets.OnFleetSearchRspListener -= FleetSearchMsg;
        NameSearchBtn.OnClick.RemoveListener(FleetSearchNameBtn);
        base.OnDestroy();
    }

    public void FleetSearchNameBtn()
    {
        if (string.IsNullOrEmpty(FleetNameInput.Value))
            return;
        if (!ChatNextIsTimeOut)
        {
            UITipMessageBox.ShowLocId("LOC_SEARCH_FLEET_BUSY");
            return;
        }
        Fleets.SendFleetSerach(0, FleetNameInput.Value);
        // The wait starts when a search is sent, so empty or refused attempts do not lengthen it.
        mChatNextTime = Time.RealSinceStartup + mChatIntervalTime;
        FleetNameInput.Value = "";
    }

    /// <summary>
    /// On the first page the target equals the current page, and TurnTo sends nothing.
    /// </summary>
    public void OnClickLeftPage() => TurnTo(Math.Max(mCurrentPage - 1, 1));

    public void OnClickRightPage() => TurnTo(Math.Min(mCurrentPage + 1, mTotalPages));

    public void UpdatePageIndexInfo() => PageInfo.Value = $"{mCurrentPage}/{mTotalPages}";

    public void RefreshRecommandList()
    {
        if (Time.RealSinceStartup - mLastRecommandUpdateTime < RecommendationRefresh)
        {
            UITipMessageBox.ShowLocId("LOC_FLEET_RECOMMENDED_PROMP");
            return;
        }
        Fleets.RequestRecommandFleetsList(mSearchLanguage);
    }

    public void ShowLanguageSelect()
    {
        var chooser = UIManager.sInstance.InstantiateCommonTemplate<UISelectLanguageTemplate>(
            UI_TEAMPLATE_TYPE.LANGUAGE,
            null
        );
        chooser?.Initialize(
            (int)mSearchLanguage,
            chosen =>
            {
                // Choosing the same language again costs no request.
                if (chosen.Id == (int)mSearchLanguage)
                    return;
                // Must come before the request, which reads the mSearchLanguage set here. This
                // path does not check the refresh wait.
                SetLanguageText((E_LANGUAGE)chosen.Id);
                Fleets.RequestRecommandFleetsList(mSearchLanguage);
            },
            containAll: true
        );
    }

    public void SetLanguageText(E_LANGUAGE language)
    {
        mSearchLanguage = language;
        Language.Value = UISelectLanguageTemplate.NameOf((int)language);
    }

    public void InfoPanelClose() => PanelsGrid.SetActive(true);

    public void GotFleetListMsg(int pageIndex, int totalPages, FleetsListPage? page)
    {
        // The page total is taken from any answer, but the fleets just from one for the current
        // page. If the player goes from page 1 to 3 quickly, the late answer for page 2 is not
        // shown.
        mTotalPages = totalPages;
        UpdatePageIndexInfo();
        if (page == null || page.PageIndex != mCurrentPage)
            return;
        Show(page.FleetList.FleetList);
    }

    public void GotRecommandListMsg(FleetsListPage? page)
    {
        if (page == null)
            return;
        mLastRecommandUpdateTime = page.LastUpdateTime;
        Show(page.FleetList.FleetList);
    }

    public void FleetSearchMsg(FleetsRsp answer)
    {
        // An empty result leaves the fleets already listed in place.
        if (answer.FleetList.Count == 0)
        {
            UITipMessageBox.ShowLocId("LOC_UNFIND_FLEET");
            return;
        }
        Show(answer.FleetList);
    }

    public void FleetInfoBtnClick(FleetInfo fleet) =>
        Fleets.SendGetFleetById(fleet.Base?.Id ?? 0, true, FleetInfoReciverMsg, 0);

    public void FleetInfoReciverMsg(FleetRsp answer)
    {
        // The answer arrives later. This test can be true just through an overloaded equality that
        // counts a destroyed component as null.
        if (this == null)
            return;
        // The information panel is created on first use and reused afterwards.
        if (mFleetInfo == null)
            mFleetInfo = UIManager.sInstance.InstantiateCommonTemplate<UIFleetInfo>(
                UI_TEAMPLATE_TYPE.FLEET_INFO,
                InfoPanelGrid
            );
        else
            mFleetInfo.SceneObject.SetActive(true);
        if (mFleetInfo == null)
            return;
        mFleetInfo.OnlyList = OnlyList;
        mFleetInfo.IsFleetJoined = false;
        mFleetInfo.Fleet = answer.Fleet;
        mFleetInfo.OnBackListener = InfoPanelClose;
        // Hidden last, once there is an information panel to show; if creating it fails, the list
        // stays visible.
        PanelsGrid.SetActive(false);
    }

    public void OnTitleChanged(UIFleetListTitleItem item)
    {
        mCurrSortFunc = FleetInfo.GetSortByTitleType(item.TitleType, item.IsDescendingOrder);
        if (mCurrSortFunc == null)
            return;
        // Sorts a copy and hands it back through SetItems, which refills the rows. List.Sort is
        // not stable, so fleets that compare equal may change places.
        var sorted = JoinFleetsList.DataSource.ToList();
        sorted.Sort(mCurrSortFunc);
        JoinFleetsList.SetItems(sorted);
    }

    private void TurnTo(int page)
    {
        if (page == mCurrentPage)
            return;
        // The number on screen changes with the answer, in GotFleetListMsg, not here.
        mCurrentPage = page;
        Fleets.RequestFleetsListPage(page);
    }

    private void Show(List<FleetInfo> fleets)
    {
        // Set before SetItems because UIJoinFleetList copies the listener into a row as it fills
        // it.
        JoinFleetsList.InfoBtnListener = FleetInfoBtnClick;
        // Copied so that sorting leaves the answer's own list in its order. The sort covers the
        // fleets of this answer, not those of other pages.
        var shown = fleets.ToList();
        if (mCurrSortFunc != null)
            shown.Sort(mCurrSortFunc);
        JoinFleetsList.SetItems(shown);
    }
}
