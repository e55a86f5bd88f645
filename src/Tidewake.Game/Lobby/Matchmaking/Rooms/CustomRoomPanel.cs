/*
 * Shows a custom room as numbered seats and lets the leader start the battle. InitOnAwake reads
 * the seat capacities and creates the seats; FadeIn then draws the room and subscribes to team
 * updates and two network messages, which OnDisable drops again. UpdateRoomMembersInfo is the
 * centre: it fills the seats and, through SetSelfPanel and SetShipLimitInfo, works out the flags
 * for readiness, ship limits and seating that OnStartBattle tests. The buttons send requests
 * through Team or open other panels, and a changed room comes back through UpdateMyTeam.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A custom room: battle seats in two halves and observer seats, the map with its time, the ship rules, and the
/// leader's controls. It keeps no room of its own: every refresh draws the room's team record again.
/// </summary>
public partial class CustomRoomPanel : UIPage
{
    private const int RoomSettings = 3;
    private const int BattleSeatsKey = 299;
    private const int ObserverSeatsKey = 300;
    private const float FriendCountSeconds = 3;

    /// <summary>
    /// Static, so the seat tests work without a panel at hand. Both capacities are 0 until
    /// ReadCapacities has run, and until then even seat 1 fails IsBattleSeat.
    /// </summary>
    private static int mMaxMembersCount;
    private static int mMaxObserverCount;

    public Button ReadyBtn = null!;
    public Text ReadyText = null!;
    public Button GameMatchBtn = null!;
    public Button RoomInfoBtn = null!;
    public Button InviteButton = null!;
    public Button InviteCloseObj = null!;
    public Button LeaderEditMapBtn = null!;
    public Button LeaderEditShipLimitBtn = null!;
    public Transform RoomMembersT1 = null!;
    public Transform RoomMembersT2 = null!;
    public Transform RoomObserver = null!;
    public RoomMemberItem MemberItem = null!;
    public InvitePlayersForTeam InviteBoard = null!;
    public Transform InviteParentTrans = null!;
    public SceneObject InviteObj = null!;
    public Text InviteFriendCountText = null!;
    public RoomSeatClickMenu RoomSeatClickMenuPanel = null!;
    public RoomMapEditPanel RoomMapEditPanel = null!;
    public MiniMapPanel RoomMiniMapPanel = null!;
    public RoomShipEditPanel RoomShipEditPanel = null!;
    public Text ShipLimitLevelText = null!;
    public SceneObject ShipLimitLevelWarningMark = null!;
    public RoomShipEditItem[] ShipLimitItems = new RoomShipEditItem[4];
    public UIShipSelect ShipSelect = null!;
    public SceneObject? RoomDebugToggle;
    public UIChatWindow ChatWindowTemplate = null!;
    public Transform ChatWindowParent = null!;
    public UIChatVoiceWindow? ChatVoiceWindow;

    private readonly List<RoomMemberItem> mMemberList = [];
    private team_info? mMyRoom;
    private team_member_info? mMyselfInfo;
    /// <summary>
    /// This flag and the next three belong to one refresh: UpdateRoomMembersInfo sets them to false
    /// and works them out again from the room's record.
    /// </summary>
    private bool mIsAllReady;
    private bool mIsShipLimitPass;
    private bool mIsSeatPass;
    private bool mIsCanMatch;
    /// <summary>
    /// Holds the closed seats by seat number. The key's presence means closed; the value is not
    /// read here, so a seat is opened by removing its key, not by storing false.
    /// </summary>
    private readonly Dictionary<uint, bool> mSeatActiveData = [];
    private ChangePosTarget mChangePosTarget = null!;
    private RoomMemberItem? mCurRoomMemberItem;
    private UICommonMessageBox? mMessageBox;
    private UICommonMessageBox? mRequestPostionMessageBox;
    private int mRequestPostionTime;
    private float mRequestPostionStartTime;
    /// <summary>
    /// Starts at -1 so that the first count differs from it, even a count of 0, and gets written.
    /// </summary>
    private int mLastFriendOnlineCount = -1;
    private InvitePlayersForTeam? mInviteBoard;
    private UIShipSelect? mTeamShipSelect;
    /// <summary>
    /// The limits as the previous refresh saw them; null before the first one, which therefore
    /// announces no change.
    /// </summary>
    private team_ship_limit_info? mLastTeamShipLimitInfo;
    private user_data? mRequester;

    public IReadOnlyList<RoomMemberItem> Seats => mMemberList;

    public static int MAX_MEMBERS_COUNT => mMaxMembersCount;
    public static int MAX_OBSERVER_COUNT => mMaxObserverCount;

    /// <summary>Seats up to half the battle seats are the first side.</summary>
    public static bool IsFirstSide(uint seat) => seat <= MAX_MEMBERS_COUNT / 2;

    /// <summary>
    /// Seat numbers start at 1 and battle seats come first. With 14 battle seats, 1 to 7 are the
    /// first side, 8 to 14 the second, and 15 is the first observer seat.
    /// </summary>
    public static bool IsBattleSeat(uint seat) => seat <= MAX_MEMBERS_COUNT;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>
    /// Has to run before CreateSeats, which loops up to the sum of both numbers. A missing
    /// configuration row counts as 0, so no seats of that kind are created.
    /// </summary>
    public static void ReadCapacities()
    {
        var config = SystemConfigDataManager.sInstance;
        mMaxMembersCount = config.GetSystemConfigData(RoomSettings, BattleSeatsKey)?.Value ?? 0;
        mMaxObserverCount = config.GetSystemConfigData(RoomSettings, ObserverSeatsKey)?.Value ?? 0;
    }

    public bool CheckSeatDisable(uint seat) => mSeatActiveData.ContainsKey(seat);

    /// <summary>
    /// More than a query: for a closed seat it also shows a tip and hides the seat menu, so use
    /// CheckSeatDisable where a silent answer is wanted.
    /// </summary>
    public bool CheckSeatEnable(uint seat)
    {
        if (!CheckSeatDisable(seat))
            return true;
        UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_WARNING_GRIDCLOSED");
        HideSeatClickMenu();
        return false;
    }

    public void SetButtonEnable(bool isEnabled, Button button) => button.Interactable = isEnabled;

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        // Drawn once directly, because the subscription below brings only later changes.
        UpdateRoomMembersInfo();
        // Removing the handler first keeps it subscribed once even if the page fades in again
        // without having been disabled; removing an absent handler does nothing.
        Team.UpdateMyTeam -= UpdateRoomMembersInfo;
        Team.UpdateMyTeam += UpdateRoomMembersInfo;
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        NetworkManager.sInstance.RegisterOnMessageReceived<team_swap_req>(OnSwapRequest);
        UIManager.sInstance.TopBar.OnReturnClick = OnLeaveRoom;
    }

    public override void FadeOut(Action? callback = null)
    {
        base.FadeOut(callback);
        // The question about leaving must not outlast the page it was asked on.
        if (mMessageBox != null)
            Destroy(mMessageBox.SceneObject);
        mMessageBox = null;
    }

    protected override void InitOnAwake()
    {
        // The capacities come first because CreateSeats, further down, depends on them.
        ReadCapacities();
        base.InitOnAwake();
        // A reference to the object Team hands out, so the ClearData call in the refresh acts on
        // that object and not on a private copy.
        mChangePosTarget = Team.TargetPostion;
        RoomSeatClickMenuPanel.mCustomRoomPanel = this;
        RoomInfoBtn.OnClick.AddListener(OnHelp);
        ReadyBtn.OnClick.AddListener(OnReady);
        GameMatchBtn.OnClick.AddListener(OnStartBattle);
        InviteButton.OnClick.AddListener(OnInvite);
        InviteCloseObj.OnClick.AddListener(OnCloseInvite);
        LeaderEditMapBtn.OnClick.AddListener(OnEditMap);
        LeaderEditShipLimitBtn.OnClick.AddListener(OnEditShipLimits);
        CreateSeats();
        ShowFriendCount();
        // The first repeat comes after 3 seconds, which is why the count is also asked for
        // directly just before.
        InvokeRepeating(ShowFriendCount, FriendCountSeconds, FriendCountSeconds);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // Either restriction, the age limit or the anti-bullying setting, is enough to leave the
        // text chat uncreated. The voice window below is set up regardless.
        if (!Player.AgeLimitRuntimeManager.IsAgeLimitChat && !Player.VelmoraYouthProtectData.IsAntiBullyOpen)
        {
            var chat = Instantiate(ChatWindowTemplate, ChatWindowParent);
            chat.SceneObject.SetActive(true);
            chat.OpenMessagePanel(true, true);
        }
        ChatVoiceWindow?.InitVoiceWindow(OnAfterVoiceValueChange);
        RoomDebugToggle?.SetActive(false);
    }

    protected override void OnFadeIn()
    {
        base.OnFadeIn();
        // Brings back a seat request that arrived before the page was shown, if it is still young
        // enough. With a limit of 10 seconds, one of 4 seconds is shown and one of 10 is not. The
        // request's own time is passed on, not the present one.
        if (
            Team.RequestPosUser is { ReqUser: { } user } request
            && Time.RealSinceStartup - request.ReqTime < Team.ChangePostionTime
        )
            ShowRequestPostionPanel(user, request.ReqTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Team.UpdateMyTeam -= UpdateRoomMembersInfo;
        // Without a network manager there is nothing to unregister from. The team handler is
        // dropped before this test, so that happens in either case.
        if (NetworkManager.sInstance == null)
            return;
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_swap_req>(OnSwapRequest);
    }

    /// <summary>
    /// Creates the seats in seat order, so that seat n stands at list position n - 1; Seated and
    /// the refresh rely on this. With 14 battle and 6 observer seats, positions 0 to 6 go to the
    /// first parent, 7 to 13 to the second and 14 to 19 to the observers. The halves must agree
    /// with IsFirstSide.
    /// </summary>
    private void CreateSeats()
    {
        var half = MAX_MEMBERS_COUNT / 2;
        for (var i = 0; i < MAX_MEMBERS_COUNT + MAX_OBSERVER_COUNT; i++)
        {
            var parent =
                i < half ? RoomMembersT1
                : i < MAX_MEMBERS_COUNT ? RoomMembersT2
                : RoomObserver;
            var seat = Instantiate(MemberItem, parent);
            seat.SceneObject.SetActive(true);
            mMemberList.Add(seat);
        }
    }

    private void UpdateRoomMembersInfo()
    {
        // The page shows a room: outside one, and in a team that is no room, it has nothing to show.
        if (Team.MyTeam is not { } room || room.Sets?.Mode != GAME_MODE.GmGameRoom)
        {
            // A pending seat request has lost its room, so its box is closed before the page is
            // left.
            CloseRequestPostionMessageBox();
            UIManager.sInstance.ReturnToFirstPage();
            return;
        }
        (mMyRoom, mMyselfInfo) = (room, Team.SelfInfo);
        // Reset before the checks below, so that a refresh that stops early leaves the start of
        // the battle refused.
        mIsAllReady = mIsShipLimitPass = mIsSeatPass = mIsCanMatch = false;
        // The leader has no ready button, so the page reports him ready. The button makes the same
        // call to cancel readiness, hence the test that he is not ready yet.
        if (Team.IsLeader && mMyselfInfo is { Ready: false })
            Team.SendForReady();
        // Rebuilt before any seat is drawn, since SetItem is given each seat's closed state from
        // it. Storing by key also tolerates a seat listed twice.
        mSeatActiveData.Clear();
        foreach (var seat in room.Sets?.Closedindex ?? [])
            mSeatActiveData[seat] = true;
        // Checked before the seats are touched: without limits the last drawing stays, and
        // SetShipLimitInfo, which reads them unguarded, is not reached.
        if (room.Sets?.ShipLimitInfo == null)
        {
            Log.Error("Error! Training Room team ship limit info is null!");
            return;
        }
        // Empties every seat first, so that nobody who left or moved remains in the old one.
        for (var n = 1u; n <= mMemberList.Count; n++)
            mMemberList[(int)n - 1].SetItem(null, CheckSeatDisable(n), false, n);
        // The leader is held apart from the member list and is drawn on his own, the one call that
        // passes true as the third argument.
        if (room.Leader is { } leader && Seated(leader) is { } leaderSeat)
        {
            leaderSeat.SetItem(leader, CheckSeatDisable(leader.Index), true, leader.Index);
            mIsSeatPass |= IsBattleSeat(leader.Index);
        }
        // One person in a battle seat is enough for mIsSeatPass. A leader alone in seat 15 of a
        // room with 14 battle seats does not satisfy it.
        for (var i = 0; i < room.Member.Count; i++)
        {
            var member = room.Member[i];
            if (Seated(member) is not { } seat)
                continue;
            seat.SetItem(member, CheckSeatDisable(member.Index), false, member.Index);
            if (i < MAX_MEMBERS_COUNT && IsBattleSeat(member.Index))
                mIsSeatPass = true;
        }
        // The leader is not part of this list, and All is true for an empty one, so a leader alone
        // counts as ready.
        mIsAllReady = room.Member.All(member => member.Ready);
        // Has to follow the seat loop and the line above, because it combines their flags into
        // mIsCanMatch.
        SetSelfPanel(room);
        // Drops the chosen partner for a seat change once no member of the team has that user id.
        if (
            mChangePosTarget.TargetUser is { } target
            && Team.Members.All(member => member.User?.UserId != target.UserId)
        )
            mChangePosTarget.ClearData();
    }

    // A seat number that no seat has is not drawn.
    private RoomMemberItem? Seated(team_member_info member) =>
        member.Index >= 1 && member.Index <= mMemberList.Count ? mMemberList[(int)member.Index - 1] : null;

    private void SetSelfPanel(team_info room)
    {
        // In the room's settings ExtraId is the map and SubId the battle time's id. No selection
        // callback is passed, so a click on this map does nothing.
        RoomMiniMapPanel.InitMiniMap(
            SceneManager.sInstance.GetSceneInfo((int)room.Sets.ExtraId),
            (int)room.Sets.SubId,
            null,
            true,
            false
        );
        SetShipLimitInfo(room);
        mIsCanMatch = mIsAllReady && mIsShipLimitPass && mIsSeatPass;
        var isLeader = Team.IsLeader;
        ReadyBtn.SceneObject.SetActive(!isLeader);
        GameMatchBtn.SceneObject.SetActive(isLeader);
        // OnStartBattle makes the three tests itself and names the first that fails, so the look
        // of the button is not what guards the start.
        GreyLook.Set(GameMatchBtn, !mIsCanMatch);
        if (!isLeader)
            ReadyText.Value = Loc.Text(mMyselfInfo?.Ready == true ? "LOC_CANCEL_READY" : "LOC_READY");
        LeaderEditMapBtn.SceneObject.SetActive(isLeader);
        LeaderEditShipLimitBtn.SceneObject.SetActive(isLeader);
    }

    private void SetShipLimitInfo(team_info room)
    {
        var limits = room.Sets.ShipLimitInfo;
        ShipLimitLevelText.Value = RoomShipRules.LevelText(limits.OpenShipLevel);
        // The order is shared with ShipLimitItems and the kept array below: destroyers, cruisers,
        // battleships, carriers. Changing one means changing all three.
        int[] counts =
        [
            limits.DestroyerCount,
            limits.CruiserCount,
            limits.RodazeriroCount,
            limits.AircraftCarrierCount,
        ];
        for (var i = 0; i < ShipLimitItems.Length; i++)
            ShipLimitItems[i].LimitCount = counts[i];
        // The return value answers for the ship level and the out values for the four ship types.
        // The leader is put in front because the member list lacks him.
        var isLevelOpen = RoomShipRules.CheckShipLimitInfo(
            limits,
            [room.Leader, .. room.Member],
            MAX_MEMBERS_COUNT,
            out var destroyers,
            out var cruisers,
            out var battleships,
            out var carriers
        );
        ShipLimitLevelWarningMark.SetActive(!isLevelOpen);
        bool[] kept = [destroyers, cruisers, battleships, carriers];
        for (var i = 0; i < ShipLimitItems.Length; i++)
            ShipLimitItems[i].ShowWarningMark(!kept[i]);
        mIsShipLimitPass = isLevelOpen && kept.All(pass => pass);
        // The leader edits the limits himself, so the notice is for the others.
        if (!Team.IsLeader && mLastTeamShipLimitInfo != null && !mLastTeamShipLimitInfo.Equals(limits))
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_MODE_CHANGED");
        // A clone, so that later changes to the record's own object cannot alter what the next
        // refresh compares with.
        mLastTeamShipLimitInfo = limits.Clone();
    }

    /// <summary>
    /// Tests readiness, then ship limits, then seating, and shows one tip for the first that fails;
    /// the request goes out when all three hold.
    /// </summary>
    private void OnStartBattle()
    {
        if (!mIsAllReady)
            UITipMessageBox.ShowLocId("LOC_RB_MENBER_NOT_READY");
        else if (!mIsShipLimitPass)
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_START_BATTLE_WARNING_1");
        else if (!mIsSeatPass)
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_START_BATTLE_WARNING_2");
        else
            Team.SendForGameMatch(1);
    }

    private void OnReady() => Team.SendForReady();

    private void OnHelp() => UICommentBox.sInstance.ShowLocId("LOC_TRAINING_ROOM", "LOC_TRAINING_ROOM_DESCRIPTION");

    private void OnInvite()
    {
        // The board is created at the first invitation and reused, but it is given the current
        // team at every opening.
        mInviteBoard ??= Instantiate(InviteBoard, InviteParentTrans);
        mInviteBoard.SceneObject.SetActive(true);
        mInviteBoard.InitOfTeam(Team.MyTeam, false);
        InviteObj.SetActive(true);
    }

    private void OnCloseInvite() => InviteObj.SetActive(false);

    private void OnEditMap()
    {
        // Before the first drawn room there are no settings to edit, and the click does nothing.
        if (mMyRoom?.Sets is { } sets)
            RoomMapEditPanel.SetPanelInfo((int)sets.ExtraId, (int)sets.SubId);
    }

    private void OnEditShipLimits() => RoomShipEditPanel.SetPanelInfo();

    private void ShowFriendCount() =>
        LocalCacheManager.sInstance.GetFriendOnlineInfo(count =>
        {
            // The count arrives in a callback, so the page is tested for being gone before its
            // text is touched.
            if (this == null || count == mLastFriendOnlineCount)
                return;
            mLastFriendOnlineCount = count;
            InviteFriendCountText.Value = Loc.Format("LOC_TEAM_MATCH_FRIENDS", count);
        });

    private void OnLeaveRoom()
    {
        // A ready member is merely told so and must cancel first; the leader and unready members
        // get a question. Confirming only sends the request: the page closes when a refresh finds
        // no room.
        if (Team.IsLeader || mMyselfInfo?.Ready != true)
            mMessageBox = UICommonMessageBox.ShowMessageBox(
                Loc.Text("LOC_DETERMINE_LEAVE_ROOM"),
                CommonMessageBox.ConfirmOkAndCancel,
                onConfirm: Team.SendForExitTeam
            );
        else
            mMessageBox = UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_READY_LEAVE"), CommonMessageBox.ConfirmOk);
    }
}
