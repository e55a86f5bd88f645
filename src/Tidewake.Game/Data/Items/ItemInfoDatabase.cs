/*
 * Joins two sheets, so that each item carries the duration of its effect.
 */
namespace Tidewake.Game.Data;

public class ItemInfoDatabase() : SheetData(typeof(item_info_exceldata), typeof(effects_info_exceldata))
{
    public class ItemInfoDataDic : ScriptableDictionary<int, ItemInfoData>;

    public ItemInfoDataDic SerilizableItemInfoDataDic;

    protected override void Import()
    {
        // Gathered before the items are built, since their constructor subtracts the duration from
        // the cool-down. An effect without one counts as 0.
        var durations = BuffDatabase.Durations(Rows<effects_info_raw>());
        SerilizableItemInfoDataDic = Rows<item_info_raw>()
            .ToTable(
                new ItemInfoDataDic(),
                row => row.id,
                row => new ItemInfoData(row, durations.GetValueOrDefault(row.effect_id))
            );
    }
}
