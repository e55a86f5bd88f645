/*
 * Builds the sheet's draws by id for GashaponDataManager, which uses them until an activity
 * configuration replaces them.
 */
namespace Tidewake.Game.Data;

public class GashaponDatabase() : SheetData(typeof(gashapon_exceldata))
{
    public class GashaponDataDic : ScriptableDictionary<int, GashaponData>;

    public GashaponDataDic SerializableGashaponData;

    protected override void Import() =>
        SerializableGashaponData = Rows<gashapon_raw>()
            .ToTable(new GashaponDataDic(), row => row.id, row => new GashaponData(row));
}
