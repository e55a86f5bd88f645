/*
 * Runs the add-friend search from typed text to result rows. Show loads or reuses the single box
 * and Init puts it in nickname mode. OnSearchClick then answers from the cache of the current mode
 * or asks LocalCacheManager, whose answer reaches OnUserInfoCallback to be filtered, cached and
 * shown. Cached and fresh results both pass through SetListView. Hide empties the caches but keeps
 * the box for the next Show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Finds players by nickname or by public ID and sends them friend requests. The results of each search text are
/// kept while the box is open, so a repeated search shows at once.
/// </summary>
public partial class UIAddFriendBox : UIComponent
{
    public const string PrefabPath = "UI/Prefab/AddFriendBox";

    /// <summary>
    /// Players of this type are left out of the results.
    /// </summary>
    private const uint HiddenPlayerType = 100;
    /// <summary>
    /// Only the initial size of the two dictionaries; an eleventh search text is still kept.
    /// </summary>
    private const int CacheCapacity = 10;
    private const float BackdropFadeSeconds = 0.2f;

    public enum SearchFriendType
    {
        None = 0,
        Name = 1,
        ID = 2,
    }

    public BlurImage? BackgroundImage;
    public Toggle UserNameToggle = null!;
    public Toggle PlayerIdToggle = null!;
    public Text AddFriendType = null!;
    public Text InputPlaceholderText = null!;
    public InputField SearchInput = null!;
    public UISearchFriendListView SearchFriendListView = null!;

    /// <summary>
    /// The box in use or hidden; Hide only deactivates it, so this stays set until the box is
    /// destroyed.
    /// </summary>
    public static UIAddFriendBox? sInstance;

    private SearchFriendType mCurrSearchFriendType;
    /// <summary>
    /// Keyed by the exact search text. Nicknames and IDs are kept apart because the same text can
    /// be searched in both modes. Empty results are stored too, so repeating a fruitless search
    /// sends no request.
    /// </summary>
    private readonly Dictionary<string, List<SearchFriendItemData>> mSearchFriendNameBuffList = new(CacheCapacity);
    private readonly Dictionary<string, List<SearchFriendItemData>> mSearchFriendIdBuffList = new(CacheCapacity);

    public SearchFriendType CurrentSearchType => mCurrSearchFriendType;

    /// <summary>
    /// Gives null when the prefab cannot be loaded, so callers have to check the result.
    /// </summary>
    public static UIAddFriendBox? Show()
    {
        if (sInstance == null)
            sInstance = UIRoot.Load<UIAddFriendBox>(PrefabPath);
        if (sInstance == null)
            return null;
        sInstance.SceneObject.SetActive(true);
        sInstance.Init();
        return sInstance;
    }

    protected override void Awake() => BackgroundImage = GetComponentInChildren<BlurImage>();

    protected override void Start()
    {
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
        BackgroundImage?.FadeIn(BackdropFadeSeconds);
    }

    protected override void OnDestroy()
    {
        // The check keeps the destruction of another instance from clearing the reference to the
        // current one.
        if (sInstance == this)
            sInstance = null;
    }

    public void Init()
    {
        SearchInput.Value = "";
        UserNameToggle.SceneObject.SetActive(true);
        // When the nickname tab is already on, setting it again would change nothing, so the
        // handler is called directly; otherwise switching the tab on leads to the same handler.
        if (UserNameToggle.IsOn)
            OnSearchUserName(true);
        else
            UserNameToggle.IsOn = true;
    }

    public void OnSearchUserName(bool isOn)
    {
        // The tab being left reports false; only the one switched on may set the mode.
        if (!isOn)
            return;
        AddFriendType.Value = Loc.Text("LOC_NICKNAME");
        InputPlaceholderText.Value = Loc.Text("LOC_INPUT_USER_NAME");
        EnterMode(SearchFriendType.Name);
    }

    public void OnSearchUserId(bool isOn)
    {
        if (!isOn)
            return;
        AddFriendType.Value = Loc.Text("LOC_PLAYER_ID");
        InputPlaceholderText.Value = Loc.Text("LOC_INPUT_USER_ID");
        EnterMode(SearchFriendType.ID);
    }

    /// <summary>
    /// The typed text and the rows belong to the mode just left, so both are cleared; the caches
    /// stay.
    /// </summary>
    private void EnterMode(SearchFriendType mode)
    {
        mCurrSearchFriendType = mode;
        SearchInput.Value = "";
        SearchFriendListView.SetItems([]);
    }

    public void OnSearchClick()
    {
        var text = SearchInput.Value;
        if (text == "")
        {
            UITipMessageBox.ShowLocId("LOC_INPUT_EMPTY");
            return;
        }
        switch (mCurrSearchFriendType)
        {
            // The cached case has to stand before the plain one of the same type, because the
            // switch takes the first case that matches. Type None matches no case, and the click
            // does nothing.
            case SearchFriendType.ID when mSearchFriendIdBuffList.TryGetValue(text, out var known):
                SetListView(known);
                break;
            case SearchFriendType.ID:
                var me = PlayerDataManager.sInstance.CurrentPlayerData;
                var userId = EncryptionUtils.ParseEncryptedUserId(text, out var isReadable);
                // Unreadable text, ID 0 and the player's own ID are turned down before the loading
                // screen appears or a request is sent.
                if (!isReadable || userId == 0 || userId == me.UserId)
                {
                    UITipMessageBox.Show(Loc.Format("LOC_USER_NONE"));
                    return;
                }
                UILoading.sInstance.Show();
                // The typed ID carries no server here, so the player is looked up on the
                // searcher's own server.
                LocalCacheManager.sInstance.GetUserInfo(
                    new user_data { UserId = userId, SvrId = me.UserData.SvrId },
                    OnUserInfoCallback
                );
                break;
            case SearchFriendType.Name when mSearchFriendNameBuffList.TryGetValue(text, out var known):
                SetListView(known);
                break;
            case SearchFriendType.Name:
                UILoading.sInstance.Show();
                LocalCacheManager.sInstance.GetUserInfo(text, OnUserInfoCallback);
                break;
        }
    }

    /// <summary>
    /// Turns a missing player into an empty list, so that an ID search without a result is handled
    /// like a name search without one.
    /// </summary>
    public void OnUserInfoCallback(UserInfo? user) => OnUserInfoCallback(user == null ? [] : [user]);

    public void OnUserInfoCallback(List<UserInfo> users)
    {
        // Comes before the check below, so the loading screen goes away even when the box was
        // destroyed during the request.
        UILoading.sInstance.Hide();
        if (this == null)
            return;
        var me = PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        List<SearchFriendItemData> found =
        [
            .. users
                .Where(user =>
                    user != null
                    && user.UserId != 0
                    && user.UserId != me
                    && IsAvailableLoginTime(user)
                    && user.PlayerType != HiddenPlayerType
                )
                .Select(user => new SearchFriendItemData(user)),
        ];
        var cache =
            mCurrSearchFriendType == SearchFriendType.Name ? mSearchFriendNameBuffList : mSearchFriendIdBuffList;
        cache[SearchInput.Value] = found;
        SetListView(found);
    }

    /// <summary>Every player is shown, however long ago he last logged in.</summary>
    public bool IsAvailableLoginTime(UserInfo user) => true;

    public void SetListView(List<SearchFriendItemData> list)
    {
        // A cached record may be older than a change in the friends list, so friendship is read
        // again each time. Refresh leaves IsSendReq alone, which keeps a sent request marked.
        foreach (var record in list)
            record.Refresh();
        SearchFriendListView.SetItems(list);
        SearchFriendListView.UpdateView();
        if (list.Count == 0)
            UITipMessageBox.Show(Loc.Format("LOC_USER_NONE"));
    }

    /// <summary>
    /// Clearing the caches also drops the IsSendReq marks, so after reopening, a player who has not
    /// yet accepted shows the request button again.
    /// </summary>
    public void Hide()
    {
        mSearchFriendNameBuffList.Clear();
        mSearchFriendIdBuffList.Clear();
        SearchInput.Value = "";
        SearchFriendListView.SetItems([]);
        SceneObject.SetActive(false);
    }
}
