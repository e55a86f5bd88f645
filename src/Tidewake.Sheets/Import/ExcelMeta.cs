namespace Tidewake.Sheets;

/// <summary>The importer of one sheet. Its class is named after the sheet: "ship_info_exceldata".</summary>
public abstract class ExcelMeta
{
    private const string Postfix = "_exceldata";

    private static readonly Dictionary<string, Type> sImporters = typeof(ExcelMeta)
        .Assembly.GetExportedTypes()
        .Where(type => type.Name.EndsWith(Postfix, StringComparison.Ordinal))
        .ToDictionary(SheetNameOf);

    public static IEnumerable<string> SheetNames => sImporters.Keys;

    public string SheetName => SheetNameOf(GetType());

    public static string SheetNameOf(Type importer) => importer.Name[..^Postfix.Length];

    /// <summary>An empty importer for a sheet; null when no table has that name.</summary>
    public static ExcelMeta? Create(string sheetName) =>
        sImporters.TryGetValue(sheetName, out var type) ? (ExcelMeta)Activator.CreateInstance(type)! : null;

    public abstract void InitFromExcelSheet(ExcelDataSheet sheet);
}
