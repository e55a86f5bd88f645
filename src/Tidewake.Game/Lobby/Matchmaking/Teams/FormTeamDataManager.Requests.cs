/*
 * Builds the team requests that go to the server, nearly all of them filled from the team held in
 * mMyTeam. Nothing here changes that team: the server's answer does, through the rest of the
 * class. Requests leave by one of two ways, Send, which always passes them to the NetworkManager,
 * and SendInTeam, which first checks that there is a team. A few methods also keep local state
 * beside the request, such as the pending seat change, the fast join mode and the team's size at
 * the start of matching.
 */
using Google.Protobuf;

namespace Tidewake.Game.Lobby;

public partial class FormTeamDataManager
{
    /// <summary>Bit n - 1 admits tier n.</summary>
    private const uint AllTiers = 1023;
    /// <summary>
    /// Goes out in SubId, the field in which SendLeaderChangeMap sends its time limit id.
    /// </summary>
    private const uint DefaultRoomTimeLimit = 303;

    /// <summary>
    /// Falls back to 0 without a team, so a request that goes through Send still leaves then, with
    /// TeamId 0.
    /// </summary>
    private uint TeamId => mMyTeam?.Id ?? 0;

    public void SendForCreateTeamReq(GAME_MODE mode, int extraId = 0, int extraId2 = 0) =>
        Send(NewTeam(mode, extraId, extraId2));

    /// <summary>
    /// Opens the room on the first scene found for the three room modes, and sends nothing when the
    /// list of scenes is empty.
    /// </summary>
    public void SendForCreateRoomTeamReq()
    {
        GAME_MODE[] modes = [GAME_MODE.GmGameRoomFlag, GAME_MODE.GmGameRoomMultiFlag, GAME_MODE.GmGameRoomBase];
        if (SceneManager.sInstance.GetSceneIdByGameMode([.. modes.Select(each => (int)each)]) is not [var sceneId, ..])
            return;
        var request = NewTeam(GAME_MODE.GmGameRoom, sceneId, 0);
        request.SubId = DefaultRoomTimeLimit;
        // AllTiers is 1023, bits 0 to 9 set, which admits tiers 1 to 10.
        request.ShipLimitInfo = new team_ship_limit_info
        {
            OpenShipLevel = AllTiers,
            DestroyerCount = 0,
            CruiserCount = 0,
            RodazeriroCount = 0,
            AircraftCarrierCount = 0,
        };
        Send(request);
    }

    public void SendForDismissTeam() => SendInTeam(new cancel_team_req { TeamId = TeamId });

    /// <summary>
    /// Unlike dismissing, leaving is sent even when no team is held here.
    /// </summary>
    public void SendForExitTeam() => Send(new leave_team_req { TeamId = TeamId });

    public void SendInviteForTeam(user_data user) =>
        Send(
            new invite_team_req
            {
                TeamId = TeamId,
                DstUser = user,
                SrcUser = Player.CurrentPlayerData.UserData,
            }
        );

    /// <summary>
    /// GameMode and SrcServerId stay at their protobuf default of 0; the longer overload fills
    /// them.
    /// </summary>
    public void SendForAgreeJoinTeam(bool agree, int teamId) =>
        Send(new invite_team_agree { TeamId = (uint)teamId, Agree = agree });

    public void SendForAgreeJoinTeam(bool agree, int teamId, GAME_MODE mode, int serverId) =>
        Send(
            new invite_team_agree
            {
                TeamId = (uint)teamId,
                Agree = agree,
                GameMode = (uint)mode,
                SrcServerId = (uint)serverId,
            }
        );

    public void SendForChangeGameMode(GAME_MODE mode) =>
        Send(new team_change_game_mode_req { TeamId = TeamId, GameMode = mode });

    /// <summary>
    /// Only the leader can start matching: without a team or a leader IsPlayer gets null and
    /// answers false. The provision record is cleared before that check, so it is emptied for other
    /// members too.
    /// </summary>
    public void SendForGameMatch(uint enableAI)
    {
        Player.ShipGoodsManager.ClearUseProvisionRecord();
        if (!IsPlayer(mMyTeam?.Leader?.User))
            return;
        UILoading.sInstance.Show();
        Send(new match_team_req { TeamId = TeamId, EnableAI = enableAI });
        Player.ShipPaintRunDataManger.AutoBuyPaintInBattle(null);
        mTeamMemberNum = GetTeamNum();
    }

    /// <summary>
    /// Toggles the player's own state: ready becomes not ready, and anything else, a missing
    /// SelfInfo included, becomes ready.
    /// </summary>
    public void SendForReady() => Send(new ready_team_req { TeamId = TeamId, Ready = SelfInfo?.Ready != true });

    /// <summary>
    /// DesireIndex must be set before the call, since it is both remembered and sent as the seat
    /// wanted. A request to another user blocks the next one until TargetUser is null again; a null
    /// member leaves it null and so blocks nothing.
    /// </summary>
    public void SendForChangePostion(user_data? member)
    {
        if (TargetPostion.TargetUser != null)
        {
            UITipMessageBox.ShowLocId("LOC_ROOM_CHANGE_TIPS_2");
            return;
        }
        (TargetPostion.TargetUser, TargetPostion.TargetIndex, TargetPostion.StartTime) = (
            member,
            DesireIndex,
            Time.RealSinceStartup
        );
        Send(new team_swap_req { DstIndex = DesireIndex });
    }

    public void SendForReplyChangePostionReq(bool agree) =>
        SendInTeam(new team_swap_reply { Agree = agree, TeamId = TeamId });

    public void SendTeamRecruitReq(bool isOn) => SendInTeam(new team_recruit_req { TeamId = TeamId, Recruit = isOn });

    public void SendTeamFastJoin(bool join, GAME_MODE mode)
    {
        FastJoinMode = mode;
        Send(new team_fast_join_req { Join = join, GameMode = mode });
    }

    public void SendFireOutMember(uint userId) => Send(new fire_member_req { TeamId = TeamId, UserId = userId });

    public void SendTeamDifficultyChange(uint difficulty) =>
        Send(new team_change_difficulty_req { TeamId = TeamId, Difficulty = difficulty });

    public void SendLeaderChangeMap(uint mapId, uint timeLimitId) =>
        Send(
            new team_leader_change_map_req
            {
                TeamId = TeamId,
                MapId = mapId,
                SubId = timeLimitId,
            }
        );

    public void SendLeaderChangeShipInfo(team_ship_limit_info limits) =>
        Send(new team_leader_set_ship_info_req { TeamId = TeamId, ShipLimitInfo = limits });

    public void SendLeaderChangeSeatStatus(uint index, uint userId, bool isOpen) =>
        Send(
            new team_leader_change_seat_req
            {
                TeamId = TeamId,
                Index = index,
                UserId = userId,
                IsOpen = isOpen,
            }
        );

    private static create_team_req NewTeam(GAME_MODE mode, int extraId, int extraId2) =>
        new()
        {
            GameMode = mode,
            IsPrivate = false,
            AutoJoin = false,
            ExtraId = (uint)extraId,
            ExtraId2 = (uint)extraId2,
        };

    private static void Send<T>(T request)
        where T : IMessage => NetworkManager.sInstance.Send(request);

    /// <summary>
    /// Drops the request silently when there is no team.
    /// </summary>
    private void SendInTeam<T>(T request)
        where T : IMessage
    {
        if (IsInTeam)
            Send(request);
    }
}
