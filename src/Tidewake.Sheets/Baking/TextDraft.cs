namespace Tidewake.Sheets;

/// <summary>A text sheet gathered from its fragments and their translations. A language that lacks a text gets the
/// English one.</summary>
internal sealed class TextDraft(string name)
{
    private readonly Dictionary<string, string[]> mTexts = [];
    private readonly Dictionary<(string Key, E_LANGUAGE Language), RowOrigin> mTranslations = [];

    public string Name => name;

    /// <summary>Where each key's English text was given.</summary>
    public Dictionary<string, RowOrigin> Origins { get; } = [];

    public void Add(RowOrigin origin, string key, Func<E_LANGUAGE, string> textIn)
    {
        Origins.Add(key, origin);
        mTexts.Add(key, [.. LocalizationExcelData.Languages.Select(textIn)]);
    }

    /// <summary>Gives a key its text in one language; says where that language's text was first given, if it was.</summary>
    public RowOrigin? Translate(RowOrigin origin, string key, E_LANGUAGE language, string text)
    {
        if (!mTranslations.TryAdd((key, language), origin))
            return mTranslations[(key, language)];
        mTexts[key][(int)language] = text;
        return null;
    }

    /// <summary>Where a language's file gave the key its text; null where that language's folder does not give it.</summary>
    public RowOrigin? TranslationOf(string key, E_LANGUAGE language) =>
        mTranslations.TryGetValue((key, language), out var origin) ? origin : null;

    /// <summary>The key's text as its files give it in a language, empty where they give none.</summary>
    public string TextOf(string key, E_LANGUAGE language) => mTexts[key][(int)language];

    public IEnumerable<string> Keys => mTexts.Keys;

    public LocalizationExcelData Import()
    {
        var sheet = new ExcelDataSheet { Name = name };
        sheet.SetHeaders(
            LocalizationExcelData
                .Languages.Select(language => language.ToString())
                .Prepend(LocalizationExcelData.KeyColumn)
        );
        foreach (var (key, texts) in mTexts)
        {
            string english = texts[(int)E_LANGUAGE.EN];
            sheet.AddRecord(Origins[key].Line, [key, .. texts.Select(text => text.Length > 0 ? text : english)]);
        }
        return (LocalizationExcelData)sheet.ConvertToExcelMeta()!;
    }
}
