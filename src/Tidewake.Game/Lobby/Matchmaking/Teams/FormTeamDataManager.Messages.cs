/*
 * Receives the team's server messages and turns them into team state, matching display and
 * notices. MyRegisterMessage subscribes the handlers. GetRspTeamInf keeps the team, leadership and
 * own member current, and stops matching when the team shrinks. A match start is kept in
 * mMatchBeginRsp, from which OpenMatchBeginBox fills the matching panel; a result or a
 * cancellation clears it. The remaining handlers store invitations and seat requests or show a
 * short message.
 */
namespace Tidewake.Game.Lobby;

public partial class FormTeamDataManager
{
    // These outlast a logout, unlike other managers' handlers.
    private readonly MessageSubscriptions mTeamMessages = new();

    public void MyRegisterMessage()
    {
        // Dropping the old subscriptions first keeps a repeated call from handling each message
        // twice.
        MyUnRegisterMessage();
        mTeamMessages.Listen<team_info_rsp>(GetRspTeamInf);
        mTeamMessages.Listen<invite_team_req>(GetInviteReq);
        mTeamMessages.Listen<fire_member_req>(GetRspFireOut);
        mTeamMessages.Listen<team_swap_req>(GetRequsetPostionReq);
        mTeamMessages.Listen<team_operate_result>(ReceiveOperateResult);
        mTeamMessages.Listen<team_match_status_info>(OnTeamMatchStatusRsp);
        mTeamMessages.Listen<match_game_begin>(ReceiveMatchBeginRsp);
        mTeamMessages.Listen<rsp_match_game>(ReceiveMatchResult);
        mTeamMessages.Listen<cancel_match_game>(ReceiveCancelMatchPlayer);
    }

    public void MyUnRegisterMessage() => mTeamMessages.RemoveAll();

    /// <summary>Shows the team's running matching in the matching panel, once that exists.</summary>
    public void OpenMatchBeginBox()
    {
        var panel = UIQuickMatchCancelButton.sInstance;
        // Quietly does nothing without a running match or a panel, so it can be called again once
        // both exist.
        if (mMatchBeginRsp is not { } begin || panel == null)
            return;
        panel.OnStartMatch(begin.GameMode, (int)begin.PredictMatchTime, Player.MatchManager.CancelQuickMatch, begin);
        panel.SetCancelBtnVisible(IsLeader);
        // Closes a message box still open, such as the notice from ReceiveCancelMatchPlayer, since
        // matching is running again.
        if (mMessageBox != null)
            mMessageBox.OnClickOK();
    }

    internal void GetRspTeamInf(team_info_rsp answer)
    {
        if (answer is { Type: TEAM_INFO_RSP_TYPE_E.TirteOwer, Ti: [var team, ..] })
        {
            MyTeam = team;
            IsLeader = IsPlayer(team.Leader?.User);
            // If the player is not found among the members, the former SelfInfo stays.
            SelfInfo = Members.FirstOrDefault(member => IsPlayer(member.User)) ?? SelfInfo;
            RefreshTeamInfo();
        }
        else if (answer is { Type: TEAM_INFO_RSP_TYPE_E.TirteDel, Ti: [var gone, ..] } && gone.Id == mMyTeam?.Id)
        {
            // Reached when the deleted team's id equals the current one; a notice about another
            // team changes nothing here.
            ClearTeamData();
        }

        // A member who leaves during the matching ends it.
        if (GetTeamNum() >= mTeamMemberNum)
            return;
        // With 3 remembered and 2 left, matching is cancelled by the leader's client alone. The
        // reset to 0 makes the test above return on later messages, so one departure does not
        // cancel repeatedly.
        mTeamMemberNum = 0;
        if (IsLeader)
            Player.MatchManager.CancelQuickMatch();
    }

    internal void GetInviteReq(invite_team_req invite)
    {
        // Invitations are keyed by the sender's name: a repeated one replaces the earlier in its
        // place, so the list holds no second entry for that sender. FindIndex gives -1 for a new
        // sender, which fails the pattern.
        if (InviteReqList.FindIndex(known => known.SrcUserName == invite.SrcUserName) is >= 0 and var index)
            InviteReqList[index] = invite;
        else
            InviteReqList.Add(invite);
        UpdateInviteInf?.Invoke();
    }

    private void GetRspFireOut(fire_member_req notice)
    {
        var isRoom =
            ModeOf(mMyTeam)
            is GAME_MODE.GmGameRoom
                or GAME_MODE.GmGameRoomFlag
                or GAME_MODE.GmGameRoomMultiFlag
                or GAME_MODE.GmGameRoomBase;
        // Just shows the notice, worded for a room or a team; the team data is not changed here.
        if (notice.UserId == Player.CurrentPlayerData.UserData.UserId)
            UITipMessageBox.ShowLocId(isRoom ? "LOC_TRAINING_ROOM_KICK_WARNING" : "LOC_YOU_ARE_KICK_OUT");
    }

    private void GetRequsetPostionReq(team_swap_req request)
    {
        // One object is reused, so a newer request overwrites the user and time of the one before.
        RequestPosUser ??= new RequestChangePosUser();
        (RequestPosUser.ReqUser, RequestPosUser.ReqTime) = (request.SrcUd, Time.RealSinceStartup);
    }

    private void ReceiveOperateResult(team_operate_result result)
    {
        if (result is { Type: TEAM_OPERATE_TYPE_E.ToteInviteAgreeReq, Ret: TEAM_OPERATE_RET_E.ToreMemberLimit })
            UITipMessageBox.ShowLocId("LOC_PVE_TEAM_REFUSE_FULL");
    }

    private void OnTeamMatchStatusRsp(team_match_status_info status) =>
        OnTeamMatchStatusListener?.Invoke(new TeamMatchStatus().Init(status));

    private void ReceiveMatchBeginRsp(match_game_begin begin)
    {
        // Comes before the team check, so the loading screen goes away for a player without a team
        // too.
        UILoading.sInstance.Hide();
        if (!IsInTeam)
            return;
        // Stored before the panel is tried, so that a later OpenMatchBeginBox can show it if the
        // panel does not exist yet.
        mMatchBeginRsp = begin;
        OpenMatchBeginBox();
    }

    private void ReceiveMatchResult(rsp_match_game answer)
    {
        // Runs before the team check, so it applies to a player without a team as well.
        if (!IsBackInRecordedRoom(answer))
            Player.ShipGoodsManager.ClearUseProvisionRecord();
        mMatchBeginRsp = null;
        if (!IsInTeam)
            return;
        // Success forgets the invited friends and leaves the panel and loading screen alone; other
        // results end the matching display below.
        if (answer.Result == (int)MATCH_RESULT.MrOk)
        {
            InvitedFriendDic.Clear();
            return;
        }
        UIQuickMatchCancelButton.sInstance?.OnCancelMatch();
        UILoading.sInstance.Hide();
    }

    // A client started anew within its battle is sent the match again: what it used there stays used.
    private static bool IsBackInRecordedRoom(rsp_match_game answer) =>
        answer.Result == (int)MATCH_RESULT.MrOk
        && answer.RoomId != 0
        && Player.ShipGoodsManager.BattleGoodsRecord is { } record
        && record.RoomId == (int)answer.RoomId;

    private void ReceiveCancelMatchPlayer(cancel_match_game notice)
    {
        mMatchBeginRsp = null;
        // The notice is for the others in the team, not for the member who cancelled, and is
        // skipped while a box is still held in mMessageBox.
        if (IsInTeam && notice.SvrHead is { } member && member.UserId != SelfInfo?.User?.UserId && mMessageBox == null)
            mMessageBox = UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_TEAM_MATCHING_CANCLE_CONFIRM", member.UserName),
                CommonMessageBox.ConfirmOk
            );
    }
}
