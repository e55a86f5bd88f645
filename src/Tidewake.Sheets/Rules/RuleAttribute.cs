namespace Tidewake.Sheets;

/// <summary>A condition on a column that the design build checks once every sheet is complete.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RuleAttribute : Attribute
{
    /// <summary>The rows that break the rule, each with the cause.</summary>
    public abstract IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    );

    protected static IEnumerable<(object Row, T Value)> Cells<T>(ExcelTable table, TableColumn column) =>
        table.Rows.Cast<object>().Select(row => (row, (T)column.Get(row)));

    protected static string Describe(object row, IEnumerable<TableColumn> columns) =>
        string.Join(", ", columns.Select(column => FormattableString.Invariant($"{column.Name} {column.Get(row)}")));

    protected static string[] Pieces(string list) => list.Length == 0 ? [] : list.Split('|', ',');

    protected static int? AsInteger(string piece) =>
        int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? number : null;
}
