using System.Collections.Concurrent;

namespace Tidewake.Sheets;

/// <summary>The baked design data. Any thread may read it; rows are shared, so nobody changes them.</summary>
public sealed class Design(Stream pack) : IDesignRows
{
    public const string FileName = "design.pack";

    private readonly DesignPack mPack = new(pack);
    private readonly ConcurrentDictionary<string, ExcelTable> mTables = [];

    /// <summary>Opens the pack in a content folder, by default the one beside the program.</summary>
    public static Design Load(string? contentFolder = null) =>
        new(File.OpenRead(Path.Combine(contentFolder ?? Path.Combine(AppContext.BaseDirectory, "content"), FileName)));

    /// <summary>A table's rows in sheet order.</summary>
    public IReadOnlyList<TRow> Rows<TRow>()
        where TRow : class, new() => ((ExcelTable<TRow>)Table(ExcelTable.SheetNameOf<TRow>())).DataList;

    /// <summary>A text sheet in one language, unpacked anew by each call.</summary>
    public Dictionary<string, string> Texts(LOC_TYPE sheet, E_LANGUAGE language = E_LANGUAGE.EN) =>
        mPack.ReadTexts(sheet.ToString(), language);

    /// <summary>The filled importer of a class. That of a text sheet holds only the given language.</summary>
    public ExcelMeta Import(Type importer, E_LANGUAGE language = E_LANGUAGE.EN)
    {
        string sheet = ExcelMeta.SheetNameOf(importer);
        if (importer.IsSubclassOf(typeof(ExcelTable)))
            return Table(sheet);
        var texts = (LocalizationExcelData)ExcelMeta.Create(sheet)!;
        texts.DataList[(int)language] = mPack.ReadTexts(sheet, language);
        return texts;
    }

    private ExcelTable Table(string sheet) => mTables.GetOrAdd(sheet, mPack.ReadTable);
}
