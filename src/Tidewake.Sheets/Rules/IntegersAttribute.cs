namespace Tidewake.Sheets;

/// <summary>The cell is empty or lists whole numbers between bars or commas.</summary>
public sealed class IntegersAttribute : RuleAttribute
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    ) =>
        from cell in Cells<string>(table, column)
        where Pieces(cell.Value).Any(piece => AsInteger(piece) == null)
        select (cell.Row, $"{column.Name} \"{cell.Value}\" is not a list of whole numbers");
}
