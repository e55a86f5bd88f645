namespace Tidewake.Game.Data;

public class RecheckinDatabase() : SheetData(typeof(recheckin_exceldata))
{
    /// <summary>The price in gold of the first, second and further late check-ins.</summary>
    public ScriptableDictionary<int, int> RecheckinData;

    protected override void Import() => RecheckinData = Rows<recheckin_raw>().ToTable(row => row.num, row => row.gold);
}
