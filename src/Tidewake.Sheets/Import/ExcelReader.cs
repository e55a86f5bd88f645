/*
 * The base constructor drives the whole read: it records the path and format, then hands over to
 * the subclass's ReadFile, which has mSheetList to fill for the lookups. For a missing file
 * mFilePath stays null and the list empty.
 */
namespace Tidewake.Sheets;

/// <summary>Reads one file into sheets. A file that does not exist has none.</summary>
public abstract class ExcelReader
{
    protected const int RAW_DATA_VALID_ROW_START_LINE = 4;
    protected const int RAW_DATA__TYPE_ROW_INDEX = 1;

    protected readonly string? mFilePath;
    protected readonly bool mIsXlsx;
    protected readonly List<ExcelDataSheet> mSheetList = [];

    protected ExcelReader(string path, int validDataStartRow, int dataTypeRow)
    {
        if (!File.Exists(path))
            return;
        mFilePath = path;
        mIsXlsx = Path.GetExtension(path).Equals(".xlsx", StringComparison.OrdinalIgnoreCase);
        // This runs before the subclass's constructor body, so an override can't rely on anything
        // assigned there.
        ReadFile(validDataStartRow, dataTypeRow);
    }

    public IReadOnlyList<ExcelDataSheet> SheetList => mSheetList;

    public ExcelDataSheet get(int index) => mSheetList[index];

    public ExcelDataSheet? get(string name) => mSheetList.Find(sheet => sheet.Name == name);

    protected abstract void ReadFile(int validDataStartRow, int dataTypeRow);
}
