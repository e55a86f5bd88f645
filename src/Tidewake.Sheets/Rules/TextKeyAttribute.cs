namespace Tidewake.Sheets;

/// <summary>The cell is empty or a key of a text sheet.</summary>
public sealed class TextKeyAttribute(LOC_TYPE sheet) : RuleAttribute
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    ) =>
        from cell in Cells<string>(table, column)
        where cell.Value.Length > 0 && !design.HasText(sheet, cell.Value)
        select (cell.Row, $"{column.Name} {cell.Value} is no key of {sheet}");
}
