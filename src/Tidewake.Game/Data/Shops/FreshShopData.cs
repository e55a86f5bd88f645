/*
 * Holds a shop's sheet settings together with its goods. The row fills only the settings; both
 * goods collections start empty and are filled from elsewhere. FreshShopDataManager matches the
 * server's goods against ShopItemList by key.
 */
namespace Tidewake.Game.Data;

/// <summary>A shop whose goods the server draws and refreshes.</summary>
public class FreshShopData(fresh_shop_raw row)
{
    public class ShopItemInfoDictionary : ScriptableDictionary<int, ShopItemBasicData>;

    public int ShopId = row.id;
    public int ShopType = row.type;
    public int ShopShowType = row.ShopShowType;
    public string StartTime = row.start_time;
    public string EndTime = row.end_time;
    public int GridCount = row.grid_count;
    public int FreshCD = row.cd;
    public int MoneyType = row.money_type;
    public int FreshPrice = row.price;
    public int FreshPrcieAdd = row.price_add;
    public int banner_id = row.banner_id;
    /// <summary>
    /// Only a 1 in the sheet enables the shop.
    /// </summary>
    public bool EnableState = row.enable == 1;
    public List<ActivityConfigRefrashShopItem> ShopItem = [];

    /// <summary>By goods id.</summary>
    public ShopItemInfoDictionary ShopItemList = new();
}
