namespace Tidewake.Game.Data;

/// <summary>The lower-case words that mark a chat line as an advertisement.</summary>
public class ChatFilterData(anti_chat_ads_raw row)
{
    /// <summary>Suspicious words; several of them refuse a line.</summary>
    public string[] FiltersLevel1 = Words(row.filters);

    /// <summary>With one of these, fewer suspicious words are enough.</summary>
    public string[] FiltersLevel2 = Words(row.filters2);

    /// <summary>One of these refuses a line.</summary>
    public string[] Keywords = Words(row.key_words);

    // Every line contains the empty word, so a stray bar would silence the whole chat.
    private static string[] Words(string cell) =>
        cell.ToLowerInvariant().Split('|', StringSplitOptions.RemoveEmptyEntries);
}
