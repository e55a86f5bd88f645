namespace Tidewake.Game.Data;

public class RecheckinDatabase() : SheetData(typeof(recheckin_exceldata))
{
    public class RecheckinDataDict : ScriptableDictionary<int, int>;

    /// <summary>The price in gold of the first, second and further late check-ins.</summary>
    public RecheckinDataDict RecheckinData;

    protected override void Import() =>
        RecheckinData = Rows<recheckin_raw>().ToTable(new RecheckinDataDict(), row => row.num, row => row.gold);
}
