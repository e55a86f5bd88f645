namespace Tidewake.Sheets;

/// <summary>A sheet as it was read: named columns and rows of text.</summary>
public sealed class ExcelDataSheet
{
    private readonly List<ExcelDataRecord> mRecords = [];
    private readonly Dictionary<string, int> mHeaderIndexes = [];
    private ExcelDataHeader[] mHeaders = [];

    public string Name { get; set; } = "";
    public int Index { get; set; }
    public IReadOnlyList<ExcelDataRecord> Records => mRecords;

    public ExcelDataHeader[] Headers
    {
        get => mHeaders;
        set => SetHeaders(value);
    }

    public void SetHeaders(ExcelDataHeader[] headers)
    {
        mHeaders = headers;
        mHeaderIndexes.Clear();
        for (int i = 0; i < headers.Length; i++)
            mHeaderIndexes.TryAdd(headers[i].Name, i);
    }

    public void SetHeaders(IEnumerable<string> names) =>
        SetHeaders(names.Select(name => new ExcelDataHeader { Name = name }).ToArray());

    public void AddRecord(ExcelDataRecord record) => mRecords.Add(record);

    /// <summary>Appends a record of these cells; the columns past the last of them are empty.</summary>
    public void AddRecord(int line, IReadOnlyList<string> cells)
    {
        var values = new ExcelDataValue[mHeaders.Length];
        for (int i = 0; i < values.Length; i++)
            values[i] = new ExcelDataValue(i < cells.Count ? cells[i] : "");
        AddRecord(new ExcelDataRecord(line, this, values));
    }

    public int GetHeaderIndex(string header) =>
        string.IsNullOrEmpty(header)
            ? throw new ArgumentException("Header is null!")
            : mHeaderIndexes.GetValueOrDefault(header, -1);

    /// <summary>The importer named after this sheet, filled from it; null when the sheet is not a table.</summary>
    public ExcelMeta? ConvertToExcelMeta()
    {
        var importer = ExcelMeta.Create(Name);
        importer?.InitFromExcelSheet(this);
        return importer;
    }
}
