/*
 * Handles what players do with seats in a custom room: opening a seat's menu, viewing, moving,
 * kicking, closing seats and answering requests to swap. The menu's actions look the occupant up
 * by seat index when they run, because the team can change while a menu or message box is open.
 * Changes go to the server through Team, and OnTeamOperateResult reacts to the replies. An
 * incoming swap request has its own message box and countdown, whose four fields are set together
 * and reset together by CloseRequestPostionMessageBox.
 */
namespace Tidewake.Game.Lobby;

public partial class CustomRoomPanel
{
    /// <summary>
    /// The title is written at once, so the first repeat waits almost a second; after that, short
    /// steps keep a change of second from showing late.
    /// </summary>
    private const float FirstCountdownSeconds = 0.9f;
    private const float CountdownSeconds = 0.2f;

    /// <summary>
    /// Seat indices start at 1, as the list access below shows: seat 1 is mMemberList[0], and index
    /// 0 would throw.
    /// </summary>
    public void ShowSeatClickMenu(team_member_info? member, uint index, bool isDisable, Vector3 position, Rect rect)
    {
        if (member != null && member.User?.UserId == Player.CurrentPlayerData.UserData.UserId)
        {
            // The player's own seat opens the ship choice instead of the menu. A member who is
            // ready can't change ship there, but the leader can.
            if (IsBattleSeat(index) && (Team.IsLeader || !member.Ready))
                OnChangeShip();
            return;
        }
        // The old mark is removed before mCurRoomMemberItem moves on, or two seats would stay
        // marked.
        mCurRoomMemberItem?.SetSelectedStatus(false);
        RoomSeatClickMenuPanel.OpenSeatClickMenu(member, index, isDisable, position, rect);
        mCurRoomMemberItem = mMemberList[(int)index - 1];
        mCurRoomMemberItem.SetSelectedStatus(true);
    }

    public void HideSeatClickMenu()
    {
        mCurRoomMemberItem?.SetSelectedStatus(false);
        mCurRoomMemberItem = null;
        RoomSeatClickMenuPanel.CloseSeatClickMenu();
    }

    public void OnCheckUser(uint index)
    {
        if (!CheckSeatEnable(index))
            return;
        if (MemberAt(index)?.User is not { } user)
        {
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_WARNING_REMOVE");
            HideSeatClickMenu();
            return;
        }
        LocalCacheManager.sInstance.GetNewestDetailUserInfo(user, info =>
        {
            // The answer can arrive after the page was destroyed or the seat emptied, so both are
            // checked again before anything is shown.
            if (this == null)
                return;
            if (info == null || MemberAt(index) == null)
                UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_WARNING_REMOVE");
            else
                ShowPlayerInfoBox.ShowInfoBox(info, SHOWPLAYERINFOTYPE.CUSTOMROOM);
            HideSeatClickMenu();
        });
    }

    public void OnSwapSeat(uint index)
    {
        if (!CheckSeatEnable(index) || MemberAt(index)?.User?.UserId == Player.CurrentPlayerData.UserData.UserId)
            return;
        SwapSeat(index);
    }

    /// <summary>
    /// An empty seat is requested at once, while an occupied one asks for confirmation first.
    /// </summary>
    public void SwapSeat(uint index)
    {
        if (!CheckSeatEnable(index))
            return;
        if (MemberAt(index) == null)
        {
            SendSwapSeat(index);
            return;
        }
        mMessageBox = UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_TRAINING_ROOM_WARNING_MOVE"),
            CommonMessageBox.ConfirmOkAndCancel,
            onConfirm: () => SendSwapSeat(index)
        );
    }

    public void SendSwapSeat(uint index)
    {
        // Checked again because the seat may have changed while the confirmation was open.
        if (!CheckSeatEnable(index))
            return;
        Team.DesireIndex = index;
        Team.SendForChangePostion(null);
    }

    public void OnKickOut(uint index)
    {
        if (MemberAt(index) is not { User: { } user })
        {
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_WARNING_REMOVE");
            return;
        }
        // Taken before the box opens, so confirming removes the player who was named by the click,
        // even if someone else sits there by then.
        var userId = user.UserId;
        mMessageBox = UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_KICK_OUT"),
            CommonMessageBox.ConfirmOkAndCancel,
            onConfirm: () => Team.SendFireOutMember(userId)
        );
    }

    public void OnDisableOrEnableSeat(uint index, bool isEnable)
    {
        if (MemberAt(index) == null)
        {
            Team.SendLeaderChangeSeatStatus(index, 0, isEnable);
            return;
        }
        // Unlike a kick, this looks the occupant up on confirming and sends 0 if the seat has
        // emptied meanwhile.
        mMessageBox = UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_TRAINING_ROOM_WARNING_CLOSE"),
            CommonMessageBox.ConfirmOkAndCancel,
            onConfirm: () => Team.SendLeaderChangeSeatStatus(index, MemberAt(index)?.User?.UserId ?? 0, isEnable)
        );
    }

    public void OnAfterVoiceValueChange(string userName, string property, bool value)
    {
        if (property != "Speaking")
            return;
        // Without a current server the id is 0. The server's id is part of the match between a
        // voice name and a seat's user.
        var server = (int)(NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0);
        foreach (var seat in mMemberList)
            if (seat.UserData is { } user && SpeakingMark.Names(userName, server, user.UserId))
                seat.SetVoiceIcon(value);
    }

    /// <summary>
    /// Null means that nobody sits there, which callers treat as an empty seat.
    /// </summary>
    private team_member_info? MemberAt(uint index) => Team.Members.FirstOrDefault(member => member.Index == index);

    private void OnChangeShip()
    {
        if (mTeamShipSelect == null)
        {
            mTeamShipSelect = Instantiate(ShipSelect, Transform);
            mTeamShipSelect.Initialize(false, false);
            mTeamShipSelect.ChooseGroup.InitChoosePanel(isTempt: false, null);
            // Starts hidden so that the toggle below shows it on the first call too.
            mTeamShipSelect.SetVisible(false, instant: true);
        }
        mTeamShipSelect.SetVisible(!mTeamShipSelect.IsVisible);
    }

    private void OnSwapRequest(team_swap_req request)
    {
        if (request.SrcUd is { } user)
            ShowRequestPostionPanel(user, Time.RealSinceStartup);
    }

    private void ShowRequestPostionPanel(user_data requester, float startTime)
    {
        // A requester who has no seat on display is ignored, since the message takes the name from
        // the seat.
        if (mMemberList.FirstOrDefault(seat => seat.UserData?.UserId == requester.UserId) is not { UserData: { } info })
            return;
        // Must come before the fields are set, because it resets them. An earlier request's box
        // closes without sending an answer.
        CloseRequestPostionMessageBox();
        (mRequestPostionStartTime, mRequestPostionTime, mRequester) = (startTime, Team.ChangePostionTime, requester);
        mRequestPostionMessageBox = UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_ROOM_CHANGE_DES", info.Name),
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            AgreeSwap,
            RefuseSwap
        );
        UpdateRequestTitle();
        InvokeRepeating(UpdateRequestTitle, FirstCountdownSeconds, CountdownSeconds);
    }

    private void UpdateRequestTitle()
    {
        // Whole seconds passed are subtracted: of 10, 3.7 seconds in leaves 7. At 10 seconds the
        // result is 0 and the request is refused automatically.
        var remaining = mRequestPostionTime - (int)(Time.RealSinceStartup - mRequestPostionStartTime);
        if (remaining < 1)
        {
            RefuseSwap();
            return;
        }
        if (mRequestPostionMessageBox != null)
            mRequestPostionMessageBox.Title = Loc.Format("LOC_ROOM_CHANGE_TITLE", remaining);
    }

    private void AgreeSwap() => AnswerSwap(true);

    private void RefuseSwap() => AnswerSwap(false);

    /// <summary>
    /// Closing the box also stops the countdown, so no automatic refusal follows the player's
    /// answer.
    /// </summary>
    private void AnswerSwap(bool agree)
    {
        Team.SendForReplyChangePostionReq(agree);
        Team.RequestPosUser?.ClearData();
        CloseRequestPostionMessageBox();
    }

    private void CloseRequestPostionMessageBox()
    {
        if (mRequestPostionMessageBox != null)
        {
            // Hidden first because Destroy takes effect later than this call.
            mRequestPostionMessageBox.SceneObject.SetActive(false);
            Destroy(mRequestPostionMessageBox.SceneObject);
        }
        (mRequestPostionTime, mRequestPostionStartTime, mRequestPostionMessageBox, mRequester) = (0, 0, null, null);
        CancelInvoke(UpdateRequestTitle);
    }

    /// <summary>
    /// Pairs without a case are ignored. A finished or refused swap forgets its target, but a
    /// problem with the player's own status keeps it.
    /// </summary>
    private void OnTeamOperateResult(team_operate_result result)
    {
        switch (result.Type, result.Ret)
        {
            case (TEAM_OPERATE_TYPE_E.ToteSwapReq, TEAM_OPERATE_RET_E.ToreSwapDisagree):
            case (TEAM_OPERATE_TYPE_E.ToteSwapReq, TEAM_OPERATE_RET_E.ToreSuccess):
                mChangePosTarget.ClearData();
                break;
            case (TEAM_OPERATE_TYPE_E.ToteSwapReq, TEAM_OPERATE_RET_E.ToreSwapSelfStatusReq):
                UITipMessageBox.ShowLocId("LOC_ROOM_CHANGE_TIPS_2");
                break;
            case (TEAM_OPERATE_TYPE_E.ToteSwapReq, TEAM_OPERATE_RET_E.ToreSwapTargetStatusReq):
            case (TEAM_OPERATE_TYPE_E.ToteSwapReq, TEAM_OPERATE_RET_E.ToreSwapTargetStatusReply):
                mChangePosTarget.ClearData();
                UITipMessageBox.ShowLocId("LOC_ROOM_CHANGE_TIPS_1");
                break;
            case (TEAM_OPERATE_TYPE_E.ToteChangeMapidReq, TEAM_OPERATE_RET_E.ToreSuccess):
                RoomMapEditPanel.ClosePanel();
                break;
            // The leader gets no tip about a seat change; other members do.
            case (TEAM_OPERATE_TYPE_E.ToteChangeSeatReq, TEAM_OPERATE_RET_E.ToreSuccess) when !Team.IsLeader:
                UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_KICK_WARNING");
                break;
        }
    }
}
