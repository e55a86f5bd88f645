/*
 * Runs the friends page around three pieces of state: the list type, the entries of that list, and
 * the chosen sort column with its direction. A tab goes through ShowList, which fetches the
 * entries with SetCurrentList and draws them with UpdateUI; a title click changes the sort, and a
 * data update from the friends manager repeats fetch and draw. Rows stay undrawn until a first
 * sort is known. Subscriptions last from OnEnable to OnDisable, and the referral button opens its
 * page only after the server has answered.
 */
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The friends page: the friends, the applications received and the blocked players, each sortable by its
/// columns. From it the player answers applications, opens a player's card, finds new friends and enters the
/// friend referral while it runs.
/// </summary>
public partial class FriendsPanel : UIPage
{
    /// <summary>
    /// Short names for the rows' widths, so that titles and cells cannot differ.
    /// </summary>
    private const float FigureWidth = FriendItem.FigureWidth;
    private const float LoginWidth = FriendItem.LoginWidth;
    private const float OriginWidth = FriendItem.OriginWidth;

    public UIFriendListView FriendListView = null!;

    [Copied]
    private RectTransform mListsStack = null!;

    /// <summary>
    /// Null until the view is first needed. Code that only hides the view reads this field, since
    /// the InviteFriends property would create it.
    /// </summary>
    private InviteFriendsActivity? mInviteFriends;

    /// <summary>The invitations' view, made as it is first asked for.</summary>
    public InviteFriendsActivity InviteFriends => MakeInviteFriends();
    public Button AddFriendBtn = null!;
    public Button ReferFriendBtn = null!;
    public Button FacebookInfoBtn = null!;
    public Button AutoFacebookBtn = null!;
    public SceneObject AutoFacebookCheck = null!;
    public SceneObject BottomBG = null!;
    public SceneObject ReferGo = null!;
    public Text LeftTimeText = null!;
    public SceneObject ReferFriendRedPoint = null!;
    public SceneObject ReferFriendRedNewPoint = null!;
    public Text OnlineNumText = null!;
    /// <summary>
    /// The same shade as OnlineColor in FriendItem, written as fractions: 185 of 255 is about 0.73.
    /// </summary>
    public Color OnlineColor = new(185 / 255f, 1, 51 / 255f, 1);
    public float TabCustomWidth = 440;
    public SceneObject AddFriendRemindText = null!;
    public SceneObject NoApplyPrompt = null!;
    public SceneObject NoShieldPrompt = null!;
    public UIFleetListTitle Title = null!;
    public SceneObject SortNameTitle = null!;
    public SceneObject ApplyNameTitle = null!;
    public TitleItemWidthConfig[] TitleItemConfigs = [];

    /// <summary>
    /// InitOnAwake gives the list the handlers held at that moment; as delegates are immutable, one
    /// added here later does not reach the rows.
    /// </summary>
    public Action<FriendMemberInfo>? OnClickFriendName;

    private LIST_TYPE mCurrentType = LIST_TYPE.NONE;
    /// <summary>
    /// Null for the invitations and before a list is opened. Its order is part of the state,
    /// because changing the direction reverses it in place.
    /// </summary>
    private List<FriendMemberInfo>? mCurrentTypeList;
    /// <summary>
    /// NONE means that no sort is chosen yet, which makes UpdateUI hold the rows back.
    /// </summary>
    private FLEET_TITLE_TYPE mTitleType = FLEET_TITLE_TYPE.NONE;
    /// <summary>
    /// True keeps the order the friends manager returns, false reverses it. The value is taken from
    /// the title's IsDescendingOrder.
    /// </summary>
    private bool mIsNormalOrder;
    private UITabBarTemplate.ToggleItem? mFriendToggle;
    private UITabBarTemplate.ToggleItem? mApplyListToggle;
    private UITabBarTemplate.ToggleItem? mBlockListToggle;

    // The page makes no fourth tab, so the invitation view's handle stays empty.
    private UITabBarTemplate.ToggleItem? mInviteFriendToggle = null;

    private static FriendsDataManager Friends => PlayerDataManager.sInstance.FriendsManager;
    private static InviteDataManager Invites => PlayerDataManager.sInstance.InviteManager;
    private static ActivityFriendReferDataManager Referral => ActivityFriendReferDataManager.sInstance;

    public LIST_TYPE CurrentType => mCurrentType;
    public FLEET_TITLE_TYPE TitleType => mTitleType;
    public List<FriendMemberInfo>? CurrentTypeList => mCurrentTypeList;

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        AddFriendBtn.OnClick.AddListener(OnClickAddFriendBtn);
        ReferFriendBtn.OnClick.AddListener(OnClickReferFriendBtn);
        // Removed before it is added, so that running this again leaves one subscription and one
        // card per click.
        OnClickFriendName -= ShowDetailPage;
        OnClickFriendName += ShowDetailPage;
        FacebookInfoBtn.SceneObject.SetActive(false);
        AutoFacebookBtn.SceneObject.SetActive(false);
        // The tabs are made only when there is no bar yet.
        if (mTabBar == null)
        {
            var bar = InstantiateTabBar();
            bar.UseCellWidth(TabCustomWidth);
            mFriendToggle = bar.AddToggle("LOC_FRIEND_LIST", true, OnClickFriendListBtn);
            mApplyListToggle = bar.AddToggle("LOC_APPLY_LIST", true, OnClickApplyListBtn);
            mBlockListToggle = bar.AddToggle("LOC_SHIELD_LIST", true, OnClickBlockListBtn);
        }
        // Must follow the subscription above, or the list would receive a delegate without
        // ShowDetailPage.
        FriendListView.OnFriendItemClick = OnClickFriendName;
        Title.OnTitleItemChanged = OnTitleClick;
        SortNameTitle.SetActive(true);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // Switching the tab on leads through OnClickFriendListBtn to ShowList, which opens the
        // first list.
        mFriendToggle?.toggle.IsOn = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Subscribed before the own entry is refreshed, so that an update raised by the refresh is
        // heard.
        Friends.FriendDataUpdate += OnFriendsDataUpdate;
        Friends.RefreshOwnEntry();
        Invites.OnInviteInfoListener += SetInviteFriendsPanelRedPoint;
        Referral.GetActiveActivity();
        var isOpen = Referral.IsReferFriendOpen();
        ReferGo.SetActive(isOpen);
        if (isOpen)
        {
            // OnDisable does not stop this timer, so it is cancelled first; otherwise reopening
            // the page would add a second one. It first fires after 0.1 seconds, then once a
            // second.
            CancelInvoke(UpdateTime);
            InvokeRepeating(UpdateTime, 0.1f, 1f);
            ReferFriendRedNewPoint.SetActive(Referral.NewRedTip);
            // The plain red point gives way to the "new" badge: with NewRedTip and RedTip_lv both
            // set, only the badge shows.
            ReferFriendRedPoint.SetActive(
                !Referral.NewRedTip && (Referral.RedTip_lv || Referral.RedTip_count || Referral.RedTip_new)
            );
        }
        if (!Preferences.HasKey(Invites.FRIENDS_CLICK_KEY))
            Preferences.SetInt(Invites.FRIENDS_CLICK_KEY, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Friends.FriendDataUpdate -= OnFriendsDataUpdate;
        Invites.OnInviteInfoListener -= SetInviteFriendsPanelRedPoint;
        // Stops waiting for the referral data, so an answer that comes after closing does not open
        // a page. The manager may be null here.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
    }

    public void OnClickFriendListBtn(bool isOn) => ShowList(isOn, LIST_TYPE.FRIEND_LIST);

    public void OnClickApplyListBtn(bool isOn) => ShowList(isOn, LIST_TYPE.APPLY_LIST);

    public void OnClickBlockListBtn(bool isOn) => ShowList(isOn, LIST_TYPE.BLOCK_LIST);

    /// <summary>
    /// Ignores the tab being switched off and the list already shown. The type must be set before
    /// SetCurrentList, which fetches by it, and the entries must be there before UpdateUI draws
    /// them.
    /// </summary>
    private void ShowList(bool isOn, LIST_TYPE type)
    {
        if (!isOn || mCurrentType == type)
            return;
        ShowInvitations(false);
        mCurrentType = type;
        SetCurrentList(true);
        UpdateUI();
        DisableBottomObject(true);
    }

    /// <summary>
    /// Shows or hides the view on every call, but sets it up only on entering from another type.
    /// The entries are dropped, so the page holds no list while invitations show.
    /// </summary>
    public void OnClickInviteFriendsBtn(bool isToggled)
    {
        ShowInvitations(isToggled);
        if (!isToggled || mCurrentType == LIST_TYPE.INVITE_FRIENDS)
            return;
        mCurrentTypeList = null;
        mCurrentType = LIST_TYPE.INVITE_FRIENDS;
        InviteFriends.Init();
        UpdateUI();
        DisableBottomObject(false);
        if (!Preferences.HasKey(Invites.FRIENDS_CLICK_KEY))
            Preferences.SetInt(Invites.FRIENDS_CLICK_KEY, 1);
    }

    // The invitations take the list's place: its column titles and its empty-list line must not show through.
    private void ShowInvitations(bool isShown)
    {
        // Showing goes through the property and creates the view if needed; hiding leaves an
        // uncreated view uncreated.
        if (isShown)
            InviteFriends.SceneObject.SetActive(true);
        else
            mInviteFriends?.SceneObject.SetActive(false);
        FriendListView.SceneObject.SetActive(!isShown);
        // Titles are only hidden here. Going back to a list brings them out through SetTitle, if
        // that list has entries.
        if (isShown)
            Title.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Fetches the entries for the current type and sort. For the invitations it clears them, and
    /// for NONE it leaves them as they are.
    /// </summary>
    public void SetCurrentList(bool isUpdateTitle)
    {
        if (mCurrentType is LIST_TYPE.FRIEND_LIST or LIST_TYPE.APPLY_LIST or LIST_TYPE.BLOCK_LIST)
        {
            mCurrentTypeList = Friends.GetFriendDataOrderList(mCurrentType, mTitleType);
            // Entries fetched as A, B, C become C, B, A when the order is not normal. Without a
            // chosen column there is no direction to apply.
            if (mCurrentTypeList != null && !mIsNormalOrder && mTitleType != FLEET_TITLE_TYPE.NONE)
                mCurrentTypeList.Reverse();
        }
        else if (mCurrentType == LIST_TYPE.INVITE_FRIENDS)
            mCurrentTypeList = null;
        if (isUpdateTitle)
            SetTitle();
    }

    public void OnTitleClick(UIFleetListTitleItem title)
    {
        // The first sort passes whatever the list holds, because it releases the rows. After that
        // a null list or a single entry only has the choice stored for the next fetch, as there is
        // nothing to reorder.
        if (mCurrentTypeList is { } list && list.Count != 1 || mTitleType == FLEET_TITLE_TYPE.NONE)
        {
            if (title.TitleType == mTitleType)
            {
                // Same column: the entries are reversed only if the direction really changed, so a
                // repeated report does not flip them.
                if (title.IsDescendingOrder != mIsNormalOrder)
                    mCurrentTypeList?.Reverse();
                mIsNormalOrder = title.IsDescendingOrder;
            }
            else
            {
                (mTitleType, mIsNormalOrder) = (title.TitleType, title.IsDescendingOrder);
                // A new column needs a new fetch; the titles stay as they are, since the list's
                // type and entries have not changed.
                SetCurrentList(false);
            }
            UpdateUI();
        }
        else
            (mTitleType, mIsNormalOrder) = (title.TitleType, title.IsDescendingOrder);
    }

    public void UpdateUI()
    {
        if (mTitleType == FLEET_TITLE_TYPE.NONE)
        {
            // Before a sort is chosen the rows wait, but an empty list still says so and counts who is on line.
            SetFriendRemind(mCurrentType);
            SetOnlineNum();
            return;
        }
        // Set before the rows are refilled, because the type decides which elements a row uses.
        FriendListView.CurrentType = mCurrentType;
        RefreshItems();
        SetFriendRemind(mCurrentType);
    }

    /// <summary>
    /// Redraws from the entries already held, without fetching. A null and an empty list both clear
    /// the view.
    /// </summary>
    public void RefreshItems()
    {
        if (mCurrentTypeList is { Count: > 0 } list)
            FriendListView.UpdateListView(list);
        else
            FriendListView.SetItems([]);
        SetFriendRemind(mCurrentType);
        SetOnlineNum();
        ApplyControlRemind();
    }

    /// <summary>
    /// Switches the three messages off first, so at most one remains. NONE and the invitations show
    /// none.
    /// </summary>
    public void SetFriendRemind(LIST_TYPE ty)
    {
        AddFriendRemindText.SetActive(false);
        NoApplyPrompt.SetActive(false);
        NoShieldPrompt.SetActive(false);
        // The pattern fails for null as well as for a count of zero, so a missing list counts as
        // empty.
        var isEmpty = mCurrentTypeList is not { Count: > 0 };
        switch (ty)
        {
            case LIST_TYPE.BLOCK_LIST:
                NoShieldPrompt.SetActive(isEmpty);
                break;
            case LIST_TYPE.APPLY_LIST:
                NoApplyPrompt.SetActive(isEmpty);
                break;
            case LIST_TYPE.FRIEND_LIST:
                AddFriendRemindText.SetActive(isEmpty);
                break;
        }
    }

    /// <summary>
    /// Hides the titles over an empty list and leaves their widths alone; with entries it shows
    /// them and fits them to the type.
    /// </summary>
    public void SetTitle()
    {
        var isEmpty = mCurrentTypeList is not { Count: > 0 };
        Title.SceneObject.SetActive(!isEmpty);
        if (isEmpty)
            return;
        var isApply = mCurrentType == LIST_TYPE.APPLY_LIST;
        ApplyNameTitle.SetActive(isApply);
        foreach (var config in TitleItemConfigs)
            config.Apply(isApply);
    }

    /// <summary>
    /// With 3 of 12 online the text begins "3/12", and only the 3 is coloured.
    /// </summary>
    public void SetOnlineNum()
    {
        Friends.GetOnlineNum(out var online, out var total);
        OnlineNumText.Value =
            Util.WrapColor(online.ToString(), OnlineColor) + "/" + total + " " + Loc.Text("LOC_ONLINE");
    }

    /// <summary>
    /// The applications tab is marked while the manager reports any application; the blocked tab's
    /// mark is cleared.
    /// </summary>
    public void ApplyControlRemind()
    {
        mApplyListToggle?.SetRemindPointActive(Friends.IsHaveApply());
        mBlockListToggle?.SetRemindPointActive(false);
    }

    /// <summary>
    /// Contrary to its name, true shows the bottom bar and false hides it. The lists pass true, the
    /// invitations false.
    /// </summary>
    public void DisableBottomObject(bool isActive) => BottomBG.SetActive(isActive);

    public void OnFriendsDataUpdate()
    {
        // A list that was empty when the page opened kept its column titles hidden, and with them the first sort that
        // they choose as they first show: the rows that arrive later bring the titles out, and the titles the sort.
        SetCurrentList(!Title.SceneObject.ActiveSelf);
        UpdateUI();
    }

    /// <summary>
    /// While the toggle is null the call is skipped, and its two checks are not evaluated either.
    /// </summary>
    public void SetInviteFriendsPanelRedPoint() =>
        mInviteFriendToggle?.SetRemindPointActive(Invites.IsShowInviteHint() || Invites.IsUnlockFriendAndNotClick());

    /// <summary>
    /// Runs once a second while the referral is open, with the time left cut to whole seconds. When
    /// the referral closes it hides the group, stops its own timer and has the activity looked up
    /// again.
    /// </summary>
    public void UpdateTime()
    {
        LeftTimeText.Value = Util.ConvertSecondsToHourString((int)Referral.LeftReferCloseTime, false);
        if (Referral.IsReferFriendOpen())
            return;
        ReferGo.SetActive(false);
        CancelInvoke(UpdateTime);
        Referral.GetActiveActivity();
    }

    public void OnClickAddFriendBtn() => UIAddFriendBox.Show();

    public void OnClickReferFriendBtn()
    {
        if (ReferFriendRedNewPoint.ActiveSelf)
            Referral.SetNewRedTips();
        // Removed before it is registered, so that several clicks before the answer leave a single
        // handler.
        NetworkManager.sInstance.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        NetworkManager.sInstance.RegisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        NetworkManager.sInstance.Send(new active_user_data_req());
    }

    /// <summary>
    /// Handles one answer and unregisters itself, so later messages of this type do not open the
    /// page again. Without a current activity no page opens.
    /// </summary>
    public void OnReceiveAnnounceUserData(active_user_data message)
    {
        NetworkManager.sInstance.UnregisterOnMessageReceived<active_user_data>(OnReceiveAnnounceUserData);
        Referral.InitFriendRefreRedTips(true);
        if (Referral.CurActivity != null)
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSREFERPANEL);
    }

    /// <summary>
    /// Turns the entry's type into the kind of card to show. An entry of another type, or one
    /// without player data, opens nothing.
    /// </summary>
    public void ShowDetailPage(FriendMemberInfo member)
    {
        SHOWPLAYERINFOTYPE? card = member.Type switch
        {
            FriendTypeFriends => SHOWPLAYERINFOTYPE.FRIEND,
            FriendTypeShielding => SHOWPLAYERINFOTYPE.SHIELD,
            FriendTypeApply => SHOWPLAYERINFOTYPE.APPLY,
            FriendTypeFacebook => SHOWPLAYERINFOTYPE.FACEBOOK,
            _ => null,
        };
        if (card is { } type && member.UserInfoData is { } user)
            ShowPlayerInfoBox.ShowInfoBox(user, type);
    }

    /// <summary>The jump table's way to the invitation view; the page has no such tab, so it leads nowhere.</summary>
    public void OnJumpToInviteFriends() => mInviteFriendToggle?.toggle.IsOn = true;
}

/// <summary>The widths of one column title in the friends and in the applications list.</summary>
public class TitleItemWidthConfig
{
    public LayoutElement? TitleItem;
    public float NormalModeWidth;
    public float ApplyModeWidth;

    public void Apply(bool isApplyMode)
    {
        // A configuration without a title element is skipped.
        if (TitleItem == null)
            return;
        // Preferred and minimum width get the same value, so the layout cannot squeeze the title
        // below its column.
        var width = isApplyMode ? ApplyModeWidth : NormalModeWidth;
        (TitleItem.PreferredWidth, TitleItem.MinWidth) = (width, width);
    }
}
