/*
 * Builds the player's requests to the server and sends them through the one Send method at the
 * end. Nothing here waits for a reply: an answer arrives later as a message of its own type, such
 * as the modify_role_base_info_rsp that OnReceiveModifyRole handles. Optional texts are sent as
 * empty strings, because the string properties of protobuf messages throw on null.
 */
using Google.Protobuf;
using ItemQuantity = Client.use_item_req.Types.item_quantity;

namespace Tidewake.Game.Account;

public partial class PlayerDataMsgHandle
{
    /// <summary>
    /// Ids and counts are paired by position, and Zip stops at the shorter list: ids 7, 8, 9 with
    /// counts 1, 2 send only 7 and 8.
    /// </summary>
    public void SendUseItems(List<int> itemIds, List<int> counts) =>
        Send(
            new use_item_req
            {
                Items =
                {
                    itemIds.Zip(counts, (id, count) => new ItemQuantity { ItemId = (uint)id, Count = (uint)count }),
                },
            }
        );

    /// <summary>What is not to change is passed as it is now.</summary>
    public void SendModifyRoleInfo(MODIFY_ROLE_TYPE type, string? roleName, int avatarId, int countryId) =>
        Send(
            new modify_role_base_info_req
            {
                Type = (uint)type,
                RoleName = roleName ?? "",
                AvatarId = (uint)avatarId,
                CountryId = (uint)countryId,
            }
        );

    public void SendUnlockAvatarRequest(int avatarId) => Send(new unlock_avatar_req { AvatarId = (uint)avatarId });

    public void SendReportRequest(user_data user, int type, int subType, string? battleId) =>
        Send(
            new user_report_req
            {
                UserId = user.UserId,
                SystemId = user.SvrId,
                Type = (uint)type,
                SubType = (uint)subType,
                BattleId = battleId ?? "",
            }
        );

    public void SendShareSynReq(int activeId, SNS_SHARE_TYPE shareType) =>
        Send(new sns_share_req { ActiveId = (uint)activeId, ShareType = shareType });

    /// <summary>
    /// Level and name come from the record the caller passes in, so they are as recent as that
    /// record.
    /// </summary>
    public void SendChatReportRequest(UserInfo user, int type, string? reason, string? content) =>
        Send(
            new report_user_req
            {
                UserId = user.UserId,
                Type = (uint)type,
                Reason = reason ?? "",
                Content = content ?? "",
                RLvl = (uint)user.Level,
                RName = user.Name,
            }
        );

    public void SendKickOffReq() => Send(new kickoff_req());

    /// <summary>
    /// The manager is looked up on each call, so no request goes through an instance kept from
    /// earlier.
    /// </summary>
    private static void Send(IMessage request) => NetworkManager.sInstance.Send(request);
}
