/*
 * Holds the team that the server last sent, the invitations received and the seat change under
 * way, and tells listeners when they change. Assigning MyTeam is the way in: it opens the page for
 * a new team, stores the value and raises OnJoinTeam or OnExitTeam. That setter does not raise
 * UpdateMyTeam, so code that wants the views redrawn calls RefreshTeamInfo afterwards, as
 * ClearTeamData does. Initialize must run before the team sizes are used, because they come from
 * the system configuration.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

/// <summary>The player's team as the server last described it. Rooms, duels and event parties are teams with a mode.</summary>
public partial class FormTeamDataManager : RuntimeDataManager
{
    public Action<TeamMatchStatus>? OnTeamMatchStatusListener;
    public Action? UpdateMyTeam;
    public Action? OnJoinTeam;
    public Action? OnExitTeam;
    public Action? UpdateInviteInf;
    public Action? UpdateReady;

    /// <summary>Oldest first, at most one from each player.</summary>
    public readonly List<invite_team_req> InviteReqList = [];

    /// <summary>The real time at which the player last invited each user.</summary>
    public readonly Dictionary<uint, float> InvitedFriendDic = [];
    public readonly ChangePosTarget TargetPostion = new();
    public RequestChangePosUser? RequestPosUser;

    /// <summary>Seconds for which a request to change seats stays open.</summary>
    public int ChangePostionTime = 15;

    /// <summary>Seconds before the same user may be invited again.</summary>
    public int UpdateInviteTime = 20;
    public uint DesireIndex;
    public GAME_MODE FastJoinMode;

    private team_info? mMyTeam;
    private UICommonMessageBox? mMessageBox;
    private match_game_begin? mMatchBeginRsp;

    /// <summary>The team's size when its leader started matching; 0 while no matching is watched.</summary>
    private int mTeamMemberNum;
    /// <summary>
    /// Read in Initialize, and 0 until then, which makes IsChijiTeamFull true for any team.
    /// </summary>
    private int mChiTeamTotalNum;

    public bool IsLeader { get; private set; }
    public team_member_info? SelfInfo { get; private set; }
    public int RandomMemberNum { get; private set; }
    public int FleetMemberNum { get; private set; }
    public int LadderMemberNum { get; private set; }
    public int TeamMicStatus { get; set; }

    public bool IsInTeam => mMyTeam != null;
    /// <summary>
    /// A match start that is still held counts only while there is a team.
    /// </summary>
    public bool IsMatchingBattle => mMatchBeginRsp != null && IsInTeam;
    public bool IsTeamInvited =>
        InviteReqList.Exists(invite =>
            (GAME_MODE)invite.Mode is GmTeamRandom or GmRankBattle or GmFleetBattle or GmGameRoom
        );
    public bool IsDuelInvited => InviteReqList.Exists(invite => (GAME_MODE)invite.Mode == GmDuel);

    /// <summary>The leader first; nobody without a team.</summary>
    public IEnumerable<team_member_info> Members =>
        mMyTeam == null ? [] : mMyTeam.Member.Prepend(mMyTeam.Leader).OfType<team_member_info>();

    /// <summary>
    /// Joining and leaving are found by comparing the old value with the new one. One team
    /// replacing another is an update: it raises neither event and leaves TeamMicStatus alone.
    /// </summary>
    public team_info? MyTeam
    {
        get => mMyTeam;
        set
        {
            Log.Info("Enter join myTeam");
            // Must come before mMyTeam is assigned, because Welcome uses IsInTeam to tell a newly
            // joined team from an update.
            if (value != null && UIManager.sInstance != null)
                Welcome(value);
            var change = (mMyTeam, value) switch
            {
                (null, not null) => OnJoinTeam,
                (not null, null) => OnExitTeam,
                _ => null,
            };
            // Stored before the event is raised, so that listeners who read MyTeam find the new
            // value.
            mMyTeam = value;
            if (change == null)
                return;
            Log.Info(value != null ? "Enter join" : "Enter exit");
            TeamMicStatus = 0;
            change();
        }
    }

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// Gives mode 0 for no team or a team without Sets.
    /// </summary>
    public static GAME_MODE ModeOf(team_info? team) => (GAME_MODE)(team?.Sets?.Mode ?? 0);

    public static string GetBattleInviteIconPath(GAME_MODE mode) =>
        $"{GlobalDefine.BATTLE_INVITE_ICON_PATH}icon-{(int)mode}";

    public override void Initialize()
    {
        base.Initialize();
        ClearTeamData();
        var config = SystemConfigDataManager.sInstance;
        RandomMemberNum = config.GetValue(SYS_S_E.SysSBaseBattleAmount);
        FleetMemberNum = config.GetValue(SYS_S_E.SysSFleetBattleAmount);
        LadderMemberNum = config.GetValue(SYS_S_E.SysSRankTeamAmount);
        ChangePostionTime = config.GetValue(SYS_S_E.SysSTeamSwapTime, ChangePostionTime);
        mChiTeamTotalNum = config.GetValue(SYS_S_E.SysSChijiBattleAmount);
        MyRegisterMessage();
    }

    /// <summary>
    /// Drops the listeners of the views that go with the level, so a new view has to subscribe
    /// again, as TeamController does in Start. OnJoinTeam, OnExitTeam and OnTeamMatchStatusListener
    /// keep theirs.
    /// </summary>
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        UpdateMyTeam = UpdateInviteInf = UpdateReady = null;
        (mMatchBeginRsp, mTeamMemberNum) = (null, 0);
    }

    public void ClearTeamData()
    {
        // Raises OnExitTeam at once if there was a team; its listeners still see the old IsLeader
        // and invitations, which are cleared below.
        MyTeam = null;
        IsLeader = false;
        InviteReqList.Clear();
        InvitedFriendDic.Clear();
        TargetPostion.ClearData();
        Player.ChatDataManger.ClearChannel(chat_msg.Types.CHANNEL.Team);
        RequestPosUser?.ClearData();
        // Comes last, so that the views redraw from cleared data.
        RefreshTeamInfo();
    }

    public void RefreshTeamInfo() => UpdateMyTeam?.Invoke();

    /// <summary>
    /// The newest stands at the end of the list; null when there are no invitations.
    /// </summary>
    public invite_team_req? GetNewestInviteReq() => InviteReqList.LastOrDefault();

    public void RemoveInviteItem(invite_team_req invite)
    {
        InviteReqList.Remove(invite);
        UpdateInviteInf?.Invoke();
    }

    public void RemoveInviteAll()
    {
        InviteReqList.Clear();
        UpdateInviteInf?.Invoke();
    }

    /// <summary>
    /// The leader must be ready too, since Members includes the leader.
    /// </summary>
    public bool IsTeamReady() => IsInTeam && Members.All(member => member.Ready);

    /// <summary>
    /// Member leaves out the leader, who is added here: two entries in Member make a team of 3.
    /// </summary>
    public int GetTeamNum() => mMyTeam == null ? 0 : mMyTeam.Member.Count + 1;

    public bool IsChijiTeamFull() => GetTeamNum() >= mChiTeamTotalNum;

    /// <summary>The members as voice chat names them.</summary>
    public List<string> GetTeammateList() =>
        [.. Members.Select(member => $"{member.User?.SvrId}_{member.User?.UserId}")];

    /// <summary>
    /// Counts by the first ship of each member, and only members who are ready and have one.
    /// </summary>
    public int GetTeamShipTypeNum(int shipType) =>
        Members.Count(member => member is { Ready: true, ShipInfo: [var ship, ..] } && ship.ShipType == shipType);

    /// <summary>
    /// False for everyone in room mode, even for users who are in the team.
    /// </summary>
    public bool IsMyTeamMember(uint userId) =>
        !GameMatchManager.IsRoomMode() && Members.Any(member => member.User?.UserId == userId);

    /// <summary>
    /// A player alone in a team gets false here, even for the own ship, because Member must hold
    /// somebody. The ship's instance id is turned into a user id through the last match's data, so
    /// without that the answer is false as well.
    /// </summary>
    public bool IsMyTeamMember(ShipController ship) =>
        mMyTeam is { Member.Count: > 0 }
        && ship.AIController?.ControlType != ShipAIType.NPC_CONTROL
        && Player.MatchManager.LastMatchInfo is { } match
        && IsMyTeamMember(match.GetUserId(ship.Attribute.Data.InstId));

    /// <summary>
    /// A null user is never the player: null does not equal any id.
    /// </summary>
    private static bool IsPlayer(user_data? user) => user?.UserId == Player.CurrentPlayerData.UserData.UserId;

    /// <summary>
    /// Ladder, custom room and the listed event modes have pages of their own. The modes of the
    /// harbour's team strip go back to the first page instead, except from the ship warehouse,
    /// which stays open. For other modes no page changes.
    /// </summary>
    private static void OpenPageOf(GAME_MODE mode)
    {
        var pages = UIManager.sInstance;
        if (mode == GmRankBattle)
            pages.OpenPage(UIPAGE_TYPE.LADDERTEAM);
        else if (mode == GmGameRoom)
            pages.OpenPage(UIPAGE_TYPE.CUSTOM_ROOM_PANEL);
        else if (mode is GmBefall or GmPveTeamExistence or GmPveTeamExistenceGuard or GmPvpThireTeam or GmRealisticMode)
            pages.OpenPage(UIPAGE_TYPE.TEAM_PANEL);
        else if (
            (
                mode is GmTeamRandom or GmTeamMachine or GmReborn or GmRebornMultiFlag or GmRebornTeamFlag
                || GameMatchManager.IsGrandMode(mode)
            )
            && pages.CurrentPage?.PageType != UIPAGE_TYPE.SHIPWAREHOUSE_PAGE
        )
            pages.ReturnToFirstPage();
    }

    private void Welcome(team_info team)
    {
        // IsInTeam still speaks of the team held before this one, so a page opens only on joining
        // and not at each update.
        if (!IsInTeam)
            OpenPageOf(ModeOf(team));
        else if (IsPlayer(team.Leader?.User) && ModeOf(team) == GmDuel && team.Member.Count == 0)
            SendForDismissTeam();
        // Having a team settles the open invitations, so they are removed at each update too.
        RemoveInviteAll();
    }
}
