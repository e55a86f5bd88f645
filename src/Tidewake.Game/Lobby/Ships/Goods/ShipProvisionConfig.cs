/*
 * Keeps the goods settings of each ship, found by the pair of ship id and grid index. Setters go
 * through `CreateProvisionItem`, which adds a missing ship, while getters answer null, 0 or false
 * for one and leave the list unchanged. `ShipGoodsInBattle` reads these settings at the start of a
 * battle. Changes stay in memory until `SendSyncProvisionConfig` is called on the manager.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The goods of all the player's ships. A change reaches the server when its owner sends the whole text.</summary>
public partial class ShipProvisionConfig
{
    private const int ConsumableLimitPermission = 12;

    public List<ShipProvisionItem> ProvisionList = [];

    /// <summary>
    /// Returns the first match, or null. Two ships with the same id are told apart by their grid
    /// index.
    /// </summary>
    public ShipProvisionItem? GetProvisionItem(int shipId, int shipGridIndex) =>
        ProvisionList.Find(item => item.ShipId == shipId && item.ShipGridIndex == shipGridIndex);

    /// <summary>
    /// Looks before adding, so repeated calls for one ship return the same item and add no
    /// duplicate.
    /// </summary>
    public ShipProvisionItem CreateProvisionItem(int shipId, int shipGridIndex)
    {
        var item = GetProvisionItem(shipId, shipGridIndex);
        if (item == null)
            ProvisionList.Add(item = new() { ShipId = shipId, ShipGridIndex = shipGridIndex });
        return item;
    }

    /// <summary>
    /// `type` is a `ProvisionSelectType` number, stored unchecked. Kinds other than flag and
    /// provision set no mode.
    /// </summary>
    public void SetProvisionItemSelectedType(int shipId, int shipGridIndex, int type, ShipGoodsItemType provisionType)
    {
        var item = CreateProvisionItem(shipId, shipGridIndex);
        if (provisionType == ShipGoodsItemType.Flag)
            item.FlagInstallType = type;
        else if (provisionType == ShipGoodsItemType.Provision)
            item.ProvisionInstallType = type;
    }

    /// <summary>
    /// A ship without settings gives 0, which equals `PROVISION_AUTO`; so do kinds that have no
    /// mode.
    /// </summary>
    public int GetProvisionItemSelectedType(int shipId, int shipGridIndex, ShipGoodsItemType provisionType) =>
        provisionType is ShipGoodsItemType.Flag or ShipGoodsItemType.Provision
            ? GetProvisionItem(shipId, shipGridIndex)?.GetInstallType(provisionType) ?? 0
            : 0;

    /// <summary>A shop id below 1 empties the slot.</summary>
    public void SetProvision(int shipId, int shipGridIndex, int slotIndex, int shopId, ShipGoodsItemType provisionType)
    {
        // Shop id 305 for slot 2 creates the ship and the slot if needed and stores 305. Shop id 0
        // for that slot removes the cell, and creates nothing when ship or slot is missing.
        if (shopId >= 1)
            CreateProvisionItem(shipId, shipGridIndex).CreateCellByIndex(slotIndex, provisionType).ShopId = shopId;
        else if (
            GetProvisionItem(shipId, shipGridIndex) is { } item
            && item.GetCellByIndex(slotIndex, provisionType) is { } cell
        )
            item.GetProvisionCellList(provisionType)?.Remove(cell);
    }

    /// <summary>
    /// Health and damage control have one shop id each; another sub type stores none.
    /// </summary>
    public void SetConsumable(int shipId, int shipGridIndex, int subType, int shopId)
    {
        var item = CreateProvisionItem(shipId, shipGridIndex);
        if (subType == ShipProvisionItem.HealthSubType)
            item.ConsumableHpShopId = shopId;
        else if (subType == ShipProvisionItem.DamageControlSubType)
            item.ConsumableFixShopId = shopId;
    }

    public int GetConsumableShopId(int shipId, int shipGridIndex, int subType)
    {
        // The stand-by item supplies the defaults of an unset ship and is not added to the list.
        var item = GetProvisionItem(shipId, shipGridIndex) ?? new();
        return subType switch
        {
            ShipProvisionItem.HealthSubType => item.ConsumableHpShopId,
            ShipProvisionItem.DamageControlSubType => item.ConsumableFixShopId,
            _ => 0,
        };
    }

    public void SetConsumableAutoBuy(int shipId, int shipGridIndex, int isOn) =>
        CreateProvisionItem(shipId, shipGridIndex).SetConsumableAutoBuy(isOn);

    /// <summary>
    /// False for a ship without settings, whatever default a new item carries.
    /// </summary>
    public bool IsConsumableAutoBuy(int shipId, int shipGridIndex) =>
        GetProvisionItem(shipId, shipGridIndex) is { ConsumableAutoBuy: > 0 };

    /// <summary>
    /// Searches by what the slot holds, whereas `GetProvisionCellByIndex` searches by its position.
    /// </summary>
    public ShipProvisionCell? GetProvisionCell(
        int shipId,
        int shipGridIndex,
        int shopId,
        ShipGoodsItemType provisionType
    ) => GetProvisionItem(shipId, shipGridIndex)?.GetCell(shopId, provisionType);

    public ShipProvisionCell? GetProvisionCellByIndex(
        int shipId,
        int shipGridIndex,
        int index,
        ShipGoodsItemType provisionType
    ) => GetProvisionItem(shipId, shipGridIndex)?.GetCellByIndex(index, provisionType);

    /// <summary>
    /// Depends on the player's VIP level. Without player data level 0 is looked up, and a level
    /// without this permission gives 0.
    /// </summary>
    public int GetConsumableMaxInstallNum() =>
        (int)(
            VIPDataManager
                .sInstance.GetLevelNewestPermission(
                    PlayerDataManager.sInstance.CurrentPlayerData?.PlayerVipLevel ?? 0,
                    ConsumableLimitPermission
                )
                ?.Value
            ?? 0
        );
}
