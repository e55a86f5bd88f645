/*
 * Shows one team invitation and carries the player's answer to the server. SetItem shows what the
 * invitation itself holds, and OnInviterKnown adds the inviter's details when they are found. Both
 * buttons lead to InviteAnswer, which starts listening for team_operate_result, sends the answer
 * and puts up the loading cover. OnAnswerResult waits for the result that belongs to this
 * invitation, stops listening, removes the invitation and tells the owner through the callbacks.
 * mIsWaiting says whether the listener is registered, so that it is taken off only when it is
 * there.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

/// <summary>One received invitation, with its inviter and mode, to accept or refuse.</summary>
public partial class InviteJoinTeamItem : UIComponent
{
    public Text InviterNameText = null!;
    public Text InviteMode = null!;
    public RawImage? InviteModeIcon;
    public RawImage? HeadIcon;
    public RawImage? HeadIconFrame;
    public Text? PlayerLevel;
    public UINewLeagueIcon? NewLeagueIcon;

    /// <summary>
    /// Called when the last invitation has been removed, whether it was accepted or refused, and
    /// before OnOperateListener.
    /// </summary>
    public Action? OnRemoveAllFinished;
    public Action? OnAgreeSuccess;
    public Action<InviteJoinTeamItem>? OnOperateListener;

    private invite_team_req? mMyReq;
    private UserInfo? mUserInfo;
    /// <summary>
    /// Which button was pressed last. It keeps a success that follows a refusal from being reported
    /// through OnAgreeSuccess.
    /// </summary>
    private bool mLastIsAgree;
    private bool mIsWaiting;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>
    /// Describe gives these three one text and the icon of GmRebornMultiFlag.
    /// </summary>
    public static bool IsRespawnMode(GAME_MODE mode) => mode is GmReborn or GmRebornMultiFlag or GmRebornTeamFlag;

    /// <summary>The mode's text and the mode whose icon stands for it.</summary>
    public static (string? Key, GAME_MODE Icon) Describe(GAME_MODE mode) =>
        mode switch
        {
            GmTeamRandom => ("LOC_MUTIPLE_PERSON", mode),
            GmRankBattle => ("LOC_LADDER_RANK", mode),
            GmFleetBattle => ("LOC_FLEET_BATTLE", mode),
            GmGameRoom => ("LOC_ROOM_MODE", mode),
            GmDuel => ("LOC_DUEL_ROOM_TITLE", mode),
            GmPveCoop => ("LOC_PVE_SINGLE_ACTIVITY", mode),
            GmBefall => ("LOC_TEAM_SKIRMISH", mode),
            GmTeamMachine => ("LOC_UNION_BATTLE", mode),
            _ when IsRespawnMode(mode) => ("LOC_DOMINATION_RESPAWN", GmRebornMultiFlag),
            GmChiji => ("LOC_GAME_MODE_25", mode),
            _ when GameMatchManager.IsPveExistenceMode(mode) => ("LOC_GAME_MODE_46", mode),
            _ when GameMatchManager.IsGrandMode(mode) => ("LOC_GRAND_BATTLE", mode),
            _ => (null, mode),
        };

    /// <summary>Only the answer to this invitation counts: type 9 for its team, not another team's result.</summary>
    public static bool Answers(team_operate_result result, invite_team_req invite) =>
        result.Type == TEAM_OPERATE_TYPE_E.ToteInviteAgreeReq && result.TeamId == invite.TeamId;

    public void SetItem(invite_team_req invite)
    {
        mMyReq = invite;
        // Emptied first, because a mode without a text key sets nothing below and would otherwise
        // keep the text of an earlier invitation.
        InviteMode.Value = "";
        LocalCacheManager.sInstance.GetUserInfo(invite.SrcUser, OnInviterKnown);
        var (key, icon) = Describe(invite.Mode);
        if (key != null)
            InviteMode.Value = Loc.Text(key);
        // Loaded even when the mode has no text, since Describe always names a mode for the icon.
        ResourceLoadHelper.LoadTexture(FormTeamDataManager.GetBattleInviteIconPath(icon), InviteModeIcon);
        InviterNameText.Value = invite.SrcUserName;
    }

    public void OnClickAgreeBtn() => InviteAnswer(true);

    public void OnClickRefuse() => InviteAnswer(false);

    public void OnClickNameBtn() { }

    /// <summary>
    /// Leaving while an answer is pending would otherwise keep the handler registered for an item
    /// that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unlisten();
    }

    /// <summary>
    /// If the inviter isn't found, the plain name from the invitation stays. Otherwise this puts
    /// the tagged name in its place and adds level, avatar, frame and league.
    /// </summary>
    private void OnInviterKnown(UserInfo? info)
    {
        if (this == null || info == null)
            return;
        mUserInfo = info;
        InviterNameText.Value = Util.GetTagName(info.FleetTag, info.Name);
        // The level text changes only if the player database knows that level and the row has a
        // place for it.
        if (PlayerDatabaseManager.sInstance.GetPlayerDataInLevel(info.Level) is { } level && PlayerLevel != null)
            PlayerLevel.Value = Loc.Format("LOC_LV", level.Level);
        if (AvatarManager.sInstance.GetAvatarInfo(info.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, HeadIcon);
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo(info.AvatarFrame);
        HeadIconFrame?.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, HeadIconFrame);
        if (NewLeagueIcon != null)
            LocalCacheManager.sInstance.GetLeagueUserInfo(info.UserData, OnLeagueKnown);
    }

    private void OnLeagueKnown(UserInfo? league)
    {
        // Compared by user id, because the item may have been given another invitation while the
        // league data was on its way.
        if (this != null && league?.League != null && league.UserId == mUserInfo?.UserId)
            NewLeagueIcon?.SetLevelInfoByScore(league.League.CurrentSeasonScore, true);
    }

    private void InviteAnswer(bool agree)
    {
        if (mMyReq == null)
            return;
        // Only accepting needs a ship that is not in battle; a refusal is sent regardless.
        if (agree && Player.ShipPackage.IsCurrentActiveShipInBattle())
        {
            UITipMessageBox.ShowLocId("LOC_SHIP_INUSE_TIPS_2", LOC_TYPE.l_error_code);
            return;
        }
        // A second press before the result arrives would otherwise register the handler twice. The
        // listener is set up before the answer is sent, so that the result can't come unheard.
        Unlisten();
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnAnswerResult);
        mIsWaiting = true;
        mLastIsAgree = agree;
        Team.SendForAgreeJoinTeam(agree, (int)mMyReq.TeamId);
        UILoading.sInstance.Show();
    }

    // Another answer, such as an invitee's to the player's own invitation, is not this one's.
    private void OnAnswerResult(team_operate_result result)
    {
        // A result for another team or of another type leaves the listener and the loading cover
        // in place, and the wait goes on.
        if (mMyReq == null || !Answers(result, mMyReq))
            return;
        UILoading.sInstance.Hide();
        // Stops listening before the callbacks run, since their owners may answer another
        // invitation or remove this item.
        Unlisten();
        // A success after a refusal shows nothing. Whatever the result, the steps below the switch
        // still run.
        switch (result.Ret)
        {
            case TEAM_OPERATE_RET_E.ToreTeamNotExist:
                UITipMessageBox.ShowLocId(result.GameMode == GmDuel ? "LOC_DUEL_ROOM_LEFT" : "LOC_TEAM_DISMISS");
                break;
            case TEAM_OPERATE_RET_E.ToreTeamInGame:
                UITipMessageBox.ShowLocId("LOC_TEAM_INGAME");
                break;
            case TEAM_OPERATE_RET_E.ToreSuccess when mLastIsAgree:
                OnAgreeSuccess?.Invoke();
                break;
        }
        // The invitation goes even when the team is gone or in game. The count is read only after
        // the removal, so answering the last one gives 0 and reports that none is left.
        Team.RemoveInviteItem(mMyReq);
        if (Team.InviteReqList.Count == 0)
            OnRemoveAllFinished?.Invoke();
        // Comes last, so the owner finds the invitation already out of the list.
        OnOperateListener?.Invoke(this);
    }

    private void Unlisten()
    {
        // Makes repeated calls harmless: InviteAnswer, OnAnswerResult and OnDestroy may each call
        // this without knowing whether a listener is registered.
        if (!mIsWaiting)
            return;
        mIsWaiting = false;
        // The null check covers a network manager that no longer exists when OnDestroy runs.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<team_operate_result>(OnAnswerResult);
    }
}
