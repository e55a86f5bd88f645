namespace Tidewake.Sheets;

public sealed class bad_words_exceldata : ExcelTable<bad_words_raw>;

/// <summary>A word of a region's list, which the content server hands to the clients of that region.</summary>
public sealed class bad_words_raw
{
    /// <summary>The region's folder on the content server, such as "keywords_eu".</summary>
    public string region = "";

    /// <summary>A pattern fragment: a word as it stands, or a few spellings of it.</summary>
    public string word = "";
}
