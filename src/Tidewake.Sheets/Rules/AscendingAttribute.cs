/*
 * Compares each cell with the next in table order and blames the later row: 3, 5, 4 reports the
 * row of 4, while equal neighbours pass.
 */
namespace Tidewake.Sheets;

/// <summary>The column never falls from one row to the next.</summary>
public sealed class AscendingAttribute : RuleAttribute
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    )
    {
        var cells = Cells<int>(table, column).ToList();
        return from pair in cells.Zip(cells.Skip(1))
            where pair.Second.Value < pair.First.Value
            select (pair.Second.Row, $"{column.Name} {pair.Second.Value} follows {pair.First.Value}, but must ascend");
    }
}
