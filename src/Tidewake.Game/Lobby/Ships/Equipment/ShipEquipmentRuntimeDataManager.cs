/*
 * Turns the server's answers about equipment into events. RegisterMessage ties each answer to a
 * handler, which raises the event of its own operation first and then, for operations that can
 * affect a fitted item, calls JudgeShipDataChange to find the ship concerned. Items are named by
 * their bag index, so the second step depends on what ShipEquipmentDataManager holds at that
 * moment.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Tells the screens how the equipment operations ended. The bag itself changes only with its list.</summary>
public partial class ShipEquipmentRuntimeDataManager : RuntimeDataManager
{
    public event Action<change_equiment_rsp>? ChangeEquipMsgAction;
    public event Action<install_equiment_rsp>? EquipmentInstallAction;
    public event Action<int>? EquipmentUninstallAction;
    public event Action<upgrade_equiment_rarity_rsp>? EquipmentBreakAction;
    public event Action<int>? EquipmentDataChangeAction;
    public event Action<int>? EquipmentSellAction;

    /// <summary>Gives the new size of the bag.</summary>
    public event Action<int>? EquopPackageExtendAction;

    /// <summary>Gives the id of the ship whose equipment changed.</summary>
    public event Action<int>? ShipEquipmentChangeAction;

    public override void Clear()
    {
        base.Clear();
        ShipEquipmentDataManager.sInstance.clear();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<install_equiment_rsp>(OnReceiveEquipInstallMsg);
        Listen<uninstall_equiment_rsp>(OnReciveEquipUninstall);
        Listen<change_equiment_rsp>(OnReciveEquipChange);
        Listen<upgrade_equiment_level_rsp>(OnReciveEquipLevelUp);
        Listen<upgrade_equiment_rarity_rsp>(OnReciveEquipBreak);
        Listen<sell_equiment_rsp>(OnReceiveEquipSellRsp);
        Listen<expand_equipment_bag_rsp>(OnReceivePackageCapExtendMsg);
    }

    /// <summary>
    /// Only the success tip depends on the result. The event is raised for a refusal too, so
    /// listeners have to check Ret themselves.
    /// </summary>
    private void OnReceiveEquipInstallMsg(install_equiment_rsp answer)
    {
        if (answer.Ret == EQUIPMENT_OPT_TYPE.EotOk)
            UITipMessageBox.ShowLocId("LOC_EQUIPMENT");
        EquipmentInstallAction?.Invoke(answer);
        JudgeShipDataChange((int)answer.EquipIndex);
    }

    private void OnReciveEquipUninstall(uninstall_equiment_rsp answer)
    {
        EquipmentUninstallAction?.Invoke((int)answer.EquipIndex);
        JudgeShipDataChange((int)answer.EquipIndex);
    }

    /// <summary>
    /// The ship is looked up through the destination item, not the one it replaces.
    /// </summary>
    private void OnReciveEquipChange(change_equiment_rsp answer)
    {
        ChangeEquipMsgAction?.Invoke(answer);
        JudgeShipDataChange((int)answer.DstEquipIndex);
    }

    private void OnReciveEquipLevelUp(upgrade_equiment_level_rsp answer)
    {
        EquipmentDataChangeAction?.Invoke((int)answer.EquipIndex);
        JudgeShipDataChange((int)answer.EquipIndex);
    }

    /// <summary>
    /// Listeners hear of failures as well, but the tip and the ship's event need success. The
    /// lookup uses NewEquipIndex, the index the answer gives for the resulting item.
    /// </summary>
    private void OnReciveEquipBreak(upgrade_equiment_rarity_rsp answer)
    {
        EquipmentBreakAction?.Invoke(answer);
        if (answer.Ret != EQUIPMENT_OPT_TYPE.EotOk)
            return;
        UITipMessageBox.ShowLocId("LOC_EQUIPMENT_BREAK_SUCCESS");
        JudgeShipDataChange((int)answer.NewEquipIndex);
    }

    /// <summary>
    /// A refused sale raises nothing, and a successful one raises no ship event.
    /// </summary>
    private void OnReceiveEquipSellRsp(sell_equiment_rsp answer)
    {
        if (answer.Ret == EQUIPMENT_OPT_TYPE.EotOk)
            EquipmentSellAction?.Invoke((int)answer.EquipIndex);
    }

    private void OnReceivePackageCapExtendMsg(expand_equipment_bag_rsp answer)
    {
        if (answer.Ret != EQUIPMENT_OPT_TYPE.EotOk || EquopPackageExtendAction == null)
            return;
        EquopPackageExtendAction((int)answer.NewBagSize);
        ShipEquipmentDataManager.sInstance.ShipEquipmentCap = (int)answer.NewBagSize;
    }

    /// <summary>
    /// Finds the ship through the item's bag record. An item with ShipID 12 raises the event with
    /// 12, one with ShipID 0 lies in the bag and raises nothing, and an index without a record is
    /// only logged.
    /// </summary>
    private void JudgeShipDataChange(int index)
    {
        if (ShipEquipmentDataManager.sInstance.GetEquipmentInfo(index) is not { } item)
            Log.Info($"minfo {index}");
        else if (item.ShipID != 0)
            ShipEquipmentChangeAction?.Invoke(item.ShipID);
    }
}
