namespace Tidewake.Sheets;

/// <summary>
/// Among the rows that agree in the given columns, the values first appear as 1, 2, 3 and so on. The game finds
/// such rows by position, so a gap would hand out a neighbour's row.
/// </summary>
public sealed class CountsFromOneAttribute(params string[] within) : RuleAttribute
{
    /// <summary>The rows are sorted when they load, and those of 0 left out, so only gaps matter.</summary>
    public bool AnyOrder { get; init; }

    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    )
    {
        var groupColumns = Array.ConvertAll(within, name => table[name]);
        foreach (var rows in Cells<int>(table, column).GroupBy(cell => Describe(cell.Row, groupColumns)))
        {
            var firsts = rows.DistinctBy(cell => cell.Value);
            if (AnyOrder)
                firsts = firsts.Where(cell => cell.Value != 0).OrderBy(cell => cell.Value);
            foreach (var (index, cell) in firsts.Index().Where(entry => entry.Item.Value != entry.Index + 1).Take(1))
                yield return (cell.Row, $"{rows.Key} has {column.Name} {cell.Value} where {index + 1} is due".Trim());
        }
    }
}
