/*
 * Keeps the items of the equipment bag in three indexes that share the same ShipEquipInfo objects.
 * Server messages enter through RecieveEquipInfoMsg, and Merge applies each entry: it takes an
 * item out of its old lists, updates it and files it again. The indexes must change together, or a
 * list would show an item under a design or slot group it has left. Listeners hear of each removed
 * or replaced item during the merge, and of the whole change once at the end.
 */
namespace Tidewake.Game.Data;

// The mirror of the player's equipment bag, indexed by place, by design id and by slot group.
public partial class ShipEquipmentDataManager
{
    private const int AllSlots = 0;
    /// <summary>
    /// Slot types above this are folded into it: type 130 is listed in group 100.
    /// </summary>
    private const int HighestSlotGroup = 100;

    private readonly Dictionary<int, ShipEquipInfo> mShipEquipInfoDic = [];
    private readonly Dictionary<int, List<ShipEquipInfo>> mShipEquipInfoEquipIDDic = [];
    private readonly Dictionary<int, List<ShipEquipInfo>> mShipEquipTypeListDic = [];
    private int mShipEquipmentCap;

    /// <summary>The item still holds its old values.</summary>
    public event Action<ShipEquipInfo>? EquipmentDeleteAction;
    public event Action? EquipmentListChange;

    public int ShipEquipmentCap
    {
        get => mShipEquipmentCap;
        set => mShipEquipmentCap = value;
    }

    /// <summary>
    /// Takes the item's place in the bag, not its design id.
    /// </summary>
    public ShipEquipInfo? GetEquipmentInfo(int index) => mShipEquipInfoDic.GetValueOrDefault(index);

    public ShipEquipInfo? GetEquipmentInfoFormID(int equipId) => GetEquipmentInfoListFromID(equipId)?.FirstOrDefault();

    /// <summary>
    /// Null when no item of the design was ever listed, but an empty list once the last one has
    /// gone. The list is the live index, so Merge changes it under a caller that holds on to it.
    /// </summary>
    public List<ShipEquipInfo>? GetEquipmentInfoListFromID(int equipId) =>
        mShipEquipInfoEquipIDDic.GetValueOrDefault(equipId);

    /// <summary>Group 0 holds every item.</summary>
    public List<ShipEquipInfo>? GetEquipInfoList(int slotGroup) => mShipEquipTypeListDic.GetValueOrDefault(slotGroup);

    public int GetEquipIndexDicCount() => mShipEquipInfoDic.Count;

    /// <summary>
    /// Before the first message both count and cap are 0, which counts as full.
    /// </summary>
    public bool IsEquipmentPackageFull() => mShipEquipInfoDic.Count >= mShipEquipmentCap;

    public void SendGetPlayerEquipmentList() => NetworkManager.sInstance.Send(new get_role_equipment_list_req());

    /// <summary>Items that the message does not name stay as they are.</summary>
    public void RecieveEquipInfoMsg(role_equipment_list message)
    {
        mShipEquipmentCap = (int)message.Cap;
        foreach (var entry in message.EquipList)
            Merge(entry);
        // Raised after the last entry, so listeners see all three indexes complete.
        EquipmentListChange?.Invoke();
    }

    /// <summary>
    /// Raises neither event, so views that mirror the bag must be refreshed by the caller.
    /// </summary>
    public void clear()
    {
        mShipEquipInfoDic.Clear();
        mShipEquipInfoEquipIDDic.Clear();
        mShipEquipTypeListDic.Clear();
        mShipEquipmentCap = 0;
    }

    // An item without a design row is in group 0 alone.
    private static int SlotGroupOf(ShipEquipInfo item) =>
        Math.Min(item.EquipData?.SlotType ?? AllSlots, HighestSlotGroup);

    private static void AddOnce(Dictionary<int, List<ShipEquipInfo>> lists, int key, ShipEquipInfo item)
    {
        // TryAdd leaves an existing list alone, and the Contains check lets Merge file an
        // unchanged item again without doubling it.
        lists.TryAdd(key, []);
        if (!lists[key].Contains(item))
            lists[key].Add(item);
    }

    private void Merge(equipment_data entry)
    {
        var index = (int)entry.Index;
        var item = GetEquipmentInfo(index);
        // Design id 0 marks the place as emptied.
        if (entry.EquipId == 0)
            mShipEquipInfoDic.Remove(index);
        // Must run before UpdateData, because Unlist finds the lists by the design id and slot
        // group that the item still has. It covers both an emptied place and one that now holds
        // another design.
        if (item != null && item.EquipID != entry.EquipId)
            Unlist(item);
        if (entry.EquipId == 0)
            return;
        // The object of an occupied place is reused, so references to it show the new values, even
        // after the design has changed.
        mShipEquipInfoDic[index] = item ??= new();
        item.UpdateData(entry);
        DivEquipIDList(item);
        DivEquipTypeList(item);
    }

    private void Unlist(ShipEquipInfo item)
    {
        GetEquipmentInfoListFromID(item.EquipID)?.Remove(item);
        GetEquipInfoList(SlotGroupOf(item))?.Remove(item);
        GetEquipInfoList(AllSlots)?.Remove(item);
        // Comes after the item has left the lists, but before UpdateData overwrites it.
        EquipmentDeleteAction?.Invoke(item);
    }

    private void DivEquipIDList(ShipEquipInfo item) => AddOnce(mShipEquipInfoEquipIDDic, item.EquipID, item);

    private void DivEquipTypeList(ShipEquipInfo item)
    {
        // An item of group 0 is sent to the same list twice here; AddOnce keeps it single.
        AddEquipTypeList(SlotGroupOf(item), item);
        AddEquipTypeList(AllSlots, item);
    }

    private void AddEquipTypeList(int slotGroup, ShipEquipInfo item) => AddOnce(mShipEquipTypeListDic, slotGroup, item);
}
