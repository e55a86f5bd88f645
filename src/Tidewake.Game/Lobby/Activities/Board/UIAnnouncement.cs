namespace Tidewake.Game.Lobby;

/// <summary>
/// The harbour's board of running activities and notices: four page tabs, a tag for each activity of the page, and
/// the page of the selected activity's kind. It is shown and hidden by its root object, not through the page stack.
/// </summary>
public partial class UIAnnouncement : MonoSingleton<UIAnnouncement>
{
    public UITextAnnounce TextAnnounce = null!;
    public UIPictureAnnounce PictureAnnounce = null!;
    public UIActivityPreviewList PreviewPrefab = null!;
    public UIPicture2Announce Picture2Annouce = null!;
    public UIAnnounceTag TagPrefab = null!;
    public RectTransform TagParent = null!;
    public SceneObject AnnouncePrefab = null!;
    public UIAnnounceTypeItem NewestActivityTab = null!;
    public UIAnnounceTypeItem AnnounceTab = null!;
    public UIAnnounceTypeItem Announce2Tab = null!;
    public UIAnnounceTypeItem ReengageTab = null!;
    public Transform TemplateParent = null!;

    /// <summary>Handed to the picture page of a first-recharge reward, which calls it once the reward is received.</summary>
    public Action? OnFirstRechargeRewardReveived;

    public BlurImage Background = null!;

    private ScrollView mTagScroll = null!;
    private UIActivityPreviewList? mPreview;
    private UIPicture2Announce? mPicture2Annouce;
    private UITextAnnounce? mTextAnnounce;
    private UIPictureAnnounce? mPictureAnnounce;

    private readonly List<ActivityConfigBase> mNewestConfigList = [];
    private readonly List<ActivityConfigBase> mAnnounceConfigList = [];
    private readonly List<ActivityConfigBase> mReengageConfigList = [];
    private readonly List<ActivityConfigBase> mAnnounce2ConfigList = [];
    private readonly List<UIAnnounceTag> mNewestTagList = [];
    private readonly List<UIAnnounceTag> mAnnounceTagList = [];
    private readonly List<UIAnnounceTag> mAnnounce2TagList = [];
    private readonly List<UIAnnounceTag> mReengageTagList = [];

    private ActivityConfigData? mConfigData;
    private AnnouncePage mCurPage = AnnouncePage.Newest;
    private bool mIsClosedPage = true;
    private bool mIsClearDataOnClose;
    private ActivityConfigBase? mActivityConfig;
    private bool mIsJumpToPage;
    private AnnouncePage mJumpToPage;
    private ActivityConfigBase? mJumpToActivity;

    /// <summary>Raised after the board has closed.</summary>
    public event Action? OnCloseAnnouncement;

    /// <summary>Raised after every page switch.</summary>
    public event Action? OnTopPageChange;

    /// <summary>The activity whose page the board shows; none while it is closed.</summary>
    public ActivityConfigBase? SelectedActivity => mActivityConfig;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public void ShowPage()
    {
        mConfigData ??= Activities.LocalConfigData;
        if (mConfigData is null || AnnouncePrefab.ActiveSelf)
            return;
        Graphics.ShowSceneAsItStood();
        InitData();
        // The tags and the page are made while the board is still hidden, so that it opens ready.
        SwitchToRewardPage();
        mIsClosedPage = false;
        AnnouncePrefab.SetActive(true);
    }

    /// <summary>Opens on the page and the tag of one activity; on an open board it changes nothing.</summary>
    public void ShowPageJumpToTag(ActivityConfigBase baseConfig)
    {
        (mIsJumpToPage, mJumpToPage, mJumpToActivity) = (true, baseConfig.AnnouncePageType, baseConfig);
        ShowPage();
        (mJumpToActivity, mIsJumpToPage) = (null, false);
    }

    /// <summary>The close control, and every page that leads elsewhere before it jumps.</summary>
    public void OnCloseAnnouncementClick()
    {
        (mConfigData, mIsClosedPage) = (null, true);
        CheckIsClearDataOnClose();
        if (mIsClearDataOnClose)
            ClearAnnoucementData();
        // The tabs and tags switch themselves off as they go, without telling the board.
        AnnouncePrefab.SetActive(false);
        OnCloseAnnouncement?.Invoke();
        (mActivityConfig, mCurPage) = (null, AnnouncePage.Newest);
    }

    /// <summary>Runs the harbour's pop-up chain straight away.</summary>
    public void OnClickClose() => UIAdsManager.sInstance?.CheckAndShowAd();

    /// <summary>Gets the board out of the way while the reward box describes a ship, paint, port or commander.</summary>
    public void HideForTips(bool hide)
    {
        if (SceneObject.GetComponentInParent<Canvas>() is { } canvas)
            canvas.Enabled = !hide;
    }

    /// <summary>An update of the configuration while the board is open waits for its close.</summary>
    public void ClearAnnoucementData()
    {
        if (!mIsClosedPage)
        {
            mIsClearDataOnClose = true;
            return;
        }
        foreach (var list in ConfigLists)
            list.Clear();
        foreach (var tags in TagLists)
        {
            foreach (var tag in tags)
                Destroy(tag.SceneObject);
            tags.Clear();
        }
        (mConfigData, mIsClearDataOnClose) = (null, false);
    }

    public void CheckIsClearDataOnClose()
    {
        if (TrainingPlanDataManager.sInstance.IsFinishTrainingPlan())
            mIsClearDataOnClose = true;
    }

    protected override void InitOnAwake() => Player.AnnounceData.OnActivityConfigUpdate += ClearAnnoucementData;

    protected override void Start()
    {
        if (SceneObject.GetComponentInParent<Canvas>() is { } canvas && UIManager.sInstance != null)
            canvas.Camera = UIManager.sInstance.UICamera;
        Background.FadeIn(0);
    }

    protected override void ReleaseOnDestroy()
    {
        Player.AnnounceData.OnActivityConfigUpdate -= ClearAnnoucementData;
        LoadingScreen.OnEndLoading -= MakeSparesAsTheLoadEnds;
        OnCloseAnnouncement = null;
        foreach (var copy in TemplateCopies)
        {
            if (copy != null)
                Destroy(copy.SceneObject);
        }
    }

    private List<ActivityConfigBase>[] ConfigLists =>
        [mNewestConfigList, mAnnounceConfigList, mAnnounce2ConfigList, mReengageConfigList];

    private List<UIAnnounceTag>[] TagLists => [mNewestTagList, mAnnounceTagList, mAnnounce2TagList, mReengageTagList];

    private Component?[] TemplateCopies =>
        [mPreview, mPicture2Annouce, mTextAnnounce, mPictureAnnounce, .. ActivityTemplateCopies, .. mSparePages.Values];
}
