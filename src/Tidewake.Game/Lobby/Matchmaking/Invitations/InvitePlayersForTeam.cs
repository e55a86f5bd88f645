/*
 * Keeps one list on the board, of friends or of fleet mates, and sends invitations from it. The
 * InitOf methods settle whether a press on a row invites into a team or goes to a chat's callback,
 * while SetFriendList and OnFleetSetList choose mCurrentList. Both end in UpdateItemList, which
 * writes the count at once, asks LocalCacheManager for newer data and hands the answer to Show.
 * Data events, sent invitations and the timer in Update run that same path again. Who has been
 * asked is kept in Team.InvitedFriendDic, apart from the rows, so a rebuild does not lose it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's friends or fleet mates, free ones first, to invite into the team one by one or all at once.</summary>
public partial class InvitePlayersForTeam : UIComponent
{
    private const float TipSeconds = 0.8f;

    public Button? InviteAllFriendBtn;
    public Button FriendBtn = null!;
    public Button FleetBtn = null!;
    public SceneObject FriendSelected = null!;
    public SceneObject FleetSelected = null!;
    public Text? FriendBtnText;
    public Text? FleetBtnText;
    public Color SelectedColor = Theme.Bright;
    public Color NormalColor = Theme.Quiet;
    public InviteFrientTeamListView InviteFriendList = null!;
    public Text OnlineNumText = null!;
    public Text NoFriendText = null!;
    public Transform Trans = null!;

    private bool mIsFriendState;
    /// <summary>
    /// Seconds that Update lets pass after one rebuild of the list before it makes the next.
    /// </summary>
    private float mUpdateTime = 4;
    private float mAddTime;
    private readonly List<UserInfo> mOnLineList = [];
    private readonly List<UserInfo> mInvitedList = [];
    private readonly List<UserInfo> mInGameList = [];
    private readonly List<UserInfo> mOffLineList = [];
    private List<UserInfo>? mCurrentList;
    private Action<UserInfo>? mInviteCallback;
    private bool mIsInChatPanel = true;
    /// <summary>
    /// True sends team invitations; false, set by InitOfChat, leaves a press to mInviteCallback and
    /// makes invite-all do nothing.
    /// </summary>
    private bool mIsInitOfTeam = true;
    private team_info? mTeamInfo;
    private SystemUnlockData? mUnlockData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;
    /// <summary>
    /// Without unlock data, as before Awake has run, this is 0 and the level checks hold nobody
    /// back.
    /// </summary>
    private int FleetUnlockLevel => mUnlockData?.Level ?? 0;

    public void InitOfTeam(team_info? team, bool isInChatPanel)
    {
        // A null team leaves the callback, the team and the flags as they were, and loads the
        // friends unless they are shown already.
        if (team == null)
        {
            if (!mIsFriendState)
                SetFriendList();
            return;
        }
        (mInviteCallback, mTeamInfo, mIsInitOfTeam, mIsInChatPanel) = (null, team, true, isInChatPanel);
        // A fleet battle starts on the fleet list directly, without the level and membership
        // checks of OnClickFleetBtn, and the friend tab is switched off so that the player cannot
        // leave that list.
        if (FormTeamDataManager.ModeOf(team) == GAME_MODE.GmFleetBattle)
        {
            FriendBtn.Interactable = false;
            GreyLook.Set(FriendBtn, true);
            OnFleetSetList();
        }
        else
            SetFriendList();
    }

    public void InitOfChat(Action<UserInfo> callback)
    {
        if (Player.CurrentPlayerData.Level >= FleetUnlockLevel)
            Player.FleetManager.SendGetCurrentPlayerFleet(null, 0);
        (mInviteCallback, mIsInitOfTeam) = (callback, false);
        SetFriendList();
    }

    public void InitOfCustomRoom()
    {
        mIsInitOfTeam = true;
        SetFriendList();
    }

    public void OnClickFriendBtn()
    {
        if (!mIsFriendState)
            SetFriendList();
    }

    public void OnClickFleetBtn()
    {
        if (!mIsFriendState)
            return;
        if (Player.CurrentPlayerData.Level < FleetUnlockLevel)
        {
            UITipMessageBox.ShowLocId("LOC_FLEET_LEVEL_SHORTAGE");
            return;
        }
        // FleetId is read from a newly requested record, so the tab changes in the callback and
        // not at the press.
        LocalCacheManager.sInstance.GetNewUserInfo(Player.CurrentPlayerData.UserData, own =>
        {
            // The answer may come once the board is gone, so this is tested before its objects are
            // touched.
            if (this == null)
                return;
            if (own == null || own.FleetId == 0)
                UITipMessageBox.ShowLocId("LOC_NO_IN_FLEET");
            else if (Player.FriendsManager.FleetMembersInfoList == null)
                UITipMessageBox.ShowLocId("LOC_FLEET_NO_MEMBER");
            else
            {
                OnFleetSetList();
                // OnFleetSetList moves the marks but not the text colours, which SetFriendList
                // sets for itself.
                if (FriendBtnText != null && FleetBtnText != null)
                    (FriendBtnText.Color, FleetBtnText.Color) = (NormalColor, SelectedColor);
            }
        });
    }

    public void OnClickInviteAllUsers()
    {
        // CountOnline includes busy and already invited users: with three online who are all in a
        // game, no tip appears and the loop below sends nothing.
        if (CountOnline() == 0)
        {
            UITipMessageBox.ShowLocId("LOC_NOINVITE_FRIEND");
            return;
        }
        if (!mIsInitOfTeam)
            return;
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.TeamMatch)?.Level ?? 0;
        // GetAvaInviteUsers returns a list of its own, so adding to InvitedFriendDic inside the
        // loop does not disturb the walk.
        foreach (var user in GetAvaInviteUsers().Where(user => user.Level >= unlock))
        {
            Team.SendInviteForTeam(user.UserData);
            // The key marks the user as asked, which takes them out of GetAvaInviteUsers; the
            // value is the time of asking.
            Team.InvitedFriendDic[user.UserId] = Time.RealSinceStartup;
        }
        UpdateItemList();
    }

    public void FriendInvite(UserInfo user)
    {
        if (mIsInitOfTeam)
        {
            // A user who is still in the dictionary gets no second invitation, just the tip.
            if (Team.InvitedFriendDic.ContainsKey(user.UserId))
            {
                UITipMessageBox.ShowLocId("LOC_INVITE_TEAM_FAILD");
                return;
            }
            Team.SendInviteForTeam(user.UserData);
            UITipMessageBox.ShowLocId("LOC_INVITE_TEAM_REMIND");
            Team.InvitedFriendDic[user.UserId] = Time.RealSinceStartup;
            UpdateItemList();
        }
        mInviteCallback?.Invoke(user);
    }

    protected override void Awake()
    {
        base.Awake();
        Trans = Transform;
        InviteAllFriendBtn?.OnClick.AddListener(OnClickInviteAllUsers);
        FriendBtn.OnClick.AddListener(OnClickFriendBtn);
        FleetBtn.OnClick.AddListener(OnClickFleetBtn);
        mUnlockData = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Fleet);
    }

    protected override void Start()
    {
        base.Start();
        // The player's fleet is requested if their level allows it and none is held yet; the
        // member list below is requested whenever it is missing, whatever the level.
        if (Player.CurrentPlayerData.Level >= FleetUnlockLevel && Player.FleetManager.CurrentTempFleet == null)
            Player.FleetManager.SendGetCurrentPlayerFleet(null, 0);
        if (Player.FriendsManager.FleetMembersInfoList == null)
            Player.FleetManager.SendGetCurrentPlayerFleet(Player.FriendsManager.RecevieFleetMemRsp, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Removing the handler first keeps it subscribed once; removing one that is not there does
        // nothing.
        Player.FriendsManager.FriendDataUpdate -= OnFriendDataUpdate;
        Player.FriendsManager.FriendDataUpdate += OnFriendDataUpdate;
        Player.FriendsManager.FleetMemUpdate += OnFleetMemUpdate;
        InviteFriendList.OnInviteFriendClick = FriendInvite;
        FleetBtn.SceneObject.SetActive(!Player.VelmoraYouthProtectData.IsYouthProtectOpen);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.FriendsManager.FriendDataUpdate -= OnFriendDataUpdate;
        Player.FriendsManager.FleetMemUpdate -= OnFleetMemUpdate;
    }

    private void OnFriendDataUpdate()
    {
        // Without this test, news about friends would pull a player who is looking at the fleet
        // back to the friend tab.
        if (mIsFriendState)
            SetFriendList();
    }

    private void OnFleetMemUpdate()
    {
        if (!mIsFriendState)
            OnFleetSetList();
    }

    protected override void Update()
    {
        base.Update();
        // UpdateItemList sets this back to 0 too, so the wait runs from the last rebuild, whatever
        // caused it: a tab pressed at 3 seconds puts the next refresh at about 7.
        mAddTime += Time.Delta;
        if (mAddTime < mUpdateTime)
            return;
        mAddTime = 0;
        UpdateItemList();
    }

    private void SetFriendList()
    {
        mIsFriendState = true;
        FriendSelected.SetActive(true);
        FleetSelected.SetActive(false);
        if (FriendBtnText != null && FleetBtnText != null)
            (FriendBtnText.Color, FleetBtnText.Color) = (SelectedColor, NormalColor);
        mCurrentList = Player.FriendsManager.GetFriendsUserInfo(true);
        UpdateItemList();
    }

    private void OnFleetSetList()
    {
        mIsFriendState = false;
        FleetSelected.SetActive(true);
        FriendSelected.SetActive(false);
        // This is null while the members have not arrived; the board then shows as empty until
        // OnFleetMemUpdate calls here again.
        mCurrentList = Player.FriendsManager.FleetMembersInfoList;
        UpdateItemList();
    }

    private bool IsShielded(UserInfo user) => Player.FriendsManager.IsShielded(user.UserData);

    private int CountOnline() => mCurrentList?.Count(user => user.IsOnline && !IsShielded(user)) ?? 0;

    private List<UserInfo> GetAvaInviteUsers() =>
        mCurrentList?.FindAll(user =>
            IsFree(user) && !Team.InvitedFriendDic.ContainsKey(user.UserId) && !IsShielded(user)
        )
        ?? [];

    private static bool IsFree(UserInfo user) => user.IsOnline && !user.IsInGame && !user.IsInTeam;

    private void UpdateItemList()
    {
        var total = mCurrentList?.Count ?? 0;
        // Shielded users count in the total but not as online: ten friends, four online and one of
        // those shielded, give 3/10.
        OnlineNumText.Value = Loc.Format("LOC_ONLINE_NUM", $"{CountOnline()}/{total}");
        NoFriendText.Value = Loc.Text(
            FormTeamDataManager.ModeOf(mTeamInfo) == GAME_MODE.GmFleetBattle
                ? "LOC_FLEET_NO_MEMBER"
                : "LOC_ADD_FRIEND_REMIND"
        );
        NoFriendText.SceneObject.SetActive(total == 0);
        SetInviteAllLook();
        foreach (var group in new[] { mOnLineList, mInvitedList, mInGameList, mOffLineList })
            group.Clear();
        mAddTime = 0;

        // Null and empty lists end here without a request, and Show([]) takes away rows left from
        // the other tab.
        if (mCurrentList is not { Count: > 0 } source)
        {
            mCurrentList = [];
            Show([]);
            return;
        }
        // A single user needs no sorting and goes into mOnLineList whatever their state, so that
        // group can hold an offline or busy user here.
        if (source.Count == 1)
        {
            LocalCacheManager.sInstance.GetNewestBattleInfo(source[0].UserData, user =>
            {
                if (this == null || user == null)
                    return;
                mOnLineList.Add(user);
                Show(mOnLineList);
            });
            return;
        }
        LocalCacheManager.sInstance.GetMutiLatestUserInf([.. source.Select(user => user.UserData)], users =>
        {
            if (this == null || users == null)
                return;
            Show(Arrange(users, Team.InvitedFriendDic, mOnLineList, mInvitedList, mInGameList, mOffLineList));
        });
    }

    /// <summary>Free players first, then the invited, the busy and the offline, each by user id.</summary>
    public static List<UserInfo> Arrange(
        IEnumerable<UserInfo> users,
        IReadOnlyDictionary<uint, float> invited,
        List<UserInfo> free,
        List<UserInfo> asked,
        List<UserInfo> busy,
        List<UserInfo> away
    )
    {
        // Users are added to the lists as passed in, so the caller must empty them first, as
        // UpdateItemList does.
        foreach (var user in users)
        {
            // The first match wins: an invited user who has since entered a game counts as busy,
            // and one who has gone offline as away.
            var group =
                !user.IsOnline ? away
                : user.IsInGame || user.IsInTeam ? busy
                : invited.ContainsKey(user.UserId) ? asked
                : free;
            group.Add(user);
        }
        // Sorting happens inside a group and not across them: free users 7 and 3 with offline user
        // 1 come out as 3, 7, 1.
        return [.. new[] { free, asked, busy, away }.SelectMany(group => group.OrderBy(user => user.UserId))];
    }

    private void Show(List<UserInfo> users)
    {
        InviteFriendList.UpdateListView(users, mIsInitOfTeam, mIsInChatPanel);
        // The look is worked out again because invitations may have been sent between the request
        // and its answer.
        SetInviteAllLook();
    }

    private void SetInviteAllLook()
    {
        if (InviteAllFriendBtn == null)
            return;
        if (GetAvaInviteUsers().Count == 0)
            GreyLook.Set(InviteAllFriendBtn, true);
        else
            GreyLook.Set(InviteAllFriendBtn, false);
    }
}
