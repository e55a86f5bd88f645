/*
 * Reads the CSV files of the design into tables and texts. ReadFolder finds the files of each
 * sheet and hands them to ReadRows, ReadTexts or ReadTranslation, which check the headers first.
 * Faults are recorded through Fail with their file and, where known, their line, and reading goes
 * on, so one run can report many. English texts must be read before ReadTranslations, because a
 * translation may only be attached to a known key. The public methods look texts up or add those
 * that expansions make.
 */
namespace Tidewake.Sheets;

public sealed partial class DesignDraft
{
    /// <summary>As a file's last header, says that the columns which it leaves out are empty.</summary>
    private const string OtherColumns = "...";

    private const string TextIdColumn = "ID";

    /// <summary>
    /// Keyed by the name of the LOC_TYPE, which is also the sheet's file or folder name. The
    /// lookups below throw if a type has no draft here.
    /// </summary>
    private readonly Dictionary<string, TextDraft> mTexts = [];

    public bool HasText(LOC_TYPE sheet, string key) => mTexts[sheet.ToString()].Origins.ContainsKey(key);

    /// <summary>Adds a name that an expansion made, which stays as it is in every language.</summary>
    public void AddName(LOC_TYPE sheet, string key, string name) =>
        AddText(mTexts[sheet.ToString()], mExpansion, key, _ => name);

    /// <summary>Adds a text that an expansion made in each language, mostly from templates of the text files.</summary>
    public void AddText(LOC_TYPE sheet, string key, Func<E_LANGUAGE, string> textIn) =>
        AddText(mTexts[sheet.ToString()], mExpansion, key, textIn);

    /// <summary>A text of the files in a language, the English one where that language has none.</summary>
    public string TextOf(LOC_TYPE sheet, string key, E_LANGUAGE language)
    {
        var texts = mTexts[sheet.ToString()];
        // An unknown key gives an empty string, not an error; HasText tells it apart from a key
        // whose text is empty.
        if (!texts.Origins.ContainsKey(key))
            return "";
        return texts.TextOf(key, language) is { Length: > 0 } text ? text : texts.TextOf(key, E_LANGUAGE.EN);
    }

    /// <summary>A template of the files filled in a language; numbers are written as the language writes them.</summary>
    public string Format(LOC_TYPE sheet, string template, E_LANGUAGE language, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, TextOf(sheet, template, language), values);

    // A sheet is "<sheet>.csv" followed by the fragments in "<sheet>/", in order of name. A folder named after a
    // language holds translations, and is read after every English text is known.
    private void ReadFolder<T>(string folder, Dictionary<string, T> sheets, Action<string, ExcelDataSheet, T> read)
    {
        // A missing folder counts as an empty one.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv", SearchOption.AllDirectories) : [];
        // Ordinal order does not depend on the machine's culture, so row order and the file named
        // as first in a repeat stay the same. It also puts "ship.csv" before "ship/a.csv", as '.'
        // sorts before both separators.
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            // The first part of the relative path names the sheet: "ship.csv" and "ship/a.csv"
            // both give "ship".
            string name = Path.GetRelativePath(folder, file).Split('/', '\\', '.')[0];
            if (TranslatedLanguage(name) is not null)
                continue;
            if (!sheets.TryGetValue(name, out var target))
            {
                Fail(new RowOrigin(file), $"There is no sheet named {name}");
                continue;
            }
            var reader = new CsvReader(file, name);
            // Faults of the reader are recorded, yet the sheet is still read, so that faults in
            // its rows show up as well.
            foreach (var (line, cause) in reader.Faults)
                Fail(new RowOrigin(file, line), $"Sheet :{name} {cause}");
            read(file, reader.get(0), target);
        }
    }

    private void ReadRows(string file, ExcelDataSheet sheet, ExcelTable table)
    {
        string[] columns = [.. table.Columns.Select(column => column.Name)];
        // Only a last header of "..." makes the sheet partial. Elsewhere it passes as a known
        // name, but all columns are still required.
        bool isPartial = sheet.Headers is [.., { Name: OtherColumns }];
        if (!CheckHeaders(file, sheet, known: [.. columns, OtherColumns], required: isPartial ? [] : columns))
            return;

        // Several files fill one table, so the rows of this file begin where the earlier ones
        // ended.
        int first = table.Rows.Count;
        try
        {
            table.InitFromExcelSheet(isPartial ? Widen(file, sheet, columns) : sheet);
        }
        catch (SheetParseException error)
        {
            Fail(new RowOrigin(file, sheet.Records[error.RecordIndex].LineIndex), error.Message);
        }
        // Pairs new rows with records by position: if 40 rows were there before, row 42 comes from
        // record 2. After a parse error, the rows that were added still get their origins.
        for (int i = first; i < table.Rows.Count; i++)
            mOrigins[table.Rows[i]!] = new RowOrigin(file, sheet.Records[i - first].LineIndex);
    }

    private ExcelDataSheet Widen(string file, ExcelDataSheet sheet, string[] columns)
    {
        var whole = new ExcelDataSheet { Name = sheet.Name };
        whole.SetHeaders(columns);
        foreach (var record in sheet.Records)
        {
            // The "..." column stands for columns left out, so a value under it belongs nowhere
            // and is reported.
            if (!record[OtherColumns].IsEmpty())
                Fail(new RowOrigin(file, record.LineIndex), $"Sheet :{sheet.Name} More cells than columns.");
            // Cells are put in the table's column order, with empty ones for absent columns. The
            // line index is kept, so later errors still point into the file.
            whole.AddRecord(record.LineIndex, Array.ConvertAll(columns, column => CellOrEmpty(sheet, record, column)));
        }
        return whole;
    }

    private void ReadTexts(string file, ExcelDataSheet sheet, TextDraft texts)
    {
        string[] known = [TextIdColumn, .. LocalizationExcelData.Languages.Select(language => language.ToString())];
        if (!CheckHeaders(file, sheet, known, required: [TextIdColumn, nameof(E_LANGUAGE.EN)]))
            return;
        // Rows without an ID are skipped silently. Only English is required; another language's
        // column may be absent and then gives empty texts.
        foreach (var record in sheet.Records.Where(record => !record[TextIdColumn].IsEmpty()))
        {
            var origin = new RowOrigin(file, record.LineIndex);
            AddText(texts, origin, record[TextIdColumn].ToString(), language =>
                TextOrEmpty(sheet, record, language.ToString())
            );
        }
    }

    // "text/<language>/<sheet>/<feature>.csv", headed "ID,<language>": one language's texts of the sheet's keys.
    private void ReadTranslations(string textFolder)
    {
        if (!Directory.Exists(textFolder))
            return;
        foreach (string languageFolder in Directory.GetDirectories(textFolder).Order(StringComparer.Ordinal))
        {
            // Folders not named after a translated language are passed over without a fault, since
            // sheet folders lie beside them.
            if (TranslatedLanguage(Path.GetFileName(languageFolder)) is not E_LANGUAGE language)
                continue;
            // A folder that holds only notes, such as a glossary begun before its texts, is no language yet.
            if (Directory.GetFiles(languageFolder, "*.csv", SearchOption.AllDirectories).Length == 0)
                continue;
            mTranslatedLanguages.Add(language);
            // With the language folder as root, the next path part is again the sheet name, so
            // ReadFolder works here unchanged.
            ReadFolder(languageFolder, mTexts, (file, sheet, texts) => ReadTranslation(file, sheet, texts, language));
        }
    }

    private void ReadTranslation(string file, ExcelDataSheet sheet, TextDraft texts, E_LANGUAGE language)
    {
        if (
            !CheckHeaders(
                file,
                sheet,
                known: [TextIdColumn, language.ToString()],
                required: [TextIdColumn, language.ToString()]
            )
        )
            return;
        foreach (var record in sheet.Records.Where(record => !record[TextIdColumn].IsEmpty()))
        {
            var origin = new RowOrigin(file, record.LineIndex);
            string key = record[TextIdColumn].ToString();
            // A translation cannot create a key. Translate returns the earlier origin when the key
            // already has a text in this language, and that is reported as a repeat.
            if (!texts.Origins.ContainsKey(key))
                Fail(origin, $"Sheet :{texts.Name} {language} translates {key}, which has no English text");
            else if (
                texts.Translate(origin, key, language, TextOrEmpty(sheet, record, language.ToString())) is { } first
            )
                Fail(origin, $"Sheet :{texts.Name} Repeated {language} text of {key}, first given in {first}");
        }
    }

    /// <summary>
    /// TryParse also accepts numbers, so "7" could pass as a language; comparing the folder name
    /// with the value's own name rules that out. English is excluded because it is the source and
    /// not a translation.
    /// </summary>
    private static E_LANGUAGE? TranslatedLanguage(string folderName) =>
        Enum.TryParse<E_LANGUAGE>(folderName, out var language)
        && language is not E_LANGUAGE.EN
        && LocalizationExcelData.Languages.Contains(language)
        && folderName == language.ToString()
            ? language
            : null;

    private void AddText(TextDraft texts, RowOrigin origin, string key, Func<E_LANGUAGE, string> textIn)
    {
        // The first text of a key stays; a repeat is reported and dropped.
        if (texts.Origins.TryGetValue(key, out var first))
            Fail(origin, $"Sheet :{texts.Name} Repeated key {key}, first given in {first}");
        else
            texts.Add(origin, key, textIn);
    }

    // A header that begins with '#' is a column of notes.
    private bool CheckHeaders(string file, ExcelDataSheet sheet, string[] known, string[] required)
    {
        var headers = sheet.Headers.Select(header => header.Name).Where(name => !name.StartsWith('#')).ToList();
        // Success means that no error was added during this call, whatever was recorded before.
        // With ID and EN known, the headers ID, EN, EN, Foo report Foo as unknown and EN as
        // repeated.
        int errorsBefore = mErrors.Count;
        Report("Unknown column", headers.Except(known));
        Report("Repeated column", headers.CountBy(name => name).Where(uses => uses.Value > 1).Select(uses => uses.Key));
        Report("Missing column", required.Except(headers));
        return mErrors.Count == errorsBefore;

        void Report(string fault, IEnumerable<string> columns)
        {
            if (columns.Any())
                Fail(new RowOrigin(file), $"Sheet :{sheet.Name} {fault}: {string.Join(", ", columns)}");
        }
    }

    /// <summary>
    /// An absent column reads as empty text, which lets TextOf fall back to English.
    /// </summary>
    private static string TextOrEmpty(ExcelDataSheet sheet, ExcelDataRecord record, string column) =>
        sheet.GetHeaderIndex(column) is >= 0 and var index ? record[index].Text : "";

    private static string CellOrEmpty(ExcelDataSheet sheet, ExcelDataRecord record, string column) =>
        sheet.GetHeaderIndex(column) is >= 0 and var index ? record[index].ToString() : "";
}
