namespace Tidewake.Sheets;

/// <summary>The cell, or each piece of a list, is an id of another table. Zero, less or nothing stands for none.</summary>
public sealed class RefersToAttribute<TRow>(string idColumn = "id") : RuleAttribute
    where TRow : class, new()
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    )
    {
        var target = design.Table<TRow>();
        var ids = Cells<int>(target, target[idColumn]).Select(cell => cell.Value).ToHashSet();
        return from cell in Cells<object>(table, column)
            from piece in Pieces(Convert.ToString(cell.Value, CultureInfo.InvariantCulture)!)
            where piece.Length > 0 && (AsInteger(piece) is not { } id || (id > 0 && !ids.Contains(id)))
            select (cell.Row, $"{column.Name} {piece} is no {idColumn} of {target.SheetName}");
    }
}
