/*
 * Runs the invitation as a chain of callbacks: OnDuelInvite asks for a team, OnCreateTeam invites
 * the player at the next team update, and OnReceiveOperateResult acts on the reply. Each callback
 * unsubscribes itself once it has done its part. OnDuelWaitEnded and ReConnect share
 * mIsDuelInviteTimeExpire, so a duel team still present after a lost connection can be dismissed
 * on return.
 */
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Game.Lobby;

// A duel invitation: a duel team is made, the player invited, and the wait shown by the quick-match button.
// The card keeps its duel buttons hidden; the operation stays callable.
public partial class ShowPlayerInfoBox
{
    public void OnDuelInvite()
    {
        // A missing config row gives a limit of 0. With a limit of 10, levels 12 and 8 are turned
        // down, as both players must reach it.
        var limit = SystemConfigDataManager.sInstance.GetSystemConfigData(DuelLevelCategory, DuelLevelKey)?.Value ?? 0;
        if (Player.CurrentPlayerData.Level < limit || mUserData?.Level < limit)
        {
            UITipMessageBox.ShowLocId("LOC_DUEL_LIMITE");
            return;
        }
        CloseBoard();
        // Removing before adding keeps a repeated invitation from subscribing twice.
        Team.UpdateMyTeam -= OnCreateTeam;
        Team.UpdateMyTeam += OnCreateTeam;
        if (ShipWareController.sInstance?.Reconnector is { } reconnector)
        {
            reconnector.OnReconnectSuccessListener -= ReConnect;
            reconnector.OnReconnectSuccessListener += ReConnect;
        }
        mIsDuelInviteTimeExpire = false;
        Team.SendForCreateTeamReq(GAME_MODE.GmDuel);
        UIQuickMatchCancelButton.sInstance?.StartDuelInvite(OnDuelWaitEnded);
    }

    public void OnCreateTeam()
    {
        Team.UpdateMyTeam -= OnCreateTeam;
        if (Team.MyTeam == null || mUserData is not { } user)
            return;
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(OnReceiveOperateResult);
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnReceiveOperateResult);
        Team.SendInviteForTeam(user.UserData);
    }

    public void OnReceiveOperateResult(team_operate_result message)
    {
        // Replies about other operations or other teams are passed over, and the listener stays
        // for the right one.
        if (Team.MyTeam is not { } team || message.Type != ToteInviteAgreeReq || message.TeamId != team.Id)
            return;
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(OnReceiveOperateResult);
        UIQuickMatchCancelButton.sInstance?.SetVisible(false);
        if (message.Ret != ToreRefuseJoin)
            return;
        UITipMessageBox.ShowLocId("LOC_DUEL_REFUSE");
        if (team.Sets?.Mode == GAME_MODE.GmDuel)
            Team.SendForDismissTeam();
    }

    public void ReConnect()
    {
        if (ShipWareController.sInstance?.Reconnector is { } reconnector)
            reconnector.OnReconnectSuccessListener -= ReConnect;
        if (mIsDuelInviteTimeExpire && Team.MyTeam != null)
            Team.SendForDismissTeam();
    }

    private void OnDuelWaitEnded()
    {
        mIsDuelInviteTimeExpire = true;
        Team.UpdateMyTeam -= OnCreateTeam;
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(OnReceiveOperateResult);
        if (Team.MyTeam != null)
            Team.SendForDismissTeam();
    }
}
