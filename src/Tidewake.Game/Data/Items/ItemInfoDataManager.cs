/*
 * Keeps the item rows in one dictionary by id, which OnLoaded replaces whole. GetItemInfoData
 * looks an id up directly, while the other item queries scan all rows in sheet order. The arrays
 * are new at each call, but the rows in them are shared with the table.
 */
namespace Tidewake.Game.Data;

public partial class ItemInfoDataManager : IDataManager<ItemInfoDataManager, ItemInfoDatabase>, IRows<ItemInfoData>
{
    private Dictionary<int, ItemInfoData> mItemInfoDataList = [];

    public ItemInfoData? GetItemInfoData(int ItemID) => mItemInfoDataList.GetValueOrDefault(ItemID);

    /// <summary>
    /// The first match wins, so an effect id of 0 finds the first item whose own EffectId is 0.
    /// </summary>
    public ItemInfoData? GetItemInfoDataByEffectId(int effectId) =>
        this.FirstOrDefault(item => item.EffectId == effectId);

    public ItemInfoData[] GetItemInfoDatas(int type) => [.. this.Where(item => item.Type == type)];

    public ItemInfoData[] GetItemInfoDatas(int type, int subType) =>
        [.. this.Where(item => item.Type == type && item.SubType == subType)];

    public ItemInfoData[] GetItemInfoDatasByTypeAndTab(int type, int tabId) =>
        [.. this.Where(item => item.Type == type && item.TabTypeId == tabId)];

    /// <summary>How many of a consumable the ship can take into battle.</summary>
    public int GetConsumableItemMaxNum(int itemId, ShipData ship)
    {
        // These two are SubType values of RtProp items.
        const int Repair = 1;
        const int DamageControl = 2;
        if (
            GetItemInfoData(itemId) is not { Type: (int)RESOURCE_TYPE.RtProp } item
            || ship.CurrentLevelInfo is not { } level
        )
            return 0;
        // The limit belongs to the ship's current level, not to the item. Any other kind gives 0,
        // as do an unknown item and a ship without level info.
        return item.SubType switch
        {
            Repair => level.ConsumableRepair,
            DamageControl => level.ConsumableDC,
            _ => 0,
        };
    }

    public IEnumerator<ItemInfoData> GetEnumerator() => mItemInfoDataList.Values.GetEnumerator();

    protected override void OnLoaded(ItemInfoDatabase asset) =>
        mItemInfoDataList = asset.SerilizableItemInfoDataDic.ToDictionary();
}
