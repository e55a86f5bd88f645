namespace Tidewake.Sheets;

/// <summary>The cell is empty or a date and time, such as 2024/03/07 05:00:00.</summary>
public sealed class MomentAttribute : RuleAttribute
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    ) =>
        from cell in Cells<string>(table, column)
        where cell.Value.Length > 0 && !DateTime.TryParse(cell.Value, CultureInfo.InvariantCulture, out _)
        select (cell.Row, $"{column.Name} \"{cell.Value}\" is not a date and time");
}
