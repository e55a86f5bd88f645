namespace Tidewake.Game.Data;

public class BuffDatabase() : SheetData(typeof(effects_info_exceldata))
{
    public class BuffInfoDict : ScriptableDictionary<int, BuffInfo>;

    public BuffInfoDict SerializablBuffInfo;

    /// <summary>The durations that items and skills go by: of an id's rows, the last one counts here.</summary>
    internal static Dictionary<int, int> Durations(List<effects_info_raw> rows) =>
        rows.GroupBy(row => row.id).ToDictionary(effect => effect.Key, effect => effect.Last().duration);

    protected override void Import() =>
        SerializablBuffInfo = Rows<effects_info_raw>()
            .DistinctBy(row => row.id)
            .ToTable(new BuffInfoDict(), row => row.id, row => new BuffInfo(row));
}
