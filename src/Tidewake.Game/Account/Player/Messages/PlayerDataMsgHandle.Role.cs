/*
 * Handles the messages about the player's own account and passes their content to
 * PlayerDataManager, its current record or AvatarManager. Some handlers also raise an event, and
 * whether they do so before or after changing the record decides what its listeners see. The
 * methods run only through the subscriptions that RegisterHandler makes.
 */
namespace Tidewake.Game.Account;

public partial class PlayerDataMsgHandle
{
    private void OnReceiveUserBaseInfo(user_base_info_msg message)
    {
        if (message.BaseInfo != null)
            Player.UdpateUserBaseInfo(message.BaseInfo);
    }

    private void OnReceiveRoleMsg(user_role_msg message)
    {
        if (message.BaseAttr != null)
            Player.UpdataUserInfo(message.BaseAttr, message.MoneyExtraInfo);
    }

    private void OnReceiveRoleDurable(client_role_durable message) => Player.UpdateUseDurableInfo(message);

    private void OnReceiveRoleDuralbeCompleteMsg(complete_role_durable_rsp message)
    {
        if (message.Durable == null)
            return;
        Player.UpdateUseDurableInfo(message.Durable);
        // The tip needs all three conditions: a success, a request that was a supply, and no
        // maintenance time left. The new durability is stored above whatever the result.
        if (message is { ResultCode: Success, Supply: true, Durable.LeftMaintainTime: 0 })
            ShowResultTip(MaintainedTip);
    }

    private void OnReceiveModifyRole(modify_role_base_info_rsp message)
    {
        // Called for every result, successes included, with the result's name as text; the
        // listeners then get the whole message.
        UITipMessageBox.ShowError(message.Result.ToString());
        onModifyRole.Invoke(message);
    }

    private void OnBeforeDawnMsg(server_zero_day message)
    {
        // The listeners run before the daily online seconds are cleared, so they can still read
        // the total of the day that ends.
        onBeforeDawnListener.Invoke(message);
        Player.CurrentPlayerData.ClearOnlineSecondEveryday();
    }

    private void OnRoleFuncdTable(client_role_funcd_table message)
    {
        var record = Player.CurrentPlayerData;
        // The table is created once per record and then overwritten in place, so code that holds a
        // reference to it sees the new values.
        if (record.RoleFuncdTable == null)
            record.RoleFuncdTable = new RoleFuncdTable(message);
        else
            record.RoleFuncdTable.CopyFrom(message);
        onUpdateRoleFuncdTable.Invoke(message);
    }

    // The avatar page hears this answer itself.
    private void OnReceiveUnlockAvatarMsg(unlock_avatar_rsp message) { }

    /// <summary>
    /// Replaces the whole list. Ids and times are matched by index, and an id beyond the end of the
    /// times gets 0: with three ids and two times, the third has UlockTime 0.
    /// </summary>
    private void OnReceiveRoleUnlockAvatars(role_unlock_avatars message) =>
        AvatarManager.sInstance.UnlockAvatarIdList = [
            .. message.AvatarIdList.Select(
                (id, i) =>
                    new UnlockedAvatarData
                    {
                        AvatarId = (int)id,
                        UlockTime = (int)message.AvatarTimeList.ElementAtOrDefault(i),
                    }
            ),
        ];

    private void OnReceiveInviteInfo(user_invite_info message) => Player.InviteManager.SetupInviteInfo(message);

    private void OnReceiveRoleModifyNameInfo(role_modify_name_card message) =>
        Player.CurrentPlayerData.RemainModifyNameTimes = (int)message.Num;

    private void OnSelectedModeMsg(select_game_mode_rsp message) =>
        Player.UpdateSelectedMode(message.Result, (GAME_MODE)message.LastGameMode);

    private void OnReceiveChatBan(user_chat_ban_time message) => Player.UpdateChatBan(message.BanTime);
}
