/*
 * Imports the recipe sheet into a table keyed by recipe key, from which ItemCraftDataManager
 * builds its dictionary. Keys must therefore be unique.
 */
namespace Tidewake.Game.Data;

public class ItemCraftDatabase() : SheetData(typeof(item_craft_exceldata))
{
    public class ItemCraftDataDic : ScriptableDictionary<int, ItemCraftData>;

    public ItemCraftDataDic SerializableItemCraftData;

    protected override void Import() =>
        SerializableItemCraftData = Rows<item_craft_raw>()
            .ToTable(new ItemCraftDataDic(), row => row.key, row => new ItemCraftData(row));
}
