/*
 * Turns the fixed shops' sheet into a dictionary of goods keyed by row id, which
 * ShopItemDataManager reads on loading.
 */
namespace Tidewake.Game.Data;

public class ShopItemListDataBase() : SheetData(typeof(shop_info_exceldata))
{
    public class ShopItemDataDic : ScriptableDictionary<int, ShopItemBasicData>;

    public ShopItemDataDic SerilizableShopItemDataDic;

    protected override void Import() =>
        SerilizableShopItemDataDic = Rows<shop_info_raw>()
            .ToTable(new ShopItemDataDic(), row => row.id, row => new ShopItemBasicData(row));
}
