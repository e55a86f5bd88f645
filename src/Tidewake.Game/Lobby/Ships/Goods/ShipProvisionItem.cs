/*
 * Keeps one ship's provisions and flags in two separate lists of cells and finds a cell by its
 * shop row or by its slot index. Lookups, additions and removals reach a list through
 * GetProvisionCellList, so an item type other than Flag or Provision finds nothing and changes
 * nothing. The two pruning methods share KeepOnly, which looks up each cell's shop row and then
 * the player's stock of that item.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The goods that one ship carries into battle, each named by its shop row.</summary>
public class ShipProvisionItem
{
    /// <summary>The item sub types of the two consumables.</summary>
    public const int HealthSubType = 1,
        DamageControlSubType = 2;

    public int ShipId;
    public int ShipGridIndex;

    /// <summary>A <see cref="ProvisionSelectType"/>.</summary>
    public int ProvisionInstallType;
    public int ConsumableHpShopId = 1005;
    public int ConsumableFixShopId = 1006;
    public List<ShipProvisionCell> CellList = [];

    /// <summary>A <see cref="ProvisionSelectType"/>.</summary>
    public int FlagInstallType;
    public List<ShipProvisionCell> FlagList = [];

    /// <summary>On when above 0.</summary>
    public int ConsumableAutoBuy = 1;

    /// <summary>
    /// Hands out the live list, so a change made by the caller changes this ship's goods.
    /// </summary>
    public List<ShipProvisionCell>? GetProvisionCellList(ShipGoodsItemType provisonType) =>
        provisonType switch
        {
            ShipGoodsItemType.Flag => FlagList,
            ShipGoodsItemType.Provision => CellList,
            _ => null,
        };

    /// <summary>
    /// Every type but Flag gets the provision setting here, even one for which GetProvisionCellList
    /// gives null.
    /// </summary>
    public int GetInstallType(ShipGoodsItemType provisonType) =>
        provisonType == ShipGoodsItemType.Flag ? FlagInstallType : ProvisionInstallType;

    public ShipProvisionCell? GetCell(int shopId, ShipGoodsItemType provisionType) =>
        GetProvisionCellList(provisionType)?.Find(cell => cell.ShopId == shopId);

    public ShipProvisionCell? GetCellByIndex(int index, ShipGoodsItemType provisionType) =>
        GetProvisionCellList(provisionType)?.Find(cell => cell.Index == index);

    /// <summary>
    /// Repeated calls with one index return the same cell. For a type without a list the new cell
    /// is returned but stored nowhere.
    /// </summary>
    public ShipProvisionCell CreateCellByIndex(int index, ShipGoodsItemType provisionType)
    {
        if (GetCellByIndex(index, provisionType) is { } known)
            return known;
        var cell = new ShipProvisionCell { Index = index };
        GetProvisionCellList(provisionType)?.Add(cell);
        return cell;
    }

    public void RemoveAllProvisionCell(ShipGoodsItemType provisonType) => GetProvisionCellList(provisonType)?.Clear();

    public void RemoveNoLeftCell(ShipGoodsItemType provisionType) =>
        KeepOnly(provisionType, (_, stock) => stock.Count != 0);

    /// <summary>
    /// An item with a stock of 0 keeps its slot here while its offer can be bought;
    /// RemoveNoLeftCell drops it either way.
    /// </summary>
    public void RemoveNoLeftCanNotBuyCell(ShipGoodsItemType provisionType) =>
        KeepOnly(provisionType, (offer, stock) => stock.Count != 0 || offer.CanBuy);

    public void SetConsumableAutoBuy(int isOn) => ConsumableAutoBuy = isOn;

    // A slot without a shop row or an inventory entry goes in any case.
    private void KeepOnly(ShipGoodsItemType provisionType, Func<ShopItemBasicData, ResourceData, bool> stays) =>
        GetProvisionCellList(provisionType)
            ?.RemoveAll(cell =>
                ShopItemDataManager.sInstance.GetShopItemData(cell.ShopId) is not { } offer
                || PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(offer.ItemID) is not [var stock, ..]
                || !stays(offer, stock)
            );
}
