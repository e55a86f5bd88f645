/*
 * Reads a text sheet into one dictionary per language, skipping rows without a key. Each import
 * starts from fresh dictionaries.
 */
namespace Tidewake.Sheets;

/// <summary>The importer of every text sheet: one map from key to text for each language.</summary>
public abstract class LocalizationExcelData : ExcelMeta
{
    public const string KeyColumn = "LOC_ID";

    /// <summary>
    /// GetValues sorts by value, so the range keeps the 13 languages from EN (0) to TR (12) and
    /// drops LANGUAGE_NUM and LANGUAGE_ALL. Each language's value is thus its index in DataList.
    /// </summary>
    public static readonly E_LANGUAGE[] Languages = Enum.GetValues<E_LANGUAGE>()[..(int)E_LANGUAGE.LANGUAGE_NUM];

    /// <summary>Indexed by language.</summary>
    public readonly Dictionary<string, string>[] DataList = new Dictionary<string, string>[Languages.Length];

    public override void InitFromExcelSheet(ExcelDataSheet sheet)
    {
        for (int i = 0; i < DataList.Length; i++)
            DataList[i] = [];
        int counter = 0;
        try
        {
            foreach (var record in sheet.Records.Where(record => !record[KeyColumn].IsEmpty()))
            {
                string key = record[KeyColumn].ToString();
                foreach (var language in Languages)
                    DataList[(int)language].Add(key, WithLineBreaks(record[language.ToString()].Text));
                counter++;
            }
        }
        catch (ArgumentException cause)
        {
            // A key met twice makes Add throw; counter is then the number of keyed rows read in
            // full before it.
            throw new SheetParseException(sheet.Name, counter, cause);
        }
    }

    /// <summary>
    /// Escapes go first, so a carriage return before a typed \n also ends as one line break.
    /// </summary>
    private static string WithLineBreaks(string cell) => cell.Replace(@"\n", "\n").Replace("\r\n", "\n");
}
