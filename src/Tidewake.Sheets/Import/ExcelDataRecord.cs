/*
 * Holds the cells of one row and finds them by position or, through the owning sheet's headers, by
 * column name.
 */
namespace Tidewake.Sheets;

/// <summary>One data row of a sheet.</summary>
public sealed class ExcelDataRecord(int lineIndex, ExcelDataSheet sheet, ExcelDataValue[] values)
{
    private readonly ExcelDataSheet mSheet = sheet;
    private readonly int mLineIndex = lineIndex;
    private readonly ExcelDataValue[] mValues = values;

    /// <summary>The row's line in its file, from 1.</summary>
    public int LineIndex => mLineIndex;

    public ExcelDataValue this[int index] =>
        index >= 0 && index < mValues.Length ? mValues[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>
    /// GetHeaderIndex gives -1 for an unknown name, which throws here; a repeated header name leads
    /// to its first column.
    /// </summary>
    public ExcelDataValue this[string header] =>
        mSheet.GetHeaderIndex(header) is >= 0 and var index
            ? this[index]
            : throw new ArgumentException("Invalid header name: " + header);

    public override string ToString() => string.Concat(mValues.Select(value => $"{value}\t"));
}
