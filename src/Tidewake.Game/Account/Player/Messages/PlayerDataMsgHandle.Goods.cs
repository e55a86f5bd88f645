/*
 * Applies what the server reports about ships, items, equipment and rewards to the managers that
 * keep them. RegisterHandler subscribes each method here to its message type, and the methods hold
 * no data of their own apart from the list of fuse notices. A part of a message that is null is
 * skipped, so its owner keeps what it had.
 */
namespace Tidewake.Game.Account;

public partial class PlayerDataMsgHandle
{
    private void OnReceiveGoodsMsg(role_goods_msg message)
    {
        if (message.Ships != null)
            Player.ShipPackage.UpdatePackage(message.Ships);
        if (message.ShipsUnlock != null)
            Player.ShipPackage.UpdateUnlockShipList(message.ShipsUnlock);
        if (message.Resources != null)
            Player.ResourcePackage.UpdateResourceData(message.Resources);
        // Set after the three updates, so that a listener reading the packages already finds this
        // message's data. This line is reached even when all three parts are null.
        IsInitialized = true;
        OnInitializedListener?.Invoke();
    }

    private void OnReciveUseItemMsg(use_item_result message)
    {
        // Built into an array first, so that the panels and the listeners share the same objects;
        // a lazy query would create new ones on each pass.
        ResultRewardData[] results = [.. message.Results.Select(result => new ResultRewardData(result))];
        foreach (var result in results)
            result.ShowRewardPanel();
        OnUseItemResultListener?.Invoke(results);
    }

    private void OnReciveTechSkillMsg(ship_tech_info_list message)
    {
        if (message.Sti != null)
            Player.ShipTechSkillInfoPackageManager.UpdateShipTechSkillData(message);
    }

    private void OnReceiveRoleEquipmentListMsg(role_equipment_list message) =>
        ShipEquipmentDataManager.sInstance.RecieveEquipInfoMsg(message);

    private void OnReceiveShipMaintainGoldMsg(complete_ship_maintain_rsp message)
    {
        if (message is { ResultCode: Success, CostGlod: true })
            ShowResultTip(MaintainedTip);
    }

    private void OnReviceRewardAdd(exp_plus_data message)
    {
        if (message.Data != null)
            Player.RewardAddManager.UpdateShipRewardDataList(message);
    }

    private void OnReceiveRemoveLimitShipRsp(remove_limit_ship_rsp message) =>
        Player.ShipPackage.UpdateAndRemoveLimitShip(message);

    private void OnUpdateShipReform(ship_reform message) => Player.ShipPackage.UpdateReformData(message);

    private void OnReceiveInRodazeRiroList(user_battle_ship_list message) =>
        Player.ShipPackage.UpdateInRodazeRiroList(message);

    private void OnLimitShipFuseNotify(limit_ship_fuse_notify message)
    {
        // A notice of zero money is not kept. The others are appended in the order they arrive.
        if (message.Money != 0)
            mLimitShipFuseListCache.Add(message);
    }
}
