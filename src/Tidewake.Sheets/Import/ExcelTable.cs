/*
 * Turns the records of a sheet into typed rows. InitFromExcelSheet gives AddRow a function that
 * converts one cell; AddRow makes a row, lets each column set its part and appends it. The generic
 * subclass supplies the row type, the list and the columns, which are worked out once per row type
 * and shared by its tables.
 */
using System.Collections;

namespace Tidewake.Sheets;

/// <summary>The importer of every design table: it fills each public field of a row from the column of that name.</summary>
public abstract class ExcelTable : ExcelMeta
{
    private const string RowPostfix = "_raw";

    public abstract IList Rows { get; }
    public abstract IReadOnlyList<TableColumn> Columns { get; }

    /// <summary>
    /// Cuts four characters without checking them, so the type's name must end in the postfix:
    /// scene_mode_raw gives scene_mode.
    /// </summary>
    public static string SheetNameOf<TRow>() => typeof(TRow).Name[..^RowPostfix.Length];

    public TableColumn this[string name] => Columns.First(column => column.Name == name);

    /// <summary>Appends the sheet's records. Those before a failing one stay.</summary>
    public override void InitFromExcelSheet(ExcelDataSheet sheet)
    {
        foreach (var (index, record) in sheet.Records.Index())
        {
            try
            {
                AddRow(column => record[column.Name].To(column.Type));
            }
            catch (ArgumentException cause)
            {
                throw new SheetParseException(sheet.Name, index, cause);
            }
        }
    }

    internal void AddRow(Func<TableColumn, object> readCell)
    {
        object row = NewRow();
        foreach (var column in Columns)
            column.Set(row, readCell(column));
        // Added only after all cells are set, so a failed conversion leaves no half-filled row.
        Rows.Add(row);
    }

    private protected abstract object NewRow();
}

public abstract class ExcelTable<TRow> : ExcelTable
    where TRow : class, new()
{
    private static readonly TableColumn[] sColumns = TableColumn.Of(typeof(TRow));

    public readonly List<TRow> DataList = [];

    public override IList Rows => DataList;
    public override IReadOnlyList<TableColumn> Columns => sColumns;

    private protected override object NewRow() => new TRow();
}
