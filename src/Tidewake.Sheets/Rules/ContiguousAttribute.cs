/*
 * Walks the rows once and reports a value that returns after another has interrupted its run.
 */
namespace Tidewake.Sheets;

/// <summary>Rows with the same value follow one another.</summary>
public sealed class ContiguousAttribute : RuleAttribute
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    )
    {
        HashSet<int> begun = [];
        int? previous = null;
        foreach (var (row, value) in Cells<int>(table, column))
        {
            // Add is reached only when the value changes, so 1, 1, 2, 1 fails just at the last 1.
            if (value != previous && !begun.Add(value))
                yield return (row, $"The rows of {column.Name} {value} must follow one another");
            previous = value;
        }
    }
}
