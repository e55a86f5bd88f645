namespace Tidewake.Game.Data;

public class ShopItemListDataBase() : SheetData(typeof(shop_info_exceldata))
{
    public ScriptableDictionary<int, ShopItemBasicData> SerilizableShopItemDataDic;

    protected override void Import() =>
        SerilizableShopItemDataDic = Rows<shop_info_raw>().ToTable(row => row.id, row => new ShopItemBasicData(row));
}
