/*
 * Answers lookups of the fixed shops' goods by id, by shop type, or by item and currency. OnLoaded
 * must run first, as the dictionary is empty until then.
 */
namespace Tidewake.Game.Data;

public partial class ShopItemDataManager : IDataManager<ShopItemDataManager, ShopItemListDataBase>
{
    private Dictionary<int, ShopItemBasicData> mShopItemListDic = [];

    public ShopItemBasicData? GetShopItemData(int id) => mShopItemListDic.GetValueOrDefault(id);

    /// <summary>
    /// Hands out the manager's own dictionary, so a caller's change to it shows in the other
    /// lookups.
    /// </summary>
    public Dictionary<int, ShopItemBasicData> GetShopItemDic() => mShopItemListDic;

    public List<ShopItemBasicData> GetShopItemDatas(int shopType) =>
        [.. mShopItemListDic.Values.Where(good => good.ShopType == shopType)];

    /// <summary>
    /// Makes new slot states at each call, but their BasicData are the shared goods.
    /// </summary>
    public List<FreshShopSingleGoodsState> GetShopItemDataList(int shopType) =>
        GetShopItemDatas(shopType).ConvertAll(good => new FreshShopSingleGoodsState { BasicData = good });

    public ShopItemBasicData? GetShopItemDataWithItemId(int itemId, int currency) =>
        mShopItemListDic.Values.FirstOrDefault(good => good.ItemID == itemId && good.BuyPriceKind == currency);

    protected override void OnLoaded(ShopItemListDataBase asset) =>
        mShopItemListDic = asset.SerilizableShopItemDataDic.ToDictionary();
}
