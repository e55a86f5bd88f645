namespace Tidewake.Sheets;

/// <summary>A text sheet gathered from its fragments. A language that lacks a text gets the English one.</summary>
internal sealed class TextDraft
{
    private readonly ExcelDataSheet mSheet;

    public TextDraft(string name)
    {
        mSheet = new ExcelDataSheet { Name = name };
        mSheet.SetHeaders(
            LocalizationExcelData
                .Languages.Select(language => language.ToString())
                .Prepend(LocalizationExcelData.KeyColumn)
        );
    }

    public string Name => mSheet.Name;
    public Dictionary<string, RowOrigin> Origins { get; } = [];

    public void Add(RowOrigin origin, string key, Func<E_LANGUAGE, string> textIn)
    {
        Origins.Add(key, origin);
        string english = textIn(E_LANGUAGE.EN);
        var texts = LocalizationExcelData.Languages.Select(textIn).Select(text => text.Length > 0 ? text : english);
        mSheet.AddRecord(origin.Line, [key, .. texts]);
    }

    public LocalizationExcelData Import() => (LocalizationExcelData)mSheet.ConvertToExcelMeta()!;
}
