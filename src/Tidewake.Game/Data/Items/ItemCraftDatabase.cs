namespace Tidewake.Game.Data;

public class ItemCraftDatabase() : SheetData(typeof(item_craft_exceldata))
{
    public ScriptableDictionary<int, ItemCraftData> SerializableItemCraftData;

    protected override void Import() =>
        SerializableItemCraftData = Rows<item_craft_raw>().ToTable(row => row.key, row => new ItemCraftData(row));
}
