/*
 * Builds the fresh shop table from a sheet of shops and a sheet of goods. Import makes the shops
 * first, then hangs the goods on them in the same dictionary, and only then copies the result into
 * the serializable field.
 */
namespace Tidewake.Game.Data;

public class FreshShopDatabase() : SheetData(typeof(fresh_shop_exceldata), typeof(fresh_shop_item_exceldata))
{
    public class FreshShopTypeDict : ScriptableDictionary<int, FreshShopData>;

    public FreshShopTypeDict SerializableFreshShopData = new();

    // Of rows that share an id the last one counts, and goods may name a shop that has no row.
    protected override void Import()
    {
        var shops = LoadShopInfo();
        // Needs the dictionary from the step before, which it changes in place.
        LoadShopItemInfo(shops);
        SerializableFreshShopData.FromDictionary(shops);
    }

    private Dictionary<int, FreshShopData> LoadShopInfo() =>
        Rows<fresh_shop_raw>()
            .GroupBy(row => row.id)
            .ToDictionary(rows => rows.Key, rows => new FreshShopData(rows.Last()));

    private void LoadShopItemInfo(Dictionary<int, FreshShopData> shops)
    {
        foreach (var goods in Rows<fresh_shop_item_raw>().GroupBy(row => row.shop_id))
        {
            // Adds a shop with nothing but its id set when only goods name it, so that the indexer
            // below finds an entry; an existing shop is left as it is.
            shops.TryAdd(goods.Key, new FreshShopData(new() { id = goods.Key }));
            shops[goods.Key].ShopItemList = goods
                .GroupBy(row => row.goods_id)
                .ToTable(
                    new FreshShopData.ShopItemInfoDictionary(),
                    rows => rows.Key,
                    rows => new ShopItemBasicData(rows.Last())
                );
        }
    }
}
