using nietras.SeparatedValues;

namespace Tidewake.Sheets;

/// <summary>
/// Reads a CSV file as one sheet: a header, then one record a line. Blank lines and lines that begin with '#' are
/// skipped, and a record may stop short of the last columns.
/// </summary>
public sealed class CsvReader(string path, string sheetName) : ExcelReader(path, validDataStartRow: 1, dataTypeRow: -1)
{
    /// <summary>The lines that could not be read, which the sheet lacks.</summary>
    public List<(int Line, string Cause)> Faults { get; } = [];

    protected override void ReadFile(int validDataStartRow, int dataTypeRow)
    {
        var sheet = new ExcelDataSheet { Name = sheetName };
        mSheetList.Add(sheet);
        var lines = DataLines();
        if (lines.Count == 0)
            return;

        var options = Sep.New(',')
            .Reader(defaults => defaults with { HasHeader = false, Unescape = true, DisableColCountCheck = true });
        using var reader = options.FromText(string.Join('\n', lines.Select(line => line.Text)));
        foreach (var row in reader)
        {
            int line = lines[row.RowIndex].Number;
            var cells = row[..].ToStringsArray();
            if (row.RowIndex < validDataStartRow)
                sheet.SetHeaders(cells.Select(cell => cell.Trim()));
            else if (cells.Length > sheet.Headers.Length)
                Faults.Add((line, "More cells than columns. A cell that holds a comma needs double quotes."));
            else
                sheet.AddRecord(line, cells);
        }
    }

    // A stray quote would otherwise swallow the records after it without a word.
    private List<(int Number, string Text)> DataLines()
    {
        List<(int, string)> lines = [];
        foreach (var (index, text) in File.ReadLines(mFilePath!).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text[0] == '#')
                continue;
            if (text.AsSpan().Count('"') % 2 == 0)
                lines.Add((index + 1, text));
            else
                Faults.Add(
                    (index + 1, @"A quote is not closed. Double it inside a quoted cell; write a line break as \n.")
                );
        }
        return lines;
    }
}
