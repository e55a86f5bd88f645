namespace Tidewake.Game.Data;

public class GashaponDatabase() : SheetData(typeof(gashapon_exceldata))
{
    public ScriptableDictionary<int, GashaponData> SerializableGashaponData;

    protected override void Import() =>
        SerializableGashaponData = Rows<gashapon_raw>().ToTable(row => row.id, row => new GashaponData(row));
}
