/*
 * Takes the marked columns together as one compound key, groups the rows by it and reports each
 * row after the first of its group.
 */
namespace Tidewake.Sheets;

/// <summary>No two rows agree in all the columns marked with this.</summary>
public sealed class KeyAttribute : RuleAttribute
{
    public override IEnumerable<(object Row, string Cause)> Check(
        DesignDraft design,
        ExcelTable table,
        TableColumn column
    )
    {
        var key = table.Columns.Where(part => part.Field.IsDefined(typeof(KeyAttribute))).ToList();
        // Only the call for the first marked column does the work; otherwise a repeat would be
        // reported once per key column.
        if (column != key[0])
            return [];
        return from object row in table.Rows
            group row by Describe(row, key) into rows
            from repeat in rows.Skip(1)
            select (repeat, $"Repeated key {rows.Key}, first given in {design.OriginOf(rows.First())}");
    }
}
